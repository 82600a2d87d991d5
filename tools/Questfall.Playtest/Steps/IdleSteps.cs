/*
 * Works the panel of a farming area, from opening it to collecting its loot. OpenIdleArea waits
 * for the panel's own event, while the boost's steps wait a fixed time for fading. The boost has
 * to be open before WatchVideo or CloseIdleBoost, since both tap buttons inside it.
 */
using Questfall.ArenaUI;
using Questfall.ArenaUI.IdlePanel;
using Questfall.Shell.Ads;

namespace Questfall.Playtest.Steps;

/// <summary>A player's steps on the panel of an area that farms.</summary>
public static class IdleSteps
{
    extension(GamePlayer player)
    {
        public ADPanelAreaIdleProgressController IdlePanel => SceneControllerArenaDefend.Current.ADPanelAreaIdleProgressController;

        public ADPanelGainIdleBoost IdleBoost => player.Setup.PanelAreaSetup.FirstPart<ADPanelGainIdleBoost>();

        public Button WatchButton => player.IdleBoost.Object.Part<Button>("watch");

        /// <summary>Taps a farming area in the list, and waits until its panel is open.</summary>
        public void OpenIdleArea(int number)
        {
            var (panel, isOpen, wait) = (player.IdlePanel, false, new Lifetime());
            // Listening starts before the tap, so that a panel which opens at once is not missed.
            wait.Listen(h => panel.AreaIdleProgressPanelOpened += h, h => panel.AreaIdleProgressPanelOpened -= h, (_, _) => isOpen = true);
            player.Tap(player.Setup.AllAreaSelectButtons[number].Button);
            player.WaitUntil(() => isOpen);
            wait.End();
        }

        public void OpenIdleBoost()
        {
            player.Tap(player.IdlePanel.IncreaseIdleBonusButton);
            player.Wait(PanelSteps.FadeSeconds);
        }

        /// <summary>Watches the boost's video to its end.</summary>
        public void WatchVideo()
        {
            player.Tap(player.WatchButton);
            // The video's whole length, and then the fade, have to pass before the next tap.
            player.Wait(RewardedVideo.Seconds + PanelSteps.FadeSeconds);
        }

        public void CloseIdleBoost()
        {
            player.Tap(player.IdleBoost.Object.Part<Button>("cancel"));
            player.Wait(PanelSteps.FadeSeconds);
        }

        public void CollectIdleLoot()
        {
            player.Tap(player.IdlePanel.LeaveAreaCollectLootButton);
            // Leaving asks first, and Confirm throws if it does not.
            player.Confirm();
        }
    }
}
