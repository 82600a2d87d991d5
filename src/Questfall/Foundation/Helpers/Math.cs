namespace Questfall.Foundation.Helpers;

/// <summary>Random draws, chance rolls and rounding. Written <c>Helpers.Math</c>: plain <c>Math</c> is the standard library's.</summary>
public static class Math
{
    public static int Next() => General.Random.Next();

    /// <summary>Uniform from <paramref name="min"/> up to, but not including, <paramref name="max"/>.</summary>
    public static int Next(int min, int max) => General.Random.Next(min, max);

    public static double NextDouble(double min, double max) => (max - min) * General.Random.NextDouble() + min;

    public static float NextFloat(double min, double max) => (float)NextDouble(min, max);

    /// <param name="chanceToHit">In percent.</param>
    public static bool Roll(double chanceToHit) => NextDouble(0, 100) <= Clamp(chanceToHit, 0, 100);

    public static float MinutesToSeconds(int minutes) => minutes > 0 ? 60f * minutes : 0;

    /// <summary>Unlike the standard clamp, it accepts crossed bounds: the lower one is tested first.</summary>
    public static T Clamp<T>(T value, T min, T max) where T : IComparable<T> =>
        value.CompareTo(min) < 0 ? min : value.CompareTo(max) <= 0 ? value : max;

    /// <summary>Rounds the number as it reads in decimal digits, halves away from zero: 2.675 gives 2.68.</summary>
    public static double Round(double value, int decimals) => (double)Round((decimal)value, decimals);

    public static decimal Round(decimal value, int decimals) => decimal.Round(value, decimals, MidpointRounding.AwayFromZero);

    public static double AddNoise(double value, int noiseMaxPercent, bool allowSubstract)
    {
        var noise = NextDouble(0, value / 100 * noiseMaxPercent);
        return allowSubstract && Roll(50) ? value - noise : value + noise;
    }

    /// <summary>Not clamped: a <paramref name="t"/> outside 0..1 extrapolates.</summary>
    public static double Lerp(double a, double b, float t) => t * b + (1 - t) * a;
}
