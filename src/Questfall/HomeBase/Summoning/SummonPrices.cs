namespace Questfall.HomeBase.Summoning;

/// <summary>What 1, 5 and 10 heroes cost. Each hero bought with gold makes the next one dearer; gem prices never change.</summary>
public static class SummonPrices
{
    private const double GoldStep = 100;

    private static readonly CachedComputedValues LQSummonCosts = BuildGoldTable();

    /// <summary>The sizes of a summon.</summary>
    public static IReadOnlyList<int> Amounts { get; } = [1, 5, 10];

    public static IReadOnlyDictionary<int, double> Gems { get; } = new Dictionary<int, double> { [1] = 1, [5] = 4, [10] = 7 };

    /// <param name="bought">How many heroes have been bought with gold so far.</param>
    public static IReadOnlyDictionary<int, double> Gold(int bought) => new Dictionary<int, double>
    {
        [1] = Bundle(bought, 1, share: 1),
        [5] = Bundle(bought, 5, share: 0.9),
        [10] = Bundle(bought, 10, share: 0.8),
    };

    private static double Bundle(int bought, int amount, double share)
    {
        // Past the end of the table its last price holds.
        var sum = Enumerable.Range(bought, amount)
            .Sum(index => LQSummonCosts.ComputedValues[Math.Min(index, LQSummonCosts.LastIndex)]);
        return Math.Round(sum * share / GoldStep, MidpointRounding.AwayFromZero) * GoldStep;
    }

    private static CachedComputedValues BuildGoldTable()
    {
        double[] firstHeroes = [100, 100, 100, 1000, 20000];
        var table = new CachedComputedValues(firstHeroes.Length, 1002, 100000, 5e14, ComputeHelper.Method.InCubic);
        foreach (var (index, price) in firstHeroes.Index())
        {
            table.ComputedValues[index] = price;
        }

        return table;
    }
}
