namespace Questfall.Engine.Tweens;

/// <summary>
/// A value that moves over time. It takes its first step at the next tween phase, goes on while its owner is hidden, and ends
/// when its owner is destroyed.
/// </summary>
public sealed class Tween
{
    /// <summary>As a count of repeats: for ever.</summary>
    public const int Endless = -1;

    private readonly Vector2 from;
    private readonly float duration;
    private Action<float>? setValue;
    private Action<SceneObject, Vector2>? setVector;
    private Action? completed;
    private Action? legCompleted;
    private Ease ease;
    private float delay;
    private float elapsed;
    private int legsLeft = 1;
    private bool isUnscaled;
    private bool turnsRound;
    private bool isReturning;

    private Tween(SceneObject owner, Vector2 from, Vector2 to, float seconds)
    {
        (Owner, this.from, Target, duration) = (owner, from, to, seconds);
        Application.Current.Tweens.Add(this);
    }

    /// <summary>Where it is heading; may be changed while it runs. A single value uses x.</summary>
    public Vector2 Target { get; set; }

    public bool IsRunning
    {
        get => field && Owner.IsAlive;
        private set;
    } = true;

    internal SceneObject Owner { get; }

    public static Tween Value(SceneObject owner, float from, float to, float seconds, Action<float>? step = null) =>
        new(owner, new Vector2(from), new Vector2(to), seconds) { setValue = step };

    /// <summary>Moves the object's world position.</summary>
    public static Tween Move(SceneObject owner, Vector2 to, float seconds) =>
        new(owner, owner.Position, to, seconds) { setVector = static (moved, value) => moved.Position = value };

    /// <summary>Moves the object's world x and leaves its y to others.</summary>
    public static Tween MoveX(SceneObject owner, float to, float seconds) => new(owner, owner.Position, new Vector2(to), seconds)
    {
        setVector = static (moved, value) => moved.Position = moved.Position with { X = value.X },
    };

    public static Tween Scale(SceneObject owner, Vector2 to, float seconds) =>
        new(owner, owner.LocalScale, to, seconds) { setVector = static (scaled, value) => scaled.LocalScale = value };

    public static void CancelAll(SceneObject owner) => Application.Current.Tweens.CancelAll(owner);

    public static bool IsTweening(SceneObject owner) => Application.Current.Tweens.HasAny(owner);

    public Tween Eased(Ease curve)
    {
        ease = curve;
        return this;
    }

    public Tween After(float seconds)
    {
        delay = seconds;
        return this;
    }

    /// <summary>Runs whatever the time scale.</summary>
    public Tween Unscaled(bool unscaled = true)
    {
        isUnscaled = unscaled;
        return this;
    }

    /// <summary>Runs from start to target that many times.</summary>
    public Tween Repeat(int times = Endless)
    {
        legsLeft = times;
        return this;
    }

    /// <summary>Runs there and back that many times.</summary>
    public Tween PingPong(int times = Endless)
    {
        turnsRound = true;
        return Repeat(times == Endless ? Endless : times * 2);
    }

    /// <summary>Called once, at the very end; never for a cancelled tween.</summary>
    public Tween OnComplete(Action action)
    {
        completed = action;
        return this;
    }

    /// <summary>Called at the end of every run there, or back.</summary>
    public Tween OnLegComplete(Action action)
    {
        legCompleted = action;
        return this;
    }

    /// <summary>Stops it where it stands.</summary>
    public void Cancel() => IsRunning = false;

    internal void Advance(FrameClock clock)
    {
        var step = isUnscaled ? clock.UnscaledDelta : clock.Delta;
        if (delay > 0)
        {
            delay -= step;
            if (delay > 0)
            {
                return;
            }

            step = -delay;
        }

        elapsed += step;
        var progress = elapsed + 1e-5f >= duration ? 1 : elapsed / duration;
        var amount = ease.At(isReturning ? 1 - progress : progress);
        var value = amount == 1 ? Target : from + ((Target - from) * amount);
        setValue?.Invoke(value.X);
        setVector?.Invoke(Owner, value);
        if (progress == 1 && IsRunning)
        {
            EndLeg();
        }
    }

    private void EndLeg()
    {
        elapsed = Math.Clamp(elapsed - duration, 0, Math.Max(duration, 0));
        isReturning = turnsRound && !isReturning;
        legCompleted?.Invoke();
        if (IsRunning && legsLeft != Endless && --legsLeft <= 0)
        {
            IsRunning = false;
            completed?.Invoke();
        }
    }
}
