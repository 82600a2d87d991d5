namespace Questfall.Arena.Actions;

/// <summary>What an action queue runs: an ability, one of its instructions, or the idling in between.</summary>
public interface ICommand
{
    /// <summary>Raised when the command begins its work.</summary>
    event EventHandler? Processing;

    /// <summary>Raised by <see cref="ExitImmediately"/>.</summary>
    event EventHandler? Failed;

    /// <summary>Raised when a run completes normally.</summary>
    event EventHandler? Processed;

    bool IsProcessing { get; }

    /// <summary>Whether a run has completed normally.</summary>
    bool ProcessDone { get; }

    string Name { get; }

    /// <summary>What the command is. The queue finds basic attacks and duplicates by it.</summary>
    string LookupID { get; }

    /// <summary>Identifies this very instance.</summary>
    string UID { get; }

    /// <summary>One run of the command.</summary>
    IEnumerable<Wait> Process();

    /// <summary>Breaks the run off: its routine ends at the next step.</summary>
    void ExitImmediately();
}
