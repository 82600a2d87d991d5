using Questfall.Arena.Areas;
using Questfall.Arena.Formation;
using Questfall.ArenaUI.Setup;
using Questfall.Units;
using static Questfall.Units.Templates.UnitTemplate;

namespace Questfall.Playtest.Pacing;

/// <summary>Chooses who goes into an area, and where they stand.</summary>
internal static class LineUps
{
    /// <summary>A rare hero learns faster, which makes up for a level with this much rarity.</summary>
    private const double RarityPerLevel = 5;

    /// <summary>The roles that a team is given, in this order, as far as its size allows and heroes of like level can be had.</summary>
    private static readonly UnitType[] Wanted =
    [
        UnitType.DamageDealerPhysical, UnitType.Healer, UnitType.Tank, UnitType.DamageDealerCaster,
        UnitType.DamageDealerPhysical, UnitType.Support, UnitType.Tank, UnitType.DamageDealerPhysical,
        UnitType.Healer, UnitType.DamageDealerCaster, UnitType.DamageDealerPhysical, UnitType.Support,
    ];

    private static readonly UnitType[] FrontToBack =
        [UnitType.Tank, UnitType.Support, UnitType.DamageDealerPhysical, UnitType.DamageDealerCaster, UnitType.Healer];

    /// <summary>The line of each slot that the player owns in the area, from the front to the back.</summary>
    public static List<BattleLine.LineType> OpenSlots(ADArea area) =>
    [
        .. area.SummonSlotSpawnpointStatuses
            .Where(slot => slot.Status == HeroSummonSlotStatus.SlotStatus.Unlocked)
            .Select(slot => slot.LineType)
            .OrderDescending(),
    ];

    /// <summary>The strongest of these heroes that the area's slots and the limit on their levels admit.</summary>
    public static LineUpEntry[] Best(ADArea area, IReadOnlyCollection<Hero> heroes)
    {
        var slots = OpenSlots(area);
        var lowestLevel = heroes.Select(hero => hero.Level).DefaultIfEmpty().Max() - ADPanelAreaSetupController.MaxLevelSpread;
        var bench = heroes.Where(hero => hero.Level >= lowestLevel).OrderByDescending(Worth).ToList();
        List<Hero> team = [];
        foreach (var role in Wanted.Take(Math.Min(slots.Count, bench.Count)))
        {
            var pick = bench.Find(hero => hero.UnitType == role) ?? bench[0];
            bench.Remove(pick);
            team.Add(pick);
        }

        return [.. team.OrderBy(hero => Array.IndexOf(FrontToBack, hero.UnitType)).Zip(slots, (hero, line) => new LineUpEntry(hero, line))];
    }

    private static double Worth(Hero hero) => hero.Level + (hero.Rarity / RarityPerLevel);
}
