namespace Questfall.Shell;

// The full pause, and the account of how long it has lasted.
public sealed partial class GameController
{
    private DateTime pausedTime;

    public event EventHandler? Paused;

    /// <summary>Carries the seconds that the pause lasted; 0 when there was none.</summary>
    public event EventHandler<CustomEvents.DoubleEventArgs>? Unpaused;

    public bool IsPaused { get; private set; }

    /// <summary>The game clock, held at the start of a full pause for as long as that lasts.</summary>
    public DateTime LastUnpausedTime => IsPaused ? pausedTime : GeneratorController.Instance.CachedUtcNow;

    /// <summary>What moves this scene's <see cref="DateTimePauseAdjusted"/> start times.</summary>
    public PauseTotal PauseTotal { get; } = new();

    /// <summary>Stops or resumes game time, and with it every timer that measures from a pause-adjusted start.</summary>
    public void SetFullGamePause(bool value)
    {
        Time.Scale = value ? 0 : 1;
        var now = GeneratorController.Instance.CachedUtcNow;
        if (value)
        {
            if (!IsPaused)
            {
                pausedTime = now;
            }

            Paused?.Invoke(this, EventArgs.Empty);
        }
        else
        {
            // A clock set back meanwhile makes no pause shorter than none: it would move every start time back before it began.
            var pause = IsPaused && now > pausedTime ? now - pausedTime : TimeSpan.Zero;
            PauseTotal.Add(pause);
            Unpaused?.Invoke(this, new() { Value = pause.TotalSeconds });
        }

        IsPaused = value;
    }

    public void SetGameGeneratorPause(bool value) => GeneratorController.Instance.UpdateLoopIsActive = !value;
}
