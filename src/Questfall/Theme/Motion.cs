using Questfall.Foundation.Tweening;

namespace Questfall.Theme;

/// <summary>How parts of the interface move. Each adds the tween that the part's controller then plays.</summary>
public static class Motion
{
    private const float InSeconds = 0.4f;
    private const float OutSeconds = 0.25f;
    private const float PressSeconds = 0.08f;

    /// <summary>Authored in its open place, the part starts off screen; its <see cref="TweenPosition"/> slides it in.</summary>
    public static T SlidingFrom<T>(this T part, Side side, float seconds = InSeconds) where T : RectObject => part.Holding(new TweenPosition
    {
        TweenPositionSet = true,
        StartAtEndOfTween = true,
        OtherPosition = part.AnchoredPosition + (Outward(side) * Screen.Size),
        MoveInDuration = seconds,
        MoveOutDuration = OutSeconds,
        TweenInType = Ease.OutQuart,
        TweenOutType = Ease.InCubic,
        IgnoreTimeScale = true,
    });

    /// <summary>The part starts invisible; its <see cref="TweenAlpha"/> fades it in, and in reverse out.</summary>
    public static T FadingIn<T>(this T part, float seconds = OutSeconds) where T : SceneObject =>
        part.Holding(new TweenAlpha { StartAlpha = 0, TargetAlpha = 1, Duration = seconds, TweenType = Ease.OutQuad, Autostart = false });

    /// <summary>The part starts opaque; its <see cref="TweenAlpha"/> fades it out, and a reset brings it back.</summary>
    public static T FadingOut<T>(this T part, float seconds = OutSeconds) where T : SceneObject =>
        part.Holding(new TweenAlpha { StartAlpha = 1, TargetAlpha = 0, Duration = seconds, TweenType = Ease.OutQuad, Autostart = false });

    /// <summary>The part starts as a point; its <see cref="TweenScale"/> pops it up.</summary>
    public static T PoppingUp<T>(this T part) where T : SceneObject => part.Holding(new TweenScale
    {
        StartAtEndOfTween = true,
        MoveInDuration = InSeconds,
        MoveOutDuration = OutSeconds,
        TweenInType = Ease.OutBack,
        TweenOutType = Ease.InCubic,
        IgnoreTimeScale = true,
    });

    /// <summary>A <see cref="TweenScale"/> that breathes when it is looped.</summary>
    public static T Pulsing<T>(this T part, float scale = 1.15f) where T : SceneObject => part.Holding(Swell(scale, 0.5f));

    /// <summary>A <see cref="PointerTrigger"/>, and a quick <see cref="TweenScale"/> for a controller to play on its presses.</summary>
    public static T Squeezable<T>(this T part) where T : RectObject => part.Holding(new PointerTrigger(), Swell(0.94f, PressSeconds));

    private static TweenScale Swell(float scale, float seconds) => new()
    {
        OtherScale = new Vector2(scale),
        MoveInDuration = seconds,
        MoveOutDuration = seconds,
        TweenInType = Ease.InOutSine,
        TweenOutType = Ease.InOutSine,
        IgnoreTimeScale = true,
    };

    private static Vector2 Outward(Side side) => side switch
    {
        Side.Top => Vector2.UnitY,
        Side.Bottom => -Vector2.UnitY,
        Side.Left => -Vector2.UnitX,
        _ => Vector2.UnitX,
    };
}
