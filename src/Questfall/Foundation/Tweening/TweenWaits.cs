namespace Questfall.Foundation.Tweening;

/// <summary>Lets a routine play tweens one after another.</summary>
public static class TweenWaits
{
    /// <summary>Toggles the tween and lasts until it completes. A routine that is stopped meanwhile leaves no listener behind.</summary>
    public static IEnumerable<Wait> Toggled(this TweenBase tween)
    {
        var isDone = false;
        tween.Tweened += OnTweened;
        try
        {
            tween.ToggleTween();
            yield return Wait.Until(() => isDone);
        }
        finally
        {
            tween.Tweened -= OnTweened;
        }

        void OnTweened(object? sender, CustomEvents.TweenEventArgs e) => isDone = true;
    }

    /// <summary>Fades back to the start alphas and lasts until they are reached, also if the fade in is still under way.</summary>
    public static IEnumerable<Wait> FadedOut(this TweenAlpha fader)
    {
        fader.StartLerp(reverse: true);
        yield return Wait.RealSeconds(fader.Duration);
        fader.Reset();
    }
}
