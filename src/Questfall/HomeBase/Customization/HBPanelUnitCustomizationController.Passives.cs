/*
 * Works in two taps: the first highlights a slot and lists the passives that fit, the second puts
 * the chosen one into that slot, saves and drops the highlight again. The highlighted slot is the
 * state that links the two taps, and both handlers do nothing while EditedUnit is null.
 * FindPassiveParts has to run first, since it finds the list and slots that the rest uses.
 */
using Questfall.HomeBase.Customization.Loadout;
using Questfall.Units;
using Questfall.Units.Abilities;

namespace Questfall.HomeBase.Customization;

// The page that moves passive abilities between the player's free ones and the hero's four slots.
public sealed partial class HBPanelUnitCustomizationController
{
    private SceneObject subpanelPassiveAbilityCustomization = null!;
    private List<HBUnitCustomizePassiveAbilitySlot> unitEquippedPassiveAbilitySlots = [];
    private HBUnitCustomizePassiveAbilitySlot? highlightedEquippedPassiveAbility;
    private ChoiceList freePassiveAbilities = null!;

    /// <summary>
    /// Needs a selected hero. A slot's place in the list is its index into PassiveAbilities, so the
    /// hero must have an entry, blank or not, for each slot.
    /// </summary>
    public void AdjustPassivesBarToUnit()
    {
        var hero = SelectedUnit!;
        foreach (var (index, slot) in unitEquippedPassiveAbilitySlots.Index())
        {
            slot.Init(hero.PassiveAbilities[index], index);
        }

        freePassiveAbilities.Clear(nothingFits: !NotWornBy(hero).Any());
    }

    public void SpawnAvailablePassiveAbilities(bool includeRemoveSlot)
    {
        var hero = SelectedUnit!;
        var choices = FittingPassives(hero)
            .OrderBy(ability => ability.Name, StringComparer.OrdinalIgnoreCase)
            .Select(ability => new Choice(ability));
        // Prepended after the sorting, so that the entry stays on top whatever the names are.
        if (includeRemoveSlot)
        {
            choices = choices.Prepend(new Choice(NewRemovePassive(), Removes: highlightedEquippedPassiveAbility?.Ability));
        }

        // The cast holds because each choice wraps a PassiveAbility, the blank of the remove entry
        // included.
        freePassiveAbilities.Show(choices, hero, choice => AssignPassive((PassiveAbility)choice));
    }

    public void WipeFreePassiveAbilities() => freePassiveAbilities.Clear();

    /// <summary>
    /// Compares LookupIDs and not instances, so a free second copy of a passive that the hero
    /// already wears is not offered.
    /// </summary>
    private static IEnumerable<PassiveAbility> NotWornBy(Hero hero) =>
        PlayerData.OwnedFreePassiveAbilities.Where(free => hero.PassiveAbilities.All(worn => worn.LookupID != free.LookupID));

    private static IEnumerable<PassiveAbility> FittingPassives(Hero hero) =>
        NotWornBy(hero).Where(ability => ability.IsUnitEligble(hero, hero.Level));

    private void FindPassiveParts()
    {
        subpanelPassiveAbilityCustomization = PanelCustomizeUnits.Part("subpanel passive ability customization");
        freePassiveAbilities = PanelCustomizeUnits.Part<ChoiceList>("free passive abilities");
        // Hidden slots count too, as the page may not be showing yet. The order found here decides
        // which index each slot gets.
        unitEquippedPassiveAbilitySlots = PanelCustomizeUnits.Query<HBUnitCustomizePassiveAbilitySlot>().IncludingHidden().ToList();
        foreach (var slot in unitEquippedPassiveAbilitySlots)
        {
            slot.Button.OnClick.Add(() => OnPassiveSlotTapped(slot));
        }
    }

    private void OnPassiveSlotTapped(HBUnitCustomizePassiveAbilitySlot slot)
    {
        if (EditedUnit is null || slot == highlightedEquippedPassiveAbility)
        {
            return;
        }

        // Has to come before the new highlight is set, because it clears the field and empties the
        // list.
        DropPassiveHighlight();
        highlightedEquippedPassiveAbility = slot;
        slot.IsHighlighted = true;
        SpawnAvailablePassiveAbilities(includeRemoveSlot: slot.Ability is { IsBlank: false });
    }

    private void AssignPassive(PassiveAbility ability)
    {
        if (EditedUnit is not { } hero || highlightedEquippedPassiveAbility is not { } slot)
        {
            return;
        }

        // The slot's Index picks the ability to be replaced. The remove entry takes this same
        // path, with its blank as the new ability.
        hero.ReplacePassiveAbility(ability, hero.PassiveAbilities[slot.Index]);
        PlayerData.RemoveFreePassiveAbility(ability);
        SaveSwap(hero);

        DropPassiveHighlight();
        AdjustPassivesBarToUnit();
        // Comes after AdjustPassivesBarToUnit, which clears the list by a test of its own; this
        // one also asks whether the hero is eligible.
        freePassiveAbilities.Clear(nothingFits: !FittingPassives(hero).Any());
    }

    private void DropPassiveHighlight()
    {
        highlightedEquippedPassiveAbility?.IsHighlighted = false;
        highlightedEquippedPassiveAbility = null;
        WipeFreePassiveAbilities();
    }

    /// <summary>
    /// Makes a new blank for each listing and needs at least one slot to take the picture from. The
    /// name is for the list only: a slot labels a blank "Tap to assign".
    /// </summary>
    private PassiveAbility NewRemovePassive() => GameController.Instance.AbilityDatabase
        .NewInstance<PassiveAbility>(AbilityBase.BlankID)
        .With(blank => (blank.Name, blank.Icon) = ("Remove", unitEquippedPassiveAbilitySlots[0].UnassignSlotSprite));
}
