namespace Questfall.Arena.Areas;

/// <summary>What the areas cost in gold.</summary>
public static class AreaCosts
{
    public const int LastArea = 30;

    /// <summary>The price by area number: the first four set by hand, the rest on a curve, all in whole tens.</summary>
    public static Dictionary<int, double> Gold()
    {
        var costs = ComputeHelper.Compute(5, LastArea, 2e10, 5e13, ComputeHelper.Method.InSine);
        costs[4] = 7.5e8;
        costs[3] = 2e7;
        costs[2] = 3500;
        costs[1] = costs[2] * 0.5;
        return costs.ToDictionary(cost => cost.Key, cost => Math.Round(cost.Value / 10) * 10);
    }
}
