/*
 * Taps its way through the village and out to the arena. Circle, Den and Zones are looked up at
 * each use, so they only work while the village is loaded. Steps that open something wait a fixed
 * time for it to slide in, while closing the den and entering the arena wait for a state. Open the
 * circle or the den before using the steps inside it.
 */
using Questfall.Foundation.Taps;
using Questfall.HomeBase;
using Questfall.HomeBase.Invoking;
using Questfall.HomeBase.Summoning;
using Questfall.HomeBase.Zones;
using Questfall.Units;

namespace Questfall.Playtest.Steps;

/// <summary>A player's steps at the summoning circle, the witches' den, the arrows and the arena gate.</summary>
public static class VillageSteps
{
    private const double SlideSeconds = 0.5;

    extension(GamePlayer player)
    {
        public HBPanelUnitCreationController Circle => SceneControllerHomeBase.Current.HBPanelUnitCreationController;

        public HBWitchesDenController Den => player.Scene.Find<HBWitchesDenController>()!;

        public HBMapZonesController Zones => player.Scene.Find<HBMapZonesController>()!;

        public void OpenCircle()
        {
            player.Tap(player.Circle.InteractableHeroSummon);
            player.Wait(SlideSeconds);
        }

        public void CloseCircle() => player.Tap(player.Circle.CloseButtonSummon);

        /// <summary>Taps the button for 1, 5 or 10 heroes, and waits for their cards.</summary>
        public void Summon(int amount, bool forGems = false)
        {
            // The amount is the key itself, so only amounts with a button work.
            player.Tap((forGems ? player.Circle.SummonHQButtons : player.Circle.SummonLQButtons)[amount]);
            player.Wait(1.5);
        }

        public void OpenDen()
        {
            player.Tap(player.Den.InteractableWitchesDen);
            player.Wait(SlideSeconds);
        }

        public void CloseDen()
        {
            player.Tap(player.Den.CloseButton);
            player.WaitUntil(() => !player.Den.PanelWitchesDen.IsActive);
        }

        /// <summary>Taps a hero's card in whichever of the den's lists holds it.</summary>
        public void PickInDen(Hero hero) => player.Tap(hero.Occupation == Hero.HeroOccupation.Invoking
            ? player.Den.InvokingList.Reveal(player.Den.ListedInvocations.ToList().FindIndex(record => record.Hero == hero))
            : player.Den.HeroSelectList.Reveal(player.Den.SelectableHeroes.ToList().IndexOf(hero)));

        public void Invoke(Hero hero)
        {
            // The hero is not invoking yet, so PickInDen finds the card in the selection list.
            player.PickInDen(hero);
            player.Tap(player.Den.View.StartButton);
            player.Confirm();
        }

        public void SkipInvocation(Hero hero)
        {
            // By now the hero is invoking, so the card is in InvokingList.
            player.PickInDen(hero);
            player.Tap(player.Den.View.SkipButton);
            player.Confirm();
        }

        /// <summary>Taps the arrow to a zone, and waits for the camera or for the offer.</summary>
        public void TapArrowTo(int zone)
        {
            // Any zone but 2 means the arrow back to zone 1.
            player.Tap(zone == 2 ? player.Zones.MoveFrom1To2 : player.Zones.MoveFrom2To1);
            player.Wait(player.Zones.MoveDuration + 0.1);
        }

        public void GoToArena()
        {
            player.Tap(player.Scene.Query<SceneObject>().Named("goto arena defend").Single().Query<ClickCatcher>().First());
            // The name alone is not enough: the arena's controller has to be processing before its
            // steps can be used.
            player.WaitUntil(() => player.Scene.Name == QuestfallGame.ArenaScene && player.Game.SceneController.IsProcessing);
        }
    }
}
