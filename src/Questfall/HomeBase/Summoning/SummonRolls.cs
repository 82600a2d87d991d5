using Questfall.Units;
using Questfall.Units.Templates;

namespace Questfall.HomeBase.Summoning;

/// <summary>The luck of a summon: who comes, and how rare they are.</summary>
public static class SummonRolls
{
    public static int GoldRarity() => Hero.MinMaxRarity.Min;

    /// <summary>Mostly 30 to 44; a quarter of the rolls reach up to 64, and one in twenty of those up to 79.</summary>
    public static int GemRarity()
    {
        var (min, max) = Hero.MinMaxRarity;
        var reach = !Helpers.Math.Roll(25) ? 0.45f : !Helpers.Math.Roll(5) ? 0.65f : 0.8f;
        return Helpers.Math.Next((int)(max * 0.3f), (int)(min + ((max - min) * reach)));
    }

    /// <summary>Random picks of which no two neighbours are the same hero; none at all when the choice is too small for that.</summary>
    public static List<HeroTemplate> Pick(IReadOnlyList<HeroTemplate> eligible, int count)
    {
        var picks = new List<HeroTemplate>();
        if (eligible.DistinctBy(template => template.LookupID).Count() < Math.Min(count, 2))
        {
            return picks;
        }

        while (picks.Count < count)
        {
            var pick = eligible.PickRandom()!;
            if (pick.LookupID != picks.LastOrDefault()?.LookupID)
            {
                picks.Add(pick);
            }
        }

        return picks;
    }
}
