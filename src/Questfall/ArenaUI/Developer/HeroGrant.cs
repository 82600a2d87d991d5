/*
 * Turns a developer's order into a hero of the player's. Grant creates the hero, sets its level,
 * teaches the listed abilities, fills the active slots still blank, adds the items and saves last,
 * so that the save includes all of it. Teach places one ability and serves both the listed and the
 * random ones.
 */
using Questfall.Units;
using Questfall.Units.Abilities;

namespace Questfall.ArenaUI.Developer;

/// <summary>Gives the player a hero made to a developer's order.</summary>
public static class HeroGrant
{
    private static GameController Game => GameController.Instance;

    public static Hero Grant(ADDebug.NewHero order)
    {
        var hero = Game.CreateAddNewHero(Game.GetUnitTemplateFromDB(order.HeroID).LookupID, order.Rarity);
        // The level must be set before FillOpenSlots, which compares it with each slot's unlock
        // level.
        hero.Level = order.Level;

        foreach (var (position, ability) in order.UnlockedAbilities.Index())
        {
            // The slot follows the place in the whole list, whatever the kinds: an active ability
            // followed by a passive one fills active slot 1 and passive slot 2.
            Teach(hero, ability, slot: position + 1);
        }

        if (order.FillAbilities)
        {
            FillOpenSlots(hero);
        }

        foreach (var item in order.UnlockedItems)
        {
            hero.AddReplaceWearableItem(Game.ItemDatabase.GetNewWearableItemInstance(item.ID));
        }

        hero.Save();
        return hero;
    }

    private static void Teach(Hero hero, ADDebug.NewAbility order, int slot)
    {
        var ability = Game.AbilityDatabase.NewInstance<ActiveAbility>(order.ID);
        ability.SetRarity(order.Rarity);
        if (order.Type == ADDebug.NewAbility.AbilityType.Active)
        {
            hero.ReplaceActiveAbilityAtIndex(ability, slot, allowReplaceZeroIndex: false);
        }
        else
        {
            // The instance was requested as an ActiveAbility, so an order marked passive whose ID
            // yields another kind fails at this cast.
            hero.ReplacePassiveAbilityAtIndex((PassiveAbility)ability, slot);
        }
    }

    private static void FillOpenSlots(Hero hero)
    {
        // Index comes before Skip, so the numbers still match ActiveAbilities: the first slot
        // visited is 1, and slot 0, the basic attack, is left alone.
        foreach (var (slot, level) in Hero.AbilityUnlockLevels.Index().Skip(1))
        {
            if (hero.Level < level || !hero.ActiveAbilities[slot].IsBlank)
            {
                continue;
            }

            // The choice is made for the slot's unlock level, not the hero's own. The new order
            // names no type or rarity, so it counts as active with rarity 1.
            var pick = Game.AbilityDatabase.GetEligbleActiveAbilitiesForHero(hero, level).PickRandom()!;
            Teach(hero, new() { ID = pick.LookupID }, slot);
        }
    }
}
