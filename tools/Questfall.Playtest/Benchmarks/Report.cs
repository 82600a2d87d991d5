using System.Globalization;

namespace Questfall.Playtest.Benchmarks;

/// <summary>The figures go to the standard output, each beside its limit, and what helps to read them to the standard error.</summary>
internal static class Report
{
    private static int overLimit;

    /// <summary>Whether a figure of this process has been over its limit.</summary>
    public static bool IsAnyOver => overLimit > 0;

    public static void Figure(string name, double value, double atMost)
    {
        var isOver = value > atMost;
        overLimit += isOver ? 1 : 0;
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{name,-24} {value,10:0.##} {atMost,8:0.##}{(isOver ? "  over" : "")}"));
    }

    public static void Remark(FormattableString text) => Console.Error.WriteLine($"  # {FormattableString.Invariant(text)}");

    public static double Percentile(this IEnumerable<double> samples, double percent)
    {
        var sorted = samples.Order().ToList();
        return sorted[(int)Math.Ceiling(sorted.Count * percent / 100) - 1];
    }

    public static double Median(this IEnumerable<double> samples) => samples.Percentile(50);
}
