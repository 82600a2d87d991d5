namespace Questfall.Events;

/// <summary>A scripted event. Its progress is saved under its class name, so renaming one makes every player see it again.</summary>
public abstract class GameEvent : Component
{
    /// <summary>The run state within this scene; it is not saved.</summary>
    public enum GameEventStatus
    {
        Queued,
        Running,
        Idle,
    }

    public event EventHandler? OnInteractionFinished;

    public GameEventStatus Status { get; set; }

    /// <summary>The event's script.</summary>
    public abstract IEnumerable<Wait> StartFullGameEvent();

    public virtual void Init(GameEventStatus status) => Status = status;

    public virtual void StartGameEvent()
    {
        SaveProgress(SaveLoadController.Status.Exists);
        Status = GameEventStatus.Running;
        StartRoutine(StartFullGameEvent());
    }

    /// <summary>Lets the script take no further step. The event stays unfinished, so the next scene queues it again.</summary>
    public virtual void StopGameEvent()
    {
        Status = GameEventStatus.Idle;
        StopAllRoutines();
    }

    /// <summary>Records for good that the event is done.</summary>
    /// <param name="destroy">Whether to remove it too; otherwise its script runs on to its end.</param>
    public virtual void InteractionFinished(EventArgs e, bool destroy)
    {
        SaveProgress(SaveLoadController.Status.Finished);
        if (destroy)
        {
            DestroyInteraction();
        }

        OnInteractionFinished?.Invoke(this, e);
    }

    public virtual void DestroyInteraction() => GameEventManager.Instance.DestroyInteraction(this);

    private void SaveProgress(SaveLoadController.Status progress) =>
        SaveLoadController.Instance.SaveStatus(GetType().Name, progress, encrypt: false);
}
