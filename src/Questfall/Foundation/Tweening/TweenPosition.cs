/*
 * Moves or turns an object between two poses that are recorded once, at creation. Move and
 * ToggleMove go through the base class; Begin then hands Blend to RunBlend, and Blend writes the
 * mix for an amount: 0 is the start pose, 1 the target.
 */
namespace Questfall.Foundation.Tweening;

/// <summary>Tweens its object between the authored place and another: panels that slide in, the hand that bobs.</summary>
public sealed class TweenPosition : TweenBase
{
    /// <summary>
    /// Filled only in OnCreated, so a later change to OtherPosition or OtherRotation does not reach
    /// the tween.
    /// </summary>
    private (Vector2 Start, Vector2 Target) position;
    private (float Start, float Target) rotation;

    /// <summary>Whether the position is tweened.</summary>
    [Authored]
    public bool TweenPositionSet { get; set; }

    /// <summary>Whether the rotation is tweened.</summary>
    [Authored]
    public bool TweenRotationSet { get; set; }

    /// <summary>The anchored position for a rectangle, else the local one.</summary>
    [Authored]
    public Vector2 OtherPosition { get; set; }

    /// <summary>In degrees.</summary>
    [Authored]
    public float OtherRotation { get; set; }

    public RectObject? RectTransform => Object as RectObject;

    private Vector2 Position
    {
        get => RectTransform?.AnchoredPosition ?? Object.LocalPosition;
        set
        {
            if (RectTransform is { } rectangle)
            {
                rectangle.AnchoredPosition = value;
            }
            else
            {
                Object.LocalPosition = value;
            }
        }
    }

    public void Move(bool value) => Tween(value);

    public void ToggleMove() => ToggleTween();

    protected override void OnCreated()
    {
        // Read before DoReset moves the object, or the authored place would be lost. With
        // StartAtEndOfTween the ends swap: authored at x 0 with other x 300, the object jumps to
        // 300 now and tweening in brings it back to 0.
        position = StartAtEndOfTween ? (OtherPosition, Position) : (Position, OtherPosition);
        rotation = StartAtEndOfTween ? (OtherRotation, Object.LocalRotation) : (Object.LocalRotation, OtherRotation);
        DoReset();
    }

    protected override void DoReset() => Blend(0);

    protected override void Begin(bool value)
    {
        // Turns at once to the end this move departs from, even if an earlier move stopped
        // halfway.
        if (TweenRotationSet)
        {
            Object.LocalRotation = value ? rotation.Start : rotation.Target;
        }

        RunBlend(value, Blend);
    }

    private void Blend(float amount)
    {
        if (TweenPositionSet)
        {
            Position = Vector2.Lerp(position.Start, position.Target, amount);
        }

        if (TweenRotationSet)
        {
            // Mixes the plain numbers, not the shorter way round: from 350 to 10 degrees it passes
            // 180.
            Object.LocalRotation = float.Lerp(rotation.Start, rotation.Target, amount);
        }
    }
}
