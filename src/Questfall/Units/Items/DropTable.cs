using System.Runtime.CompilerServices;
using Questfall.Units.Abilities;
using Questfall.Units.Entities;
using Questfall.Units.Templates;

namespace Questfall.Units.Items;

/// <summary>
/// Everything that one enemy may drop, each with a chance of its own. Its template's custom drops come first, then the items and
/// then the passive abilities that are common enough for it; when too many things hit, the earlier groups win, at random within each.
/// </summary>
internal sealed class DropTable
{
    /// <summary>The most things that one defeat drops.</summary>
    public const int MaxDrops = 5;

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
        {
            entries.Add(new Entry(Group.Items, item, item.DropChance));
        }

        foreach (var ability in game.AbilityDatabase.PassiveAbilities.Where(ability => ability.Rarity <= difficulty))
        {
            entries.Add(new Entry(Group.Abilities, ability, ability.DropChance));
        }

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

    /// <summary>Whether a first draw may let anything drop. Nearly every entry misses, so one draw settles which is the first
    /// from there on to hit, if any; this says whether there can be one at all.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public bool MayHit(double draw, double luck) => draw * 100 < fixedPercent + luck * luckyPercent;

    /// <summary>
    /// The entries that hit after a first draw for which <see cref="MayHit"/> holds, or none. It draws on
    /// <paramref name="random"/> alone and reads only the table, so any thread may roll; <see cref="Make"/> then makes them.
    /// </summary>
    public List<int>? HitsAfter(double draw, double luck, QuickRandom random)
    {
        if (HitBy(draw, 0, luck) is not { } first)
        {
            return null;
        }

        List<int> hits = [];
        for (int? hit = first; hit is { } index; hit = NextHit(index + 1, luck, random))
        {
            hits.Add(index);
        }

        return hits;
    }

    /// <summary>The chance that a defeat at this luck finds anything: the entries hit each on their own.</summary>
    public double ChanceOfAny(double luck)
    {
        var missesAll = 1.0;
        foreach (var entry in entries)
        {
            missesAll *= 1 - (entry.Percent(luck) / 100);
        }

        return 1 - missesAll;
    }

    private int? NextHit(int from, double luck, QuickRandom random) =>
        random.NextDouble() is var draw && MayHit(draw, luck) ? HitBy(draw, from, luck) : null;

    private int? HitBy(double draw, int from, double luck)
    {
        var chanceUpToHere = 0.0;
        for (var i = from; i < entries.Count; i++)
        {
            chanceUpToHere += (1 - chanceUpToHere) * entries[i].Percent(luck) / 100;
            if (draw < chanceUpToHere)
            {
                return i;
            }
        }

        return null;
    }

    /// <summary>
    /// How many items and how many passive abilities one defeat finds on average. Each entry hits by its own chance, so these
    /// are the sums of the chances; the cap on the number of things is left out, as only chances near certainty reach it.
    /// </summary>
    public (double Items, double Abilities) Average(double luck)
    {
        var (items, abilities) = (0.0, 0.0);
        foreach (var entry in entries)
        {
            if (entry.Droppable is WearableItem)
            {
                items += entry.Percent(luck) / 100;
            }
            else
            {
                abilities += entry.Percent(luck) / 100;
            }
        }

        return (items, abilities);
    }

    /// <summary>Fresh copies of what <see cref="HitsAfter"/> found, on the game's thread.</summary>
    public (WearableItem[] Items, PassiveAbility[] Abilities) Make(List<int> hitEntries)
    {
        var hits = new List<Entry>(hitEntries.Count);
        foreach (var index in hitEntries)
        {
            hits.Add(entries[index]);
        }

        if (hits.Count > MaxDrops)
        {
            hits = [.. hits.Shuffle().OrderBy(hit => hit.Group).Take(MaxDrops)];
        }

        // What the save needs of each find is made now, some in each frame of a long absence, rather than by the one save of
        // thousands of finds.
        var (items, abilities) = (new List<WearableItem>(), new List<PassiveAbility>());
        foreach (var hit in hits)
        {
            if (hit.Droppable is WearableItem item)
            {
                var found = game.ItemDatabase.GetNewWearableItemInstance(item.LookupID);
                _ = found.Entry;
                items.Add(found);
            }
            else if (hit.Droppable is PassiveAbility ability)
            {
                var found = game.AbilityDatabase.NewInstance<PassiveAbility>(ability.LookupID);
                _ = (found.SaveTags, found.Entry);
                abilities.Add(found);
            }
        }

        return ([.. items], [.. abilities]);
    }

    private sealed record Entry(Group Group, IDroppable Droppable, double Chance, bool IsBonus = false)
    {
        public double Percent(double luck) => Math.Clamp(DropOdds.Percent(Droppable, Chance * luck, IsBonus), 0, 100);
    }
}
