/*
 * Compute picks an easing function by Method, samples it at even steps between the two indices and
 * rounds each result. The easing functions keep no state and can be called alone; their val is the
 * progress, where 1 gives the end value.
 */
namespace Questfall.Foundation;

/// <summary>Builds progression tables: a whole number for each index, eased from a first value to a last.</summary>
/// <remarks>The progress is single precision on purpose. In double, the entries of the large tables would move by millions.</remarks>
public class ComputeHelper
{
    /// <summary>The curve along which a table's values rise.</summary>
    public enum Method
    {
        InQuint,
        InQuart,
        InCubic,
        InQuad,
        InSine,
        InExpo,
        Linear,
    }

    public static Dictionary<int, double> Compute(int startIndex, int endIndex, double minValue, double maxValue, Method calcMethod)
    {
        var table = new Dictionary<int, double>();
        if (startIndex > endIndex)
        {
            return table;
        }

        Func<double, double, float, double> ease = calcMethod switch
        {
            Method.InQuint => EaseInQuint,
            Method.InQuart => EaseInQuart,
            Method.InCubic => EaseInCubic,
            Method.InQuad => EaseInQuad,
            Method.InSine => EaseInSine,
            Method.InExpo => EaseInExpo,
            Method.Linear => EaseLinear,
            _ => throw new ArgumentOutOfRangeException(nameof(calcMethod)),
        };

        // Set without the curve, because EaseInExpo at progress 0 is still (end - start) / 1024
        // above the start.
        table[startIndex] = Math.Round(minValue);
        var steps = endIndex - startIndex;
        // For a single index this is 1f / 0, which is infinity, but the loop then never uses it.
        var step = 1f / steps;
        for (var i = 1; i <= steps; i++)
        {
            // Indices 1 to 5 from 0 to 100 with InQuad: index 3 has progress 0.5 and gets 25.
            table[startIndex + i] = Math.Round(ease(minValue, maxValue, step * i));
        }

        return table;
    }

    /// <summary>
    /// Evaluated left to right, so each product is a double; multiplying the val factors first
    /// would round in single precision and shift entries.
    /// </summary>
    public static double EaseInQuint(double start, double end, float val) => (end - start) * val * val * val * val * val + start;

    public static double EaseInQuart(double start, double end, float val) => (end - start) * val * val * val * val + start;

    public static double EaseInCubic(double start, double end, float val) => (end - start) * val * val * val + start;

    public static double EaseInQuad(double start, double end, float val) => (end - start) * val * val + start;

    public static double EaseInSine(double start, double end, float val) =>
        end - start - (end - start) * Math.Cos(val * (Math.PI / 2)) + start;

    public static double EaseInExpo(double start, double end, float val) => (end - start) * Math.Pow(2, (val - 1) * 10) + start;

    /// <summary>
    /// The only curve that clamps its progress; it also narrows both bounds to float.
    /// </summary>
    public static double EaseLinear(double start, double end, float val) =>
        (float)start + ((float)end - (float)start) * Math.Clamp(val, 0, 1);
}
