/*
 * Wraps a subclass's steps in a run that reports its start and completion through events; an exit
 * raises Failed at once, but the run itself stops only when its current wait is over.
 */
namespace Questfall.Arena.Actions;

/// <summary>Something a unit does that is not an ability.</summary>
public abstract class BaseAction : ICommand
{
    private bool terminateProcessor;

    public event EventHandler? Processing;

    public event EventHandler? Failed;

    public event EventHandler? Processed;

    public bool IsProcessing { get; private set; }

    /// <summary>Never set: an action has no result to report.</summary>
    public bool ProcessDone => false;

    public string Name
    {
        get => field.Length > 0 ? field : LookupID;
        set;
    } = "";

    public string LookupID => GetType().Name;

    public string UID { get; } = Guid.NewGuid().ToString();

    public virtual IEnumerable<Wait> Process()
    {
        IsProcessing = true;
        Processing?.Invoke(this, EventArgs.Empty);
        // An instance can run again, as the queue's idling does, so the flag of an earlier exit is
        // cleared, or the new run would end after its first wait.
        terminateProcessor = false;

        foreach (var wait in ProcessAction())
        {
            yield return wait;
            if (terminateProcessor)
            {
                // Skips Processed, as ExitImmediately has already cleared IsProcessing and raised
                // Failed.
                yield break;
            }
        }

        IsProcessing = false;
        Processed?.Invoke(this, EventArgs.Empty);
    }

    public virtual void ExitImmediately()
    {
        IsProcessing = false;
        terminateProcessor = true;
        Failed?.Invoke(this, EventArgs.Empty);
    }

    /// <summary>The action's body.</summary>
    protected abstract IEnumerable<Wait> ProcessAction();
}
