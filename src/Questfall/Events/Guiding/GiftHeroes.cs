using Questfall.Units;
using Questfall.Units.Abilities;
using Questfall.Units.Templates;

namespace Questfall.Events.Guiding;

/// <summary>Picks, finds and trains the heroes that the tutorial gives away.</summary>
public static class GiftHeroes
{
    /// <summary>Slot 0 is the basic attack.</summary>
    private const int FirstAbilitySlot = 1;

    private static GameController Game => GameController.Instance;

    /// <summary>A random hero of that role, in its first form.</summary>
    public static HeroTemplate Draw(UnitTemplate.UnitType role) =>
        Game.HeroDatabase.Summonable.FindAll(template => template.Role == role).PickRandom()
        ?? throw new InvalidOperationException($"There is no {role} to give away.");

    public static Hero? Owned(string lookupID)
    {
        var heroes = Game.PlayerData.OwnedHeroes;
        for (var i = 0; i < heroes.Count; i++)
        {
            if (heroes[i].LookupID == lookupID)
            {
                return heroes[i];
            }
        }

        return null;
    }

    /// <summary>Replaces the random ability that the hero was summoned with, and saves that.</summary>
    public static void Teach(Hero hero, string abilityID)
    {
        hero.ReplaceActiveAbility(Game.AbilityDatabase.NewInstance<ActiveAbility>(abilityID), hero.ActiveAbilities[FirstAbilitySlot]);
        hero.Save();
    }

    /// <summary>The experience that takes a hero to level 2 from what it has now.</summary>
    public static double ExperienceToLevelTwo(Hero hero) => Game.CommonHeroValues.HeroEXPNeededByLevel.ComputedValues[2] - hero.Experience;
}
