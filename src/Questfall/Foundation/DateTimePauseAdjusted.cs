namespace Questfall.Foundation;

/// <summary>A start time that moves forward with every full pause, so that timers measured from it stand still meanwhile.</summary>
public sealed class DateTimePauseAdjusted
{
    // One is made for every swing of a weapon, so it reads a running total instead of subscribing to the pauses.
    private readonly PauseTotal pauses = GameController.Instance.PauseTotal;
    private readonly TimeSpan pausedBefore;
    private TimeSpan setBack;

    public DateTimePauseAdjusted(DateTime startTime)
    {
        OriginalTime = startTime;
        pausedBefore = pauses.Value;
    }

    public DateTime OriginalTime { get; }

    public DateTime Value => OriginalTime + (pauses.Value - pausedBefore) - setBack;

    public static DateTimePauseAdjusted FromNow() => new(GeneratorController.Instance.CachedUtcNow);

    /// <summary>
    /// The seconds since the start, standing still during a pause. A clock that was set back past the start takes the start
    /// with it, or whatever is being timed would hang until the clock had caught up.
    /// </summary>
    public double SecondsElapsed()
    {
        var elapsed = GameController.Instance.LastUnpausedTime - Value;
        if (elapsed >= TimeSpan.Zero)
        {
            return elapsed.TotalSeconds;
        }

        setBack -= elapsed;
        return 0;
    }
}
