namespace Questfall.Engine;

/// <summary>The running application's time. Durations are seconds.</summary>
public static class Time
{
    /// <summary>How fast game time runs; 0 stops it.</summary>
    public static float Scale
    {
        get => Clock.Scale;
        set => Clock.Scale = value;
    }

    /// <summary>This frame's step of game time.</summary>
    public static float Delta => Clock.Delta;

    /// <summary>This frame's step, whatever the scale.</summary>
    public static float UnscaledDelta => Clock.UnscaledDelta;

    /// <summary>The game time of all frames so far.</summary>
    public static double Elapsed => Clock.Elapsed;

    /// <summary>The unscaled time of all frames so far.</summary>
    public static double UnscaledElapsed => Clock.UnscaledElapsed;

    public static long Frame => Clock.Frame;

    /// <summary>The device's clock.</summary>
    public static DateTime UtcNow => Application.Current.Host.Clock.GetUtcNow().UtcDateTime;

    private static FrameClock Clock => Application.Current.Clock;
}
