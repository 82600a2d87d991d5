/*
 * Turns a tween's progress into a blend amount, which some curves carry outside 0..1. At settles
 * both ends itself and computes the irregular curves directly. The rest go to Standard, which
 * derives the Out and InOut shapes from the In formula of the same family.
 */
using static System.MathF;

namespace Questfall.Engine.Tweens;

/// <summary>The formulas behind <see cref="Ease"/>.</summary>
public static class Easing
{
    /// <summary>The curve's value at <paramref name="t"/>, which is clamped to 0..1.</summary>
    public static float At(this Ease ease, float t)
    {
        // The ends are exact, not computed: the InExpo formula would still give about 0.001 at 0,
        // and Tween takes an amount of exactly 1 as its target.
        if (t <= 0)
        {
            return 0;
        }

        if (t >= 1)
        {
            return ease is Ease.Shake or Ease.Punch ? 0 : 1;
        }

        return ease switch
        {
            Ease.Linear => t,
            Ease.Spring => 1 - (Pow(1 - t, 3) * Cos(t * t * 5 * PI)),
            Ease.Shake => Sin(t * Tau),
            Ease.Punch => t < 0.12f ? Sin(t / 0.12f * PI / 2) : Swing((t - 0.12f) / 0.88f),
            _ => Standard(ease, t),
        };
    }

    private static float Swing(float t) => Cos(t * 2.5f * PI) * Pow(1 - t, 3);

    private static float Standard(Ease ease, float t)
    {
        // OutCubic lies 4 after InQuad, so its direction is 1 and its family steps back to
        // InCubic.
        var direction = (ease - Ease.InQuad) % 3;
        var family = ease - direction;
        return direction switch
        {
            0 => In(family, t),
            1 => 1 - In(family, 1 - t),
            _ => t < 0.5f ? In(family, 2 * t) / 2 : 1 - (In(family, 2 - (2 * t)) / 2),
        };
    }

    private static float In(Ease family, float t) => family switch
    {
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InQuart => t * t * t * t,
        Ease.InQuint => t * t * t * t * t,
        Ease.InSine => 1 - Cos(t * PI / 2),
        Ease.InExpo => Pow(2, 10 * (t - 1)),
        Ease.InCirc => 1 - Sqrt(1 - (t * t)),
        Ease.InBounce => 1 - Bounce(1 - t),
        Ease.InBack => t * t * ((2.70158f * t) - 1.70158f),
        _ => -Pow(2, 10 * (t - 1)) * Sin(((t * 10) - 10.75f) * Tau / 3),
    };

    private static float Bounce(float t)
    {
        // Neighbouring arcs meet at 1: where t * 2.75 is 2, both 0.5 squared + 0.75 and 0.25
        // squared + 0.9375 give it.
        var (peak, height) = (t * 2.75f) switch
        {
            < 1 => (0, 0),
            < 2 => (1.5f, 0.75f),
            < 2.5f => (2.25f, 0.9375f),
            _ => (2.625f, 0.984375f),
        };
        var offset = t - (peak / 2.75f);
        return (7.5625f * offset * offset) + height;
    }
}
