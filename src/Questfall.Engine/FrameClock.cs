namespace Questfall.Engine;

/// <summary>Cuts the host's time into frames.</summary>
internal sealed class FrameClock(TimeProvider source)
{
    /// <summary>Caps a frame, so that waking from sleep does not flood the scene.</summary>
    public const float LongestStep = 0.25f;

    private long lastTimestamp = source.GetTimestamp();

    public float Scale { get; set; } = 1;

    public float Delta { get; private set; }

    public float UnscaledDelta { get; private set; }

    public double Elapsed { get; private set; }

    public double UnscaledElapsed { get; private set; }

    public long Frame { get; private set; }

    public void Tick()
    {
        var now = source.GetTimestamp();
        UnscaledDelta = Math.Clamp((float)source.GetElapsedTime(lastTimestamp, now).TotalSeconds, 0, LongestStep);
        lastTimestamp = now;
        Delta = UnscaledDelta * Scale;
        Elapsed += Delta;
        UnscaledElapsed += UnscaledDelta;
        Frame++;
    }
}
