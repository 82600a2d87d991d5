namespace Questfall.Foundation.Tweening;

/// <summary>Lets a routine play tweens one after another.</summary>
public static class TweenWaits
{
    /// <summary>
    /// Toggles the tween and lasts until it completes, or until nothing moves any more: on a hidden object, or after a cancel. A
    /// routine that is stopped meanwhile leaves no listener behind.
    /// </summary>
    public static IEnumerable<Wait> Toggled(this TweenBase tween) => UntilTweened(tween, tween.ToggleTween, !tween.IsToggled);

    /// <summary>Tweens in (true) or out, and lasts until it has arrived or can no longer arrive.</summary>
    public static IEnumerable<Wait> Played(this TweenBase tween, bool value) => UntilTweened(tween, () => tween.Tween(value), value);

    private static IEnumerable<Wait> UntilTweened(TweenBase tween, Action start, bool value)
    {
        var isDone = false;
        tween.Tweened += OnTweened;
        try
        {
            start();
            yield return Wait.Until(() => isDone || !tween.IsMoving);
        }
        finally
        {
            tween.Tweened -= OnTweened;
        }

        void OnTweened(object? sender, CustomEvents.TweenEventArgs e) => isDone |= e.IsReversing != value;
    }

    /// <summary>Fades back to the start alphas and lasts until they are reached, also if the fade in is still under way.</summary>
    public static IEnumerable<Wait> FadedOut(this TweenAlpha fader)
    {
        fader.StartLerp(reverse: true);
        yield return Wait.RealSeconds(fader.Duration);
        fader.Reset();
    }
}
