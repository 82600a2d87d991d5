using Questfall.Arena.Formation;
using Questfall.ArenaUI;
using Questfall.ArenaUI.Setup;
using Questfall.ArenaUI.Setup.LineUp;
using Questfall.Foundation.Widgets;
using Questfall.Shell.Purchasing;
using Questfall.Units;

namespace Questfall.Playtest.Steps;

/// <summary>A player's steps from the list of areas to the start of a battle.</summary>
public static class AreaSetupSteps
{
    /// <summary>Long enough for the sign, and the sub-panels after it, to slide in.</summary>
    private const double OpeningSeconds = 1;

    extension(GamePlayer player)
    {
        public ADPanelAreaSetupController Setup => SceneControllerArenaDefend.Current.ADPanelAreaSetupController;

        /// <summary>Taps an area in the list, and waits for whatever that opens.</summary>
        public void OpenArea(int number)
        {
            player.Tap(player.Setup.AllAreaSelectButtons[number].Button);
            player.Wait(OpeningSeconds);
        }

        /// <summary>Taps the "gold", "shards" or "gems" button of the purchase that is on offer.</summary>
        public void TapPrice(string currency) => player.Tap(player.Scene.Query<PurchaseOptions>().Single().ButtonFor(currency));

        public void Pay(string currency)
        {
            player.TapPrice(currency);
            player.Confirm();
            player.Wait(OpeningSeconds);
        }

        /// <summary>Taps the arrow on the stages' "earlier" or "later" side, and waits for the page to turn.</summary>
        public void TurnStages(string side)
        {
            player.Tap(player.Setup.PanelAreaSetup.Query<PageTurner>().Named(side).Single());
            player.Wait(OpeningSeconds);
        }

        /// <summary>The first slot of a line that has that status and no hero.</summary>
        public ADTeamSetupSlot LineUpSlot(BattleLine.LineType line, ADTeamSetupSlot.Status status = ADTeamSetupSlot.Status.Unlocked) =>
            player.Setup.AllTeamHeroSetupSlots.First(slot => slot.BattleLineType == line && slot.SlotStatus == status && slot.Unit is null);

        public void TapSlot(ADTeamSetupSlot slot)
        {
            player.Tap(slot.Button);
            player.Wait(PanelSteps.FadeSeconds);
        }

        /// <summary>Scrolls to a hero in the list of choices, and taps its card.</summary>
        public void TapHeroChoice(Hero hero)
        {
            var list = player.Setup.UnitHighlightController.Object.Parent!.Query<RecyclingGrid>().Single();
            player.Tap(list.Reveal(player.Setup.HeroChoices.ToList().IndexOf(hero)));
        }

        public void PlaceHero(Hero hero, ADTeamSetupSlot slot)
        {
            player.TapSlot(slot);
            player.TapHeroChoice(hero);
            player.Tap(player.Setup.UnitHighlightController.AssignButton);
        }

        /// <summary>Fills the open slots from the back to the front.</summary>
        public void PlaceHeroes(IEnumerable<Hero> heroes)
        {
            foreach (var (hero, slot) in heroes.Zip(player.Setup.EnabledTeamHeroSetupSlots))
            {
                player.PlaceHero(hero, slot);
            }
        }

        public void StartArea()
        {
            player.Tap(player.Setup.StartAreaButton);
            player.Confirm();
        }

        /// <summary>From the list into battle, in an area that is owned.</summary>
        public void SetOut(int area, params Hero[] heroes)
        {
            player.OpenArea(area);
            player.PlaceHeroes(heroes);

            player.StartArea();
        }
    }
}
