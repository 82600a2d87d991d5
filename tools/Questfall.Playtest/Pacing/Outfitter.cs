/*
 * Fills a hero's blank ability slots, then the passive ones, then swaps worn items for rarer ones.
 * Campaign.Fight calls Outfit for each member of a line-up before the battle, so heroes outfitted
 * earlier choose first from the free stock that all share. TakeItemsOff goes the other way and
 * refills that stock before Recruiter disassembles a hero.
 */
using Questfall.HomeBase.Customization.Actives;
using Questfall.Units;
using Questfall.Units.Abilities;
using Questfall.Units.Instructions;
using Questfall.Units.Items;
using static Questfall.Units.Templates.UnitTemplate;

namespace Questfall.Playtest.Pacing;

/// <summary>Readies a hero with what the player owns: an ability for each open slot, passives and the rarest items that suit it.</summary>
internal static class Outfitter
{
    private static GameController Game => GameController.Instance;

    public static void Outfit(Hero hero)
    {
        PickActives(hero);
        AssignPassives(hero);
        foreach (var slot in Enum.GetValues<WearableItem.Type>())
        {
            Equip(hero, slot);
        }
    }

    public static void TakeItemsOff(Hero hero)
    {
        foreach (var item in hero.EquippedItems.ToList())
        {
            hero.WornItems[item.ItemType] = null;
            Game.PlayerData.AddFreeWearableItem(item);
        }
    }

    private static void PickActives(Hero hero)
    {
        // The position in AbilityUnlockLevels is also the index into ActiveAbilities. Only blank
        // slots are filled, so an earlier pick stays.
        foreach (var (slot, level) in Hero.AbilityUnlockLevels.Index())
        {
            if (hero.Level < level || !hero.ActiveAbilities[slot].IsBlank)
            {
                continue;
            }

            var offer = new CandidateDraw(hero, slot).Draw();
            // Takes the first offer that fits the role, or simply the first one, so the draw must
            // not be empty.
            var pick = Array.Find(offer, ability => PlaysToRole(hero, ability)) ?? offer[0];
            hero.ReplaceActiveAbilityAtIndex(pick, slot, allowReplaceZeroIndex: false);
        }
    }

    /// <summary>
    /// Only an ability's first instruction decides. Roles other than damage dealers and healers
    /// accept anything.
    /// </summary>
    private static bool PlaysToRole(Hero hero, ActiveAbility ability) => hero.UnitType switch
    {
        UnitType.DamageDealerPhysical or UnitType.DamageDealerCaster => ability.InstructionQueue[0] is AttackInstruction,
        UnitType.Healer => ability.InstructionQueue[0] is HealInstruction,
        _ => true,
    };

    private static void AssignPassives(Hero hero)
    {
        // Each round looks afresh for a blank slot and a fitting passive, because the round before
        // used up one of both; it ends when either runs out.
        while (Array.FindIndex(hero.PassiveAbilities, worn => worn.IsBlank) is >= 0 and var slot
            && Game.PlayerData.OwnedFreePassiveAbilities.FirstOrDefault(CanTake) is { } passive)
        {
            Game.PlayerData.RemoveFreePassiveAbility(passive);
            hero.ReplacePassiveAbilityAtIndex(passive, slot);
        }

        bool CanTake(PassiveAbility passive) =>
            passive.IsUnitEligble(hero, hero.Level)
            && Suits(hero, passive)
            && !Array.Exists(hero.PassiveAbilities, worn => worn.LookupID == passive.LookupID);
    }

    private static void Equip(Hero hero, WearableItem.Type slot)
    {
        // An empty slot counts as rarity 0, and an item of equal rarity doesn't replace the worn
        // one.
        var wornRarity = hero.WornItems[slot]?.Rarity ?? 0;
        var better = Game.PlayerData.OwnedFreeWearableItems
            .Where(item => item.ItemType == slot && item.Rarity > wornRarity && Suits(hero, item.AppliedPassiveAbility))
            .MaxBy(item => item.Rarity);
        if (better is null)
        {
            return;
        }

        Game.PlayerData.RemoveFreeWearableItem(better);
        hero.AddReplaceWearableItem(better);
    }

    /// <summary>What lives on spell power alone is for casters, and what lives on attack damage alone is for everyone else.</summary>
    private static bool Suits(Hero hero, PassiveAbility passive)
    {
        var values = passive.InstructionQueue[0] switch
        {
            AttackInstruction attack => attack.Damages,
            BuffInstruction buff => buff.BuffsDouble,
            _ => [],
        };
        var wasted = hero.UnitType == UnitType.DamageDealerCaster ? StatIDs.DamagePerAttack : StatIDs.SpellPower;
        // Refuses only a lone value tied to the wasted stat: a single spell power bonus is not for
        // a healer, who counts as a non-caster here, but a bonus to spell power and something else
        // is.
        return values is not [{ MappedToValueIDSplitted: [_, var stat] }] || stat != wasted;
    }
}
