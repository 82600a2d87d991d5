namespace Questfall.Arena.Actions;

/// <summary>Runs routines on a component, one after another.</summary>
public class RoutineQueueProcessor(Component owner)
{
    private readonly Queue<IEnumerable<Wait>> queue = new();
    private Routine? processor;

    public bool IsRunning { get; private set; }

    protected Component Owner { get; } = owner;

    public virtual void StartProcessing()
    {
        if (IsRunning)
        {
            return;
        }

        IsRunning = true;
        processor = Owner.StartRoutine(ProcessQueue());

        // The first step has run by now, and may have stopped the queue before there was a routine to stop.
        if (!IsRunning)
        {
            processor.Stop();
        }
    }

    public virtual void StopProcessing()
    {
        IsRunning = false;
        processor?.Stop();
        processor = null;
    }

    public virtual bool EnqueueAction(IEnumerable<Wait> action)
    {
        queue.Enqueue(action);
        return true;
    }

    protected virtual IEnumerable<Wait> ProcessQueue()
    {
        while (true)
        {
            while (queue.TryPeek(out var action))
            {
                yield return Wait.For(Owner.StartRoutine(action));
                queue.Dequeue();
            }

            yield return Wait.NextFrame;
        }
    }
}
