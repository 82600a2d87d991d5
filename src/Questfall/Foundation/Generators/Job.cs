namespace Questfall.Foundation.Generators;

/// <summary>A piece of work in a <see cref="Generator"/>'s queue, which ends after a time or after a number of ticks.</summary>
public abstract class Job
{
    private DateTime startTime;

    public event EventHandler? StartedProcessing;

    public event EventHandler? Processed;

    public event EventHandler? Ended;

    public string Name
    {
        get => string.IsNullOrEmpty(field) ? $"Unnamed {GetType().Name}" : field;
        set;
    } = "";

    /// <summary>In seconds; setting it makes the job timed, and zero or less means for ever.</summary>
    public float Duration
    {
        get;
        set
        {
            field = value > 0 ? value : float.PositiveInfinity;
            IsTimed = true;
        }
    } = float.PositiveInfinity;

    /// <summary>Setting it makes the job end by its ticks instead of its time.</summary>
    public int TotalTicks
    {
        get;
        set
        {
            field = value;
            IsTimed = false;
        }
    }

    public float SecondsBetweenTicks { get; set; } = 1;

    public bool IsTimed { get; private set; }

    public int TicksDone { get; set; }

    public UserAction RequiredUserAction { get; set; }

    public DateTime FirstStartTime { get; private set; }

    public DateTime NextProcessTime { get; protected set; }

    public Generator? SelfGenerator { get; set; }

    public bool IsProcessing { get; private set; }

    public float TimeLeft => float.IsInfinity(Duration) ? Duration : (float)(startTime.AddSeconds(Duration) - Now).TotalSeconds;

    protected static DateTime Now => GeneratorController.Instance.CachedUtcNow;

    public abstract void CalcNextProcessTime();

    public void Started()
    {
        startTime = Now;
        CalcNextProcessTime();
        IsProcessing = true;
        if (FirstStartTime == default)
        {
            FirstStartTime = Now;
        }

        StartedProcessing?.Invoke(this, EventArgs.Empty);
    }

    public void OnProcessed()
    {
        CalcNextProcessTime();
        Processed?.Invoke(this, EventArgs.Empty);
    }

    public void OnEnded()
    {
        IsProcessing = false;
        startTime = default;
        if (!IsTimed)
        {
            TicksDone = 0;
        }

        Ended?.Invoke(this, EventArgs.Empty);
    }
}
