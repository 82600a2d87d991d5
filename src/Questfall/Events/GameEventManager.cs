namespace Questfall.Events;

/// <summary>Queues the scene's scripted events, one of each type, and starts them once the scene is ready.</summary>
public sealed class GameEventManager : SingletonComponent<GameEventManager>
{
    private readonly List<GameEvent> events = [];

    /// <summary>How a request to queue an event treats its saved progress.</summary>
    public enum StartMode
    {
        /// <summary>Only an event that has never started.</summary>
        Strict,

        /// <summary>Only an event that has not finished.</summary>
        Normal,

        Force,

        /// <summary>Adds the event whatever its progress, but leaves it idle.</summary>
        DoNotStart,
    }

    /// <summary>Queued events wait until this is on.</summary>
    public bool IsProcessing { get; set; }

    /// <summary>In the order in which they were first queued.</summary>
    public IReadOnlyList<GameEvent> ActiveGameEvents => events;

    /// <summary>An event that is queued again starts again, even while its earlier run goes on.</summary>
    /// <returns>False when its saved progress refuses it.</returns>
    public bool TryQueueGameEvent<T>(StartMode requestMode) where T : GameEvent, new()
    {
        if ((requestMode, GetEventStatus<T>()) is (StartMode.Normal, SaveLoadController.Status.Finished)
            or (StartMode.Strict, not SaveLoadController.Status.DoesNotExist))
        {
            return false;
        }

        if (Find<T>() is not { } gameEvent)
        {
            events.Add(gameEvent = Object.AddComponent<T>());
        }

        gameEvent.Status = requestMode == StartMode.DoNotStart ? GameEvent.GameEventStatus.Idle : GameEvent.GameEventStatus.Queued;
        return true;
    }

    public T? GetGameEvent<T>(bool queueIfNotPresent) where T : GameEvent, new()
    {
        if (queueIfNotPresent && Find<T>() is null && !TryQueueGameEvent<T>(StartMode.Normal))
        {
            throw new InvalidOperationException("GameEvent not found and queue requested however something went wrong!");
        }

        return Find<T>();
    }

    public SaveLoadController.Status GetEventStatus<T>() where T : GameEvent => SaveLoadController.Instance.TryGetStatus(typeof(T).Name);

    public void DestroyInteraction(GameEvent gameEvent)
    {
        if (events.Remove(gameEvent))
        {
            gameEvent.Destroy();
        }
    }

    protected override void OnFrame()
    {
        // By index: a script's first step runs in here, and may queue or remove events.
        for (var i = 0; IsProcessing && i < events.Count; i++)
        {
            if (events[i].Status == GameEvent.GameEventStatus.Queued)
            {
                events[i].StartGameEvent();
            }
        }
    }

    private T? Find<T>() where T : GameEvent => (T?)events.Find(listed => listed.GetType() == typeof(T));
}
