/*
 * Checks the number helpers by their results: short texts with suffixes, eased tables, decimal
 * rounding and the change event of a currency. Nothing here needs a running scene. Format sets the
 * culture around each call, since the decimal separator depends on it.
 */
using System.Globalization;

namespace Questfall.Tests.Foundation;

/// <summary>Formatting, rounding and tables of numbers.</summary>
public sealed class NumberTests
{
    /// <summary>
    /// Digits are cut towards minus infinity, so 12399 gives 12.3k while -1234 gives -1.24k. A
    /// fraction between 0 and 1 is the exception and shows as 1. Beyond the suffixes the text turns
    /// to exponents.
    /// </summary>
    [Theory]
    [InlineData(0, "0")]
    [InlineData(-0.0, "0", "de-DE")]
    [InlineData(0.3, "1")]
    [InlineData(999.9, "999")]
    [InlineData(1005, "1k")]
    [InlineData(1234, "1.23k")]
    [InlineData(1234, "1,23k", "de-DE")]
    [InlineData(12399, "12.3k")]
    [InlineData(999999, "999k")]
    [InlineData(2.5e9, "2.5B")]
    [InlineData(999999999999999, "999T")]
    [InlineData(12399999999999998, "12.3Qa")]
    [InlineData(999999999999999900000.0, "999Qi")]
    [InlineData(9.999999999999997e22, "99.9Sx")]
    [InlineData(1.2349999999999999e100, "12.3Dtg")]
    [InlineData(1.15e132, "1.15Tg")]
    [InlineData(1.5e150, "1.50E+150")]
    [InlineData(-5.5, "-6")]
    [InlineData(-1234, "-1.24k")]
    public void NumbersShowThreeDigitsRoundedDown(double number, string expected, string culture = "") =>
        Assert.Equal(expected, Format(number, culture));

    [Fact]
    public void EveryPowerOfTenIsRound()
    {
        for (var power = 0; power <= 150; power++)
        {
            // Each suffix covers three powers: 4 leaves one zero and takes suffix 1, giving 10k.
            // The last power, 150, needs the suffix at index 50.
            var expected = "1" + new string('0', power % 3) + GeneratorHelpers.NSuffixes[power / 3];
            // Parsed from text to get the double nearest to the power, which repeated
            // multiplication could miss.
            Assert.Equal(expected, Format(double.Parse($"1e{power}", CultureInfo.InvariantCulture)));
        }
    }

    /// <summary>
    /// The head lists only the first rows; the last row is checked on its own against max. In the
    /// linear case the steps are 2.5, 5 and 7.5, and the halves go to the even neighbour: 2, 5 and
    /// 8.
    /// </summary>
    [Theory]
    [InlineData(2, 250, 200, 1e13, ComputeHelper.Method.InQuint, new[] { 200.0, 211, 541, 2790 })]
    [InlineData(1, 100, 60, 864000, ComputeHelper.Method.InQuad, new[] { 60.0, 148, 413, 853 })]
    [InlineData(0, 4, 0, 100, ComputeHelper.Method.InExpo, new[] { 0.0, 1, 3, 18 })]
    [InlineData(0, 4, 0, 100, ComputeHelper.Method.InSine, new[] { 0.0, 8, 29, 62 })]
    [InlineData(0, 4, 0, 10, ComputeHelper.Method.Linear, new[] { 0.0, 2, 5, 8 })]
    public void TablesEaseFromTheFirstValueToTheLast(
        int first, int last, double min, double max, ComputeHelper.Method method, double[] head)
    {
        var table = ComputeHelper.Compute(first, last, min, max, method);

        Assert.Equal(head, Enumerable.Range(first, head.Length).Select(index => table[index]));
        Assert.Equal(max, table[last]);
    }

    /// <summary>
    /// As a double, 2.675 lies slightly below its written value, so plain binary rounding could
    /// give 2.67. Halves go away from zero, as -2.5 shows.
    /// </summary>
    [Theory]
    [InlineData(2.675, 2, 2.68)]
    [InlineData(-2.5, 0, -3)]
    public void RoundingGoesByTheDecimalDigits(double value, int decimals, double expected) =>
        Assert.Equal(expected, Helpers.Math.Round(value, decimals));

    [Fact]
    public void ACurrencyAnnouncesOnlyRealChanges()
    {
        var gold = new Currency("Money", isUnique: true, 100);
        var changes = new List<(double, double)>();
        gold.AmountChanged += (_, _) => changes.Add((gold.Amount, gold.DeltaAmount));

        // Sets the amount it already has, which must not raise the event; only the drop to 40 is
        // recorded, with a delta of -60.
        gold.Amount = 100;
        gold.Amount = 40;

        Assert.Equal([(40, -60)], changes);
    }

    private static string Format(double number, string culture = "")
    {
        var before = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = new CultureInfo(culture);
        var text = GeneratorHelpers.FormatNumber(number);
        // The culture belongs to the thread and not to this call, so it is put back for whatever
        // runs next.
        CultureInfo.CurrentCulture = before;
        return text;
    }
}
