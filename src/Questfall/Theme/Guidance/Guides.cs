using Questfall.Foundation.Tweening;

namespace Questfall.Theme.Guidance;

/// <summary>The hidden parts with which the tutorial points at things. A target carries at most one of each.</summary>
public static class Guides
{
    private const float BobSeconds = 0.45f;

    /// <summary>The hand is tilted, and the empty corners of its picture need not be kept clear.</summary>
    private const float HandCorners = 22;

    /// <summary>How far the glow of the highlight's frame reaches beyond its line.</summary>
    private const float FrameGlow = 20;

    /// <summary>Adds the "hand indicator", whose fingertip rests inside the target.</summary>
    /// <param name="target">What the hand points at.</param>
    /// <param name="tip">Where the fingertip rests, as a share of the target's size; unless given, right of and below its middle.</param>
    /// <param name="nudge">Pixels by which the fingertip moves from there.</param>
    public static T WithHand<T>(this T target, Vector2? tip = null, Vector2 nudge = default) where T : RectObject
    {
        var (anchor, size) = (tip ?? new Vector2(0.7f, 0.36f), Art.Load("Hand").Size);
        var fingertip = new Vector2(35 / size.X, 1 - (3 / size.Y));
        var hand = new Picture("hand indicator", new Place(anchor, anchor, nudge, size, fingertip), Art.Load("Hand"))
        {
            new TweenPosition
            {
                TweenPositionSet = true,
                OtherPosition = new Vector2(10, -12),
                MoveInDuration = BobSeconds,
                MoveOutDuration = BobSeconds,
                TweenInType = Ease.InOutSine,
                TweenOutType = Ease.InOutSine,
                IgnoreTimeScale = true,
            },
            new HandReach(),
            new DrawnOnTop(),
            new RectObject("extent", Place.Fill(HandCorners)) { new FocusArea { Area = target } },
        };
        hand.LocalRotation = 40;
        return target.Holding(new RectObject("pointer") { hand.Hidden() });
    }

    /// <summary>Adds the "mask", which cuts the target out of the <see cref="Blackout"/> and frames it with light.</summary>
    public static T WithMask<T>(this T target, float margin = 8) where T : RectObject =>
        target.Holding(new RectObject("mask", Place.Fill(-margin))
        {
            new Image(Art.Load("HighlightHole")) { IsMask = true },
            new FocusArea(),
            new Picture("halo", Place.Fill(-FrameGlow), Art.Load("HighlightFrame")) { new DrawnOnTop() },
        }.Hidden());

    /// <summary>The dim layer of a canvas, "ui blackout".</summary>
    public static RectObject Blackout() =>
        new RectObject("ui blackout") { new Image(Palette.Dim) { IsCutByMasks = true, BlocksPointer = true } }.Hidden();

    /// <summary>A "mask" that cuts an oval out of the world's dim layer and rings it with light. Its size is in world units.</summary>
    public static SceneObject WorldMask(float width, float height)
    {
        // The ring's line runs at seven eighths of its picture.
        var size = new Vector2(width, height);
        var ring = new SpriteRenderer(Art.Load("HighlightRing")) { Size = size * 8 / 7, SortingLayer = SortingLayer.UI };
        return new SceneObject("mask")
        {
            new SpriteMask(Art.Load("Circle")) { Size = size },
            new SceneObject("halo") { ring },
            new RectObject("extent", Place.Center(width * Screen.PixelsPerUnit, height * Screen.PixelsPerUnit)) { new FocusArea() },
        }.Hidden();
    }
}
