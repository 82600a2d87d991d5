using Questfall.Units.Abilities;
using Questfall.Units.Templates;

namespace Questfall.Units.Items;

/// <summary>
/// Everything that one enemy may drop, each with a chance of its own. Its template's custom drops come first, then the items and
/// then the passive abilities that are common enough for it; when too many things hit, the earlier groups win, at random within each.
/// </summary>
internal sealed class DropTable
{
    private const int MaxDrops = 5;

    private readonly GameController game = GameController.Instance;
    private readonly List<Entry> entries = [];

    // The sum of all chances is fixedPercent + luck * luckyPercent. No chance of a drop is greater.
    private readonly double fixedPercent;
    private readonly double luckyPercent;

    public DropTable(IEnumerable<CustomDropInfo> customDrops, int difficulty)
    {
        Difficulty = difficulty;

        foreach (var drop in customDrops)
        {
            var droppable = drop.GameItem;
            var chance = drop.CustomDropChanceSet ? drop.CustomDropChance : droppable.DropChance;
            entries.Add(new Entry(Group.Custom, droppable, chance, drop.IsBonusChance));
        }

        foreach (var item in game.ItemDatabase.WearableItemsData.Where(item => item.Rarity <= difficulty))
            entries.Add(new Entry(Group.Items, item, item.DropChance));
        foreach (var ability in game.AbilityDatabase.PassiveAbilities.Where(ability => ability.Rarity <= difficulty))
            entries.Add(new Entry(Group.Abilities, ability, ability.DropChance));

        fixedPercent = entries.Sum(entry => entry.Percent(luck: 0));
        luckyPercent = entries.Sum(entry => entry.Chance);
    }

    private enum Group
    {
        Custom,
        Items,
        Abilities,
    }

    public int Difficulty { get; }

    /// <summary>Fresh copies of what dropped.</summary>
    /// <param name="luck">The factor on every chance.</param>
    public (IReadOnlyList<WearableItem> Items, IReadOnlyList<PassiveAbility> Abilities) Roll(double luck)
    {
        // Nearly every kill drops nothing, so one draw settles that, and else which entry is the first to hit.
        var draw = General.Random.NextDouble();
        if (draw * 100 >= fixedPercent + luck * luckyPercent)
            return ([], []);

        var chanceUpToHere = 0.0;
        for (var i = 0; i < entries.Count; i++)
        {
            chanceUpToHere += (1 - chanceUpToHere) * entries[i].Percent(luck) / 100;
            if (draw < chanceUpToHere)
                return RollFrom(i, luck);
        }

        return ([], []);
    }

    private (List<WearableItem>, List<PassiveAbility>) RollFrom(int first, double luck)
    {
        List<Entry> hits = [entries[first], .. entries.Skip(first + 1).Where(entry => Helpers.Math.Roll(entry.Percent(luck)))];
        var dropped = hits.Shuffle().OrderBy(hit => hit.Group).Take(MaxDrops).Select(hit => hit.Droppable).ToList();
        return (
            [.. dropped.OfType<WearableItem>().Select(item => game.ItemDatabase.GetNewWearableItemInstance(item.LookupID))],
            [.. dropped.OfType<PassiveAbility>().Select(ability => game.AbilityDatabase.NewInstance<PassiveAbility>(ability.LookupID))]);
    }

    private sealed record Entry(Group Group, IDroppable Droppable, double Chance, bool IsBonus = false)
    {
        public double Percent(double luck) => Math.Clamp(DropOdds.Percent(Droppable, Chance * luck, IsBonus), 0, 100);
    }
}
