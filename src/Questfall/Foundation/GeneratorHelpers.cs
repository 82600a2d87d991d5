using System.Globalization;

namespace Questfall.Foundation;

/// <summary>Writes the game's large numbers the way the player reads them: 1.23k, 45.6M, 789B.</summary>
public static class GeneratorHelpers
{
    private const double LargestWithSuffix = 1e150;

    private static readonly string[] Suffixes =
    [
        "", "k", "M", "B", "T", "Qa", "Qi", "Sx", "Sp", "Oc", "No",
        "De", "UnD", "DuD", "TrD", "QaD", "QiD", "SeD", "SpD", "OcD", "NoD",
        "Vg", "Uvg", "Dvg", "Tvg", "Qavg", "Qivg", "Sxvg", "Spvg", "Ocvg", "Novg",
        "Tg", "Utg", "Dtg", "Ttg", "Qatg", "Qitg", "Sxtg", "Sptg", "Octg", "Notg",
        "G", "Ug", "Dg", "Tg", "Qag", "Qig", "Sxg", "Spg", "Ocg", "Nog",
    ];

    /// <summary>One suffix for each power of 1000.</summary>
    public static IReadOnlyList<string> NSuffixes => Suffixes;

    /// <summary>Three digits, rounded down, in the player's culture. Anything between 0 and 1 shows as 1.</summary>
    public static string FormatNumber(double n)
    {
        if (n is > 0 and < 1)
        {
            return "1";
        }

        n = Math.Floor(n);
        if (double.IsNaN(n) || Math.Abs(n) > LargestWithSuffix)
        {
            return n.ToString("E2", CultureInfo.CurrentCulture);
        }

        if (Math.Abs(n) < 1000)
        {
            return ((int)n).ToString(CultureInfo.CurrentCulture);
        }

        var (leadingDigits, exponent) = LeadingDigits(n);
        var shown = leadingDigits / Math.Pow(10, 2 - exponent % 3);
        return shown.ToString(CultureInfo.CurrentCulture) + Suffixes[exponent / 3];
    }

    /// <summary>A floor that forgives a value which a rounding error left just below a whole number.</summary>
    public static double Floor(double n) =>
        Math.Abs(n) - Math.Abs(Math.Floor(n)) >= 0.9999999999999991 ? Math.Ceiling(n) : Math.Floor(n);

    // Read from the shortest text that reads back as n: large powers of ten are inexact as doubles, so dividing by them turns 100 into
    // 99.9, and a fixed number of digits rounds a tail of nines up into the next step.
    private static (double Digits, int Exponent) LeadingDigits(double n)
    {
        Span<char> text = stackalloc char[32];
        n.TryFormat(text, out var length, "R", CultureInfo.InvariantCulture);
        text = text[..length];
        var mark = text.IndexOf('E');
        var exponent = mark < 0 ? 0 : int.Parse(text[(mark + 1)..], CultureInfo.InvariantCulture);
        var mantissa = (mark < 0 ? text : text[..mark]).TrimStart('-');
        var point = mantissa.IndexOf('.');
        exponent += (point < 0 ? mantissa.Length : point) - 1;

        var (digits, taken, restIsZero) = (0, 0, true);
        foreach (var character in mantissa)
        {
            if (character == '.')
            {
                continue;
            }

            if (taken < 3)
            {
                digits = (digits * 10) + (character - '0');
                taken++;
            }
            else
            {
                restIsZero &= character == '0';
            }
        }

        for (; taken < 3; taken++)
        {
            digits *= 10;
        }

        // Below zero, rounding down moves away from zero.
        return n < 0 ? (-(digits + (restIsZero ? 0 : 1)), exponent) : (digits, exponent);
    }
}
