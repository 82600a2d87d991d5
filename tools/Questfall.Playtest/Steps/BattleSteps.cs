using Questfall.Arena.Controllers;
using Questfall.ArenaUI;
using Questfall.ArenaUI.HeroBar;
using Questfall.ArenaUI.StageMenu;
using Questfall.Foundation.Tweening;
using Questfall.Playtest.Hosting;

namespace Questfall.Playtest.Steps;

/// <summary>A player's steps in a battle: the hero bar and the stage menu.</summary>
public static class BattleSteps
{
    /// <summary>Long enough for the menu to pop up or shrink away.</summary>
    internal const double MenuSeconds = 0.5;

    private const double LongestStageSeconds = 1800;

    extension(GamePlayer player)
    {
        public ADGameMenuController StageMenu => SceneControllerArenaDefend.Current.ADGameMenuController;

        public ADBottomHeroBar HeroBar => SceneControllerArenaDefend.Current.ADBottomHeroBar;

        /// <summary>The button for an ability of the hero on the bar.</summary>
        public ADBottomHeroBarButton AbilityButton(string lookupID) =>
            player.HeroBar.Slots.Single(slot => slot.Ability?.LookupID == lookupID);

        /// <summary>Taps an ability of the hero on the bar, and then its target if it takes one.</summary>
        public void Cast(string lookupID, ADUnitController? target = null)
        {
            player.Tap(player.AbilityButton(lookupID));
            if (target is not null)
            {
                player.Tap(target);
            }
        }

        /// <summary>Taps the scenery above the battlefield.</summary>
        public void TapBackground() => player.TapAt(new(Screen.Width / 2, Screen.Height - 160));

        public void ToggleStageMenu() => player.ChooseInStageMenu(player.StageMenu.OpenClosePanelButton);

        public void ChooseInStageMenu(Button button)
        {
            player.Tap(button);
            player.Wait(MenuSeconds);
        }

        /// <summary>Watches the battle until the menu has come up with a result.</summary>
        public ADGameMenuController.State AwaitResult()
        {
            player.WaitUntil(() => player.StageMenu.CurrentState != ADGameMenuController.State.ClosedPanel, LongestStageSeconds);
            player.Wait(player.StageMenu.GameMenuPanel.Get<TweenScale>().Delay + MenuSeconds);
            return player.StageMenu.CurrentState;
        }

        /// <summary>Goes on from stage to stage, and revives after every defeat, until the menu shows that the area is won.</summary>
        public void WinArea(int revives = 20)
        {
            while (player.AwaitResult() is not ADGameMenuController.State.WonAndLastStageReached and var result)
            {
                if (result == ADGameMenuController.State.WonAndMoreStagesToGo)
                {
                    player.ChooseInStageMenu(player.StageMenu.ContinueToNextStageButton);
                }
                else if (revives-- > 0)
                {
                    player.ChooseInStageMenu(player.StageMenu.ReviveHeroesAndContinueButton);
                }
                else
                {
                    throw new PlaytestException("The heroes cannot win this area.");
                }
            }
        }

        /// <summary>From the open menu of a won or farming area back to the list, with the heroes left to farm.</summary>
        public void LetHeroesIdle() => player.ChooseInStageMenu(player.StageMenu.StartContinueIdleButton);

        /// <summary>From the open menu back to the list, with the heroes taken out.</summary>
        public void LeaveArea()
        {
            player.ChooseInStageMenu(player.StageMenu.ExitAndBackToAreasButton);
            player.Confirm();
        }
    }
}
