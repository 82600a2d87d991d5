namespace Questfall.Foundation.Tweening;

/// <summary>Moves its object between two authored states: "in" from the start to the target, "out" back again.</summary>
public abstract class TweenBase : Component
{
    private Routine? request;

    /// <summary>Raised when <see cref="ToggleTween"/> has asked for a tween.</summary>
    public event EventHandler<CustomEvents.TweenEventArgs>? Tweening;

    /// <summary>Raised when a tween completes; never for a cancelled one.</summary>
    public event EventHandler<CustomEvents.TweenEventArgs>? Tweened;

    /// <summary>The object is authored in its "in" state; at creation it jumps to the other one, which becomes the start.</summary>
    [Authored]
    public bool StartAtEndOfTween { get; set; }

    [Authored]
    public float MoveInDuration { get; set; } = 1;

    [Authored]
    public float MoveOutDuration { get; set; } = 0.3f;

    [Authored]
    public Ease TweenInType { get; set; }

    [Authored]
    public Ease TweenOutType { get; set; }

    [Authored]
    public bool IgnoreTimeScale { get; set; }

    /// <summary>Seconds before a tween moves, in either direction.</summary>
    [Authored]
    public float Delay { get; set; }

    /// <summary>Whether it is "in", or on its way there.</summary>
    public bool IsToggled { get; protected set; }

    public bool IsLooping { get; private set; }

    /// <summary>Whether a tween is asked for or under way; false once it has completed, was cancelled or never could start.</summary>
    public bool IsMoving => request is { IsRunning: true } || Running is { IsRunning: true };

    protected Tween? Running { get; set; }

    /// <summary>Tweens in (true) or out, from the end of this frame. On a hidden object nothing happens.</summary>
    public void Tween(bool value)
    {
        if (!Object.IsActive)
        {
            return;
        }

        request?.Stop();
        request = StartRoutine(DoTween(value));
    }

    public virtual void ToggleTween()
    {
        IsToggled = !IsToggled;
        Tween(IsToggled);
        Tweening?.Invoke(this, new() { IsReversing = !IsToggled });
    }

    /// <summary>Goes back and forth until stopped. It drops every subscriber of <see cref="Tweened"/>.</summary>
    public virtual void LoopTween()
    {
        Tweened = ContinueLoop;
        IsLooping = true;
        ToggleTween();
    }

    /// <summary>Lets the running tween end, and starts no further one.</summary>
    public void StopLoop()
    {
        IsLooping = false;
        Tweened -= ContinueLoop;
    }

    /// <summary>Leaves the object where it stands. A tween that was asked for in this frame does not start either.</summary>
    public virtual void StopTweenImmediately(bool stopLoopingIfActive)
    {
        if (stopLoopingIfActive)
        {
            StopLoop();
        }

        request?.Stop();
        Running?.Cancel();
    }

    /// <summary>Stops, and puts the object back into its start state.</summary>
    public void Reset()
    {
        if (!IsCreated)
        {
            return;
        }

        StopTweenImmediately(stopLoopingIfActive: true);
        DoReset();
        IsToggled = false;
    }

    /// <summary>Reads the start and target states afresh.</summary>
    public void ReInit() => OnCreated();

    protected abstract void DoReset();

    /// <summary>Starts the engine's tween for one direction, and keeps it in <see cref="Running"/>.</summary>
    protected abstract void Begin(bool value);

    /// <summary>Runs <paramref name="blend"/> from 0 (the start state) to 1 (the target), or back, with that direction's timing.</summary>
    protected void RunBlend(bool value, Action<float> blend)
    {
        IsToggled = value;
        var (from, to) = value ? (0f, 1f) : (1f, 0f);
        Running = Engine.Tweens.Tween.Value(Object, from, to, value ? MoveInDuration : MoveOutDuration, blend)
            .Eased(value ? TweenInType : TweenOutType)
            .After(Delay)
            .Unscaled(IgnoreTimeScale)
            .OnComplete(() =>
            {
                blend(to);
                RaiseTweened(value);
            });
    }

    protected void RaiseTweened(bool value) => Tweened?.Invoke(this, new() { IsReversing = !value });

    protected override void OnDeactivated() => StopTweenImmediately(stopLoopingIfActive: false);

    private IEnumerable<Wait> DoTween(bool value)
    {
        yield return Wait.EndOfFrame;
        Running?.Cancel();
        Begin(value);
    }

    private void ContinueLoop(object? sender, CustomEvents.TweenEventArgs e) => ToggleTween();
}
