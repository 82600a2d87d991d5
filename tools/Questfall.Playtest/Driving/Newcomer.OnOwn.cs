using Questfall.Arena.Areas;
using Questfall.HomeBase;
using Questfall.HomeBase.Summoning;
using Questfall.Playtest.Steps;

namespace Questfall.Playtest.Driving;

// The third hero is no gift: unless the first area's loot pays for it, the two others earn its price in the second.
public sealed partial class Newcomer
{
    private const int SecondArea = 2;
    private const int GiftSummons = 2;

    private bool IsAtHome => player.Game.SceneController is SceneControllerHomeBase;

    private void BuyThirdHero()
    {
        while (player.Game.PlayerData.Gold.Amount < SummonPrices.Gold(GiftSummons)[1])
        {
            Farm();
        }

        if (!IsAtHome)
        {
            if (player.Setup.BackToAreaSelectButton.IsActive)
            {
                TapOnceInReach(player.Setup.BackToAreaSelectButton);
            }

            TapAndConfirm(player.Setup.BackToBaseButton);
        }

        var panel = SceneControllerHomeBase.Current.HBPanelUnitCreationController;
        TapOnceInReach(panel.InteractableClickCatcher);
        TapOnceInReach(panel.SummonLQButtons[1]);
    }

    /// <summary>Wins the second area if it has not been won, lets it farm for an hour, and collects.</summary>
    public void Farm()
    {
        if (IsAtHome)
        {
            player.GoToArena();
        }

        var (arena, area) = (ArenaDriver.Arena, ArenaDriver.AreaNumbered(SecondArea));
        if (area.State == ADArea.AreaState.Free)
        {
            if (!player.Setup.StartAreaButton.IsActive)
            {
                player.OpenArea(SecondArea);
            }

            player.PlaceHeroes(player.Game.PlayerData.OwnedHeroes.Reverse());

            TapAndConfirm(player.Setup.StartAreaButton);
            FollowUntil(() => area.State == ADArea.AreaState.Won);
            TapOnceInReach(arena.ADGameMenuController.StartContinueIdleButton);
        }

        player.Sleep(TimeSpan.FromHours(1));
        TapOnceInReach(player.Setup.AllAreaSelectButtons[SecondArea].Button);
        TapAndConfirm(arena.ADPanelAreaIdleProgressController.LeaveAreaCollectLootButton);
    }

    private void TapOnceInReach(Component control)
    {
        // Whatever slides in has come to rest by then.
        player.Wait(2);
        Tap(control.Object);
    }

    private void TapAndConfirm(Button button)
    {
        var declinedBefore = declined.Count;
        TapOnceInReach(button);
        TapOnceInReach(player.Game.GlobalGUIController.ConfirmBoxController.ActiveConfirmBox!.ConfirmButton);
        if (declined.Count > declinedBefore)
        {
            TapAndConfirm(button);
        }
    }
}
