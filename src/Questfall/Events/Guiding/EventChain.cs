using static Questfall.Events.GameEventManager;

namespace Questfall.Events.Guiding;

/// <summary>How one event of a chain waits for, finishes and starts another.</summary>
public static class EventChain
{
    private static GameEventManager Manager => GameEventManager.Instance;

    public static bool IsFinished<T>() where T : GameEvent => Manager.GetEventStatus<T>() == SaveLoadController.Status.Finished;

    /// <summary>Finishes an event that may belong to the other scene, without running it.</summary>
    public static void Finish<T>() where T : GameEvent, new()
    {
        if (!IsFinished<T>())
        {
            Manager.GetGameEvent<T>(queueIfNotPresent: true)!.InteractionFinished(EventArgs.Empty, destroy: true);
        }
    }

    /// <summary>Stops the event if it is not its turn yet. True when it did, and the script has to end.</summary>
    public static bool StopsUnlessAfter<T>(this GameEvent script) where T : GameEvent
    {
        var isEarly = !IsFinished<T>();
        if (isEarly)
        {
            script.StopGameEvent();
        }

        return isEarly;
    }

    /// <summary>
    /// Records the event as done, while its script runs on. Call it in the frame in which the goal is reached: a frame's
    /// changes reach the save file together, so no crash can come between the two.
    /// </summary>
    public static void Finish(this GameEvent script) => script.InteractionFinished(EventArgs.Empty, destroy: false);

    /// <summary>Finishes and removes the event, and queues the next.</summary>
    public static void HandOnTo<T>(this GameEvent script, StartMode mode = StartMode.Normal) where T : GameEvent, new()
    {
        script.Finish();
        Manager.TryQueueGameEvent<T>(mode);
        script.DestroyInteraction();
    }
}
