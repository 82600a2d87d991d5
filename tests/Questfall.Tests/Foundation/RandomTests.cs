/*
 * Draws many times from the random helpers and compares the observed shares with the expected
 * ones. The draws are not seeded, so the tolerances must be wide enough for chance.
 */
using Questfall.Playtest.Hosting;

namespace Questfall.Tests.Foundation;

/// <summary>The fairness of random picks.</summary>
public sealed class RandomTests : IDisposable
{
    /// <summary>
    /// The range in the shuffle test depends on this number: six orders share 6000 draws, about
    /// 1000 each.
    /// </summary>
    private const int Draws = 6000;

    private readonly ScriptedPlayer player = new();

    public void Dispose() => player.Dispose();

    /// <summary>
    /// A weight of zero is never picked, unless all weights are zero; then the last index always
    /// is.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1, 0, 3 }, new[] { 0.25, 0, 0.75 })]
    [InlineData(new[] { 0, 5 }, new[] { 0.0, 1 })]
    [InlineData(new[] { 0, 0, 0 }, new[] { 0.0, 0, 1 })]
    public void WeightedPicksFollowTheWeights(int[] weights, double[] shares)
    {
        var indices = Enumerable.Range(0, weights.Length);
        var picks = Enumerable.Range(0, Draws).Select(_ => indices.PickWeightedRandom(i => weights[i])).ToList();

        Assert.All(shares, (share, i) => Assert.Equal(share, picks.Count(pick => pick == i) / (double)Draws, 0.02));
    }

    [Fact]
    public void EveryOrderOfAShuffleIsAsLikely()
    {
        var orders = Enumerable.Range(0, Draws).CountBy(_ => string.Concat(new List<int> { 1, 2, 3 }.Shuffle())).ToList();

        Assert.Equal(6, orders.Count);
        // Chance spreads each count by about 29, so a margin of 100 is rarely exceeded by a fair
        // shuffle.
        Assert.All(orders, order => Assert.InRange(order.Value, 900, 1100));
    }
}
