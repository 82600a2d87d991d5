/*
 * Snapshots the three purses and the number of heroes, so that one taken before a purchase can be
 * set against one taken after it with Spent.
 */
using System.Globalization;

namespace Questfall.Playtest.FirstHour;

/// <summary>What a purchase can change: the purses and the heroes.</summary>
internal readonly record struct Holdings(double Gold, double Gems, double Shards, int Heroes)
{
    public static Holdings Now()
    {
        var data = GameController.Instance.PlayerData;
        return new(data.Gold.Amount, data.Gems.Amount, data.Shards.Amount, data.OwnedHeroes.Count);
    }

    /// <summary>Such as "20 gold for 1 hero".</summary>
    public string Spent(Holdings after)
    {
        // Before minus after, so a price comes out positive and a gain negative: 50 gold falling
        // to 30 reads "20 gold". Unchanged purses drop out, and "nothing" stands in when none has
        // changed.
        var costs = new[] { ("gold", Gold - after.Gold), ("gems", Gems - after.Gems), ("shards", Shards - after.Shards) }
            .Where(cost => cost.Item2 != 0)
            .Select(cost => string.Create(CultureInfo.InvariantCulture, $"{cost.Item2:0.##} {cost.Item1}"));
        var heroes = after.Heroes - Heroes;
        return $"{string.Join(" and ", costs.DefaultIfEmpty("nothing"))} for {heroes} {(heroes == 1 ? "hero" : "heroes")}";
    }

    public override string ToString() =>
        string.Create(CultureInfo.InvariantCulture, $"{Gold:0.##} gold, {Gems:0.##} gems, {Shards:0.##} shards, {Heroes} heroes");
}
