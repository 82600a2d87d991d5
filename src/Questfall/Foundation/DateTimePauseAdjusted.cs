namespace Questfall.Foundation;

/// <summary>A start time that moves forward with every full pause, so that timers measured from it stand still meanwhile.</summary>
public sealed class DateTimePauseAdjusted
{
    // One is made for every swing of a weapon, so it reads a running total instead of subscribing to the pauses.
    private readonly PauseTotal pauses = GameController.Instance.PauseTotal;
    private readonly TimeSpan pausedBefore;

    public DateTimePauseAdjusted(DateTime startTime)
    {
        OriginalTime = startTime;
        pausedBefore = pauses.Value;
    }

    public DateTime OriginalTime { get; }

    public DateTime Value => OriginalTime + (pauses.Value - pausedBefore);
}
