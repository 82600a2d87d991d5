/*
 * Builds three tables once, in the constructor, from the level and rarity bounds of Hero. Hero
 * reads them by the level or rarity to be reached, so the experience table starts one above the
 * first level.
 */
namespace Questfall.Units;

/// <summary>The progression tables that all heroes share.</summary>
public sealed class CommonHeroValues
{
    private const double InvocationStepSeconds = 15;

    public CommonHeroValues()
    {
        var (firstLevel, lastLevel) = Hero.MinMaxLevel;
        var (firstRarity, lastRarity) = Hero.MinMaxRarity;
        HeroEXPNeededByLevel = new(firstLevel + 1, lastLevel, 200, 1e13, ComputeHelper.Method.InQuint);
        HeroInvocationDurationNeededByNewRarity = new(firstRarity, lastRarity, 60, 864000, ComputeHelper.Method.InQuad);
        HeroInvocationGoldNeededByNewRarity = new(firstRarity, lastRarity, 1000, 1e12, ComputeHelper.Method.InQuint);

        var seconds = HeroInvocationDurationNeededByNewRarity.ComputedValues;
        for (var rarity = firstRarity; rarity <= lastRarity; rarity++)
        {
            // Overwrites the table's own entries, so readers get only whole steps: 100 seconds is
            // 6.67 steps, rounds to 7 and becomes 105.
            seconds[rarity] = Math.Round(seconds[rarity] / InvocationStepSeconds) * InvocationStepSeconds;
        }
    }

    /// <summary>The experience that it takes to reach a level from the one before.</summary>
    public CachedComputedValues HeroEXPNeededByLevel { get; }

    /// <summary>In seconds.</summary>
    public CachedComputedValues HeroInvocationDurationNeededByNewRarity { get; }

    public CachedComputedValues HeroInvocationGoldNeededByNewRarity { get; }
}
