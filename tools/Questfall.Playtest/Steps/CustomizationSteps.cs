/*
 * Drives the customisation panel of the village by tapping what a player would tap. Customize
 * opens the panel and picks a hero; the slot steps then work on whichever page is on screen, so
 * the caller has to turn to the right page first. Grids are tapped through Reveal with a position,
 * which is looked up in the list of data behind the grid.
 */
using Questfall.Foundation.Widgets;
using Questfall.HomeBase;
using Questfall.HomeBase.Customization;
using Questfall.HomeBase.Customization.Actives;
using Questfall.HomeBase.Customization.Loadout;
using Questfall.Units;
using Questfall.Units.Abilities;
using Questfall.Units.Items;

namespace Questfall.Playtest.Steps;

/// <summary>A player's steps in the customisation panel.</summary>
public static class CustomizationSteps
{
    extension(GamePlayer player)
    {
        public HBPanelUnitCustomizationController Customization => SceneControllerHomeBase.Current.HBPanelUnitCustomizationController!;

        public List<HBUnitCustomizePotentialActiveAbilitySlot> Candidates =>
            player.Scene.Query<HBUnitCustomizePotentialActiveAbilitySlot>().IncludingHidden().ToList();

        /// <summary>The passives or items on the page that is shown.</summary>
        public ChoiceList ChoiceList => player.Scene.Query<ChoiceList>().Single();

        /// <summary>From the village to the hero's active abilities.</summary>
        public void Customize(Hero hero)
        {
            player.TapAndSettle("heroes button");
            player.PickHero(hero);
        }

        public void PickHero(Hero hero)
        {
            // The position in OwnedHeroes has to match the grid's order; a hero who is not owned
            // gives -1.
            player.Tap(player.Shown<RecyclingGrid>("unit list").Reveal(player.Game.PlayerData.OwnedHeroes.ToList().IndexOf(hero)));
            player.Settle();
        }

        public HBUnitCustomizeActiveAbilitySlot ActiveSlot(int index) =>
            player.Shown<HBUnitCustomizeActiveAbilitySlot>($"active slot {index}");

        // Picked by order in the scene rather than by name, so an index beyond the last slot
        // throws.
        public HBUnitCustomizePassiveAbilitySlot PassiveSlot(int index) =>
            player.Scene.Query<HBUnitCustomizePassiveAbilitySlot>().ToList()[index];

        public HBUnitCustomizeItemSlot ItemSlot(WearableItem.Type type) => player.Shown<HBUnitCustomizeItemSlot>($"item slot {type}");

        /// <summary>Taps an open slot, and waits until its candidates are uncovered.</summary>
        public List<ActiveAbility> RevealCandidates(int slot)
        {
            player.Tap(player.ActiveSlot(slot));
            // The list is queried anew on each check, hidden ones included, and has to be
            // interactable as a whole before a candidate may be tapped.
            player.WaitUntil(() => player.Candidates.TrueForAll(place => place.Button.Interactable));
            return player.Candidates.ConvertAll(place => place.Ability!);
        }

        // The position counts within the list that RevealCandidates returns, so call that first.
        public void TakeCandidate(int position)
        {
            player.Tap(player.Candidates[position]);
            player.Tap(player.Shown<Button>("Take Ability Button"));
        }

        public void TapChoice(int position) => player.Tap(player.ChoiceList.Grid.Reveal(position));

        // A lookup ID that is not on the page gives -1 as the position.
        public void TapChoice(string lookupID) =>
            player.TapChoice(player.ChoiceList.Choices.ToList().FindIndex(choice => choice.Item.LookupID == lookupID));

        /// <summary>On the page of passives.</summary>
        public void AssignPassive(int slot, string lookupID)
        {
            player.Tap(player.PassiveSlot(slot));
            player.TapChoice(lookupID);
        }

        /// <summary>On the page of equipment.</summary>
        public void Equip(WearableItem item)
        {
            player.Tap(player.ItemSlot(item.ItemType));
            player.TapChoice(item.LookupID);
        }
    }
}
