using Questfall.Units.Abilities;

namespace Questfall.Units;

/// <summary>The lookup IDs that code asks for. All other content is found through its folder or through other content.</summary>
public static class NamedContent
{
    public const string Narrator = "Athena_3";
    public const string FirstHero = "Finn_1";
    public const string FirstHeroAbility = "Fury";
    public const string HealerAbility = "Vitalize";
    public const string TankAbility = "DefensiveStance";
    public const string IdleMode = "IdleModeHeroes";

    /// <summary>Throws if one is missing, which would otherwise show only in mid-game, or pass for a damaged save.</summary>
    internal static void Require(GameController game)
    {
        foreach (var unit in (string[])[Narrator, FirstHero])
        {
            game.GetUnitTemplateFromDB(unit);
        }

        foreach (var ability in (string[])[AbilityBase.BasicAttackID, FirstHeroAbility, HealerAbility, TankAbility, IdleMode])
        {
            game.AbilityDatabase.GetEmptyAbilityBaseInstance(ability);
        }
    }
}
