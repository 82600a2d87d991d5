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
    private double chanceOfAnything;

    /// <param name="luck">The factor on every chance.</param>
    public DropTable(IEnumerable<CustomDropInfo> customDrops, int difficulty, double luck)
    {
        Difficulty = difficulty;
        Luck = luck;

        foreach (var drop in customDrops)
        {
            var droppable = drop.GameItem;
            var chance = drop.CustomDropChanceSet ? drop.CustomDropChance : droppable.DropChance;
            Add(Group.Custom, droppable, chance * (float)luck, drop.IsBonusChance);
        }

        foreach (var item in game.ItemDatabase.WearableItemsData.Where(item => item.Rarity <= difficulty))
            Add(Group.Items, item, item.DropChance * luck);
        foreach (var ability in game.AbilityDatabase.PassiveAbilities.Where(ability => ability.Rarity <= difficulty))
            Add(Group.Abilities, ability, ability.DropChance * luck);
    }

    private enum Group
    {
        Custom,
        Items,
        Abilities,
    }

    public int Difficulty { get; }

    public double Luck { get; }

    /// <summary>Fresh copies of what dropped.</summary>
    public (IReadOnlyList<WearableItem> Items, IReadOnlyList<PassiveAbility> Abilities) Roll()
    {
        // Nearly every kill drops nothing, so one draw settles that, and else which entry is the first to hit.
        var draw = General.Random.NextDouble();
        return draw < chanceOfAnything ? RollFrom(draw) : ([], []);
    }

    private (List<WearableItem>, List<PassiveAbility>) RollFrom(double draw)
    {
        var first = entries.FindIndex(entry => draw < entry.ChanceUpToHere);
        List<Entry> hits = [entries[first], .. entries.Skip(first + 1).Where(entry => Helpers.Math.Roll(entry.Percent))];
        var dropped = hits.Shuffle().OrderBy(hit => hit.Group).Take(MaxDrops).Select(hit => hit.Droppable).ToList();
        return (
            [.. dropped.OfType<WearableItem>().Select(item => game.ItemDatabase.GetNewWearableItemInstance(item.LookupID))],
            [.. dropped.OfType<PassiveAbility>().Select(ability => game.AbilityDatabase.NewInstance<PassiveAbility>(ability.LookupID))]);
    }

    private void Add(Group group, IDroppable droppable, double chance, bool asBonus = false)
    {
        var percent = Math.Clamp(DropOdds.Percent(droppable, chance, asBonus), 0, 100);
        chanceOfAnything += (1 - chanceOfAnything) * percent / 100;
        entries.Add(new Entry(group, droppable, percent, chanceOfAnything));
    }

    /// <param name="ChanceUpToHere">The probability, 0 to 1, that this entry or an earlier one hits.</param>
    private sealed record Entry(Group Group, IDroppable Droppable, double Percent, double ChanceUpToHere);
}
