/*
 * Sets the time scale from two keys and adds up the real time between pausing and resuming; Paused
 * has to come before UnPaused, which measures from the start it recorded.
 */
using Questfall.Engine.Input;

namespace Questfall.Foundation.DevTools;

/// <summary>Stops game time with K, resumes it with L, and logs how long that took.</summary>
public sealed class PauseTrackerTest : Component
{
    private double startRealTime;

    public double TotalTimePaused { get; private set; }

    public void Paused()
    {
        Time.Scale = 0;
        // Read from the unscaled clock, since scaled time stands still at scale 0.
        startRealTime = Time.UnscaledElapsed;
    }

    public void UnPaused()
    {
        Time.Scale = 1;
        var pause = Time.UnscaledElapsed - startRealTime;
        TotalTimePaused += pause;
        Log.Info(FormattableString.Invariant($"paused for: {pause}"));
        Log.Info(FormattableString.Invariant($"TOTAL: {TotalTimePaused}"));
    }

    protected override void OnFrame()
    {
        if (Keys.WasPressed('k'))
        {
            Paused();
        }

        if (Keys.WasPressed('l'))
        {
            UnPaused();
        }
    }
}
