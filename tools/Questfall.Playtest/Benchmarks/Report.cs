using System.Globalization;

namespace Questfall.Playtest.Benchmarks;

/// <summary>The figures go to the standard output, and what helps to read them to the standard error.</summary>
internal static class Report
{
    public static void Figure(string name, double value, double atMost)
    {
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{name} {value:0.##}"));
        if (value > atMost)
        {
            Remark($"{name} is over its limit of {atMost}");
        }
    }

    public static void Remark(FormattableString text) => Console.Error.WriteLine($"  # {FormattableString.Invariant(text)}");

    public static double Percentile(this IEnumerable<double> samples, double percent)
    {
        var sorted = samples.Order().ToList();
        return sorted[(int)Math.Ceiling(sorted.Count * percent / 100) - 1];
    }

    public static double Median(this IEnumerable<double> samples) => samples.Percentile(50);
}
