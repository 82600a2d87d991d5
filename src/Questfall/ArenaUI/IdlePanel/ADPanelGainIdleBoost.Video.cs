using Questfall.Foundation.Tweening;
using Questfall.Foundation.Widgets;
using Questfall.Shell.Ads;

namespace Questfall.ArenaUI.IdlePanel;

// Asking for a video, and what comes of it.
public sealed partial class ADPanelGainIdleBoost
{
    /// <summary>A video was watched to its end. Its reward waits for the game to be back in the foreground.</summary>
    private bool rewardPlayer;

    public void Watch()
    {
        var request = Lifetime.Nested();
        HideOutcome();
        ShowLoading(request);

        request.Listen(
            h => AdsEventDispatcher.RewardedVideoFailedToLoad += h, h => AdsEventDispatcher.RewardedVideoFailedToLoad -= h, OnNoVideo);
        request.Listen(h => AdsEventDispatcher.RewardedVideoExpired += h, h => AdsEventDispatcher.RewardedVideoExpired -= h, OnNoVideo);
        request.Listen<CustomEvents.BoolEventArgs>(
            h => AdsEventDispatcher.RewardedVideoClosed += h, h => AdsEventDispatcher.RewardedVideoClosed -= h, OnClosed);
        GameController.Instance.AdsHandler.ShowRewardedVideo();

        void OnNoVideo(object? sender, EventArgs e)
        {
            Failed();
            request.End();
        }

        void OnClosed(object? sender, CustomEvents.BoolEventArgs finished)
        {
            rewardPlayer |= finished.Value;
            request.End();
        }
    }

    public void Success()
    {
        Progress.GainIdleBonus(NextIdleBonusGainAmount);
        Progress.LastIdleBonusGainedThroughRewardedVideoTime = GeneratorController.Instance.CachedUtcNow;

        // Both reach the file in one write, so the cooldown is never there without its bonus.
        Progress.Save();
        Save();

        IdlePanel.RefreshIdleBonus();
        successSubpanel.SetActive(true);
        successSubpanel.Part<EventSetTextSimple>("text 1").InsertArgsIntoText(GainText);
        CheckAvailability();
    }

    public void Failed() => failureSubpanel.SetActive(true);

    protected override void OnApplicationPause(bool paused)
    {
        if (paused || !rewardPlayer)
        {
            return;
        }

        rewardPlayer = false;
        Success();
    }

    private void ShowLoading(Lifetime request)
    {
        var pulse = loadingBG.FirstPart<TweenBase>();
        loadingBG.SetActive(true);
        pulse.LoopTween();
        request.OnEnd(() =>
        {
            pulse.Reset();
            loadingBG.SetActive(false);
        });
    }
}
