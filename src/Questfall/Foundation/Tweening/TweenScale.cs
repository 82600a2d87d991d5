/*
 * Scales an object between two sizes recorded at creation, which StartAtEndOfTween swaps. Begin
 * first sets the size the move departs from, then gives Blend to RunBlend.
 */
namespace Questfall.Foundation.Tweening;

/// <summary>Tweens its object's scale between the authored one and <see cref="OtherScale"/>.</summary>
public sealed class TweenScale : TweenBase
{
    private Vector2 startScale;
    private Vector2 targetScale;

    [Authored]
    public Vector2 OtherScale { get; set; }

    public void Scale(bool value) => Tween(value);

    public void ToggleScale() => ToggleTween();

    /// <summary>
    /// Both sizes must be recorded before DoReset, which overwrites the authored scale when the
    /// ends are swapped.
    /// </summary>
    protected override void OnCreated()
    {
        (startScale, targetScale) = StartAtEndOfTween ? (OtherScale, Object.LocalScale) : (Object.LocalScale, OtherScale);
        DoReset();
    }

    protected override void DoReset() => Blend(0);

    protected override void Begin(bool value)
    {
        // Tweening in departs from 0 and out from 1, so a move begun halfway through another jumps
        // to its own end first.
        Blend(value ? 0 : 1);
        RunBlend(value, Blend);
    }

    private void Blend(float amount) => Object.LocalScale = Vector2.Lerp(startScale, targetScale, amount);
}
