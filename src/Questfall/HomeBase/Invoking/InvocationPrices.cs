using Questfall.Units;

namespace Questfall.HomeBase.Invoking;

/// <summary>What a hero's invocation costs. Both prices follow the rarity that it would give.</summary>
public static class InvocationPrices
{
    private const int RarityPerGem = 10;

    /// <summary>The gold that starts it.</summary>
    public static double Gold(Hero hero)
    {
        var table = GameController.Instance.CommonHeroValues.HeroInvocationGoldNeededByNewRarity.ComputedValues;
        var rarity = hero.GetNewInvocatedRarity();
        var whole = (int)rarity;
        return Helpers.Math.Lerp(table[whole], table[(int)Math.Ceiling(rarity)], (float)(rarity - whole));
    }

    /// <summary>The gems that end its wait at once.</summary>
    public static int SkipGems(Hero hero) => Math.Max(1, (int)hero.GetNewInvocatedRarity() / RarityPerGem);
}
