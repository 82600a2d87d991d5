namespace Questfall.Shell.Ads;

/// <summary>
/// Stands where an ad network would. It shows the game's own short film, sends nothing anywhere, and reports as a phone's network
/// does: the game goes to the background, hears how the video ended, and only then returns to the foreground.
/// </summary>
public sealed class AdProvider
{
    private const string RewardName = "idle boost";

    private RewardedVideoListener? listener;

    public bool IsInitialized => listener is not null;

    /// <summary>The key that a real network would know the game by.</summary>
    public string AppKey { get; private set; } = "";

    /// <summary>Whether the player agreed to personalised videos. There is only one film, so it is shown either way.</summary>
    public bool HasConsent { get; private set; }

    public bool IsLoaded { get; private set; }

    public void Initialize(string appKey, bool consent, RewardedVideoListener callbacks)
    {
        (AppKey, HasConsent, listener) = (appKey, consent, callbacks);
        LoadNext(callbacks);
    }

    public void Show()
    {
        if (!IsLoaded || listener is not { } callbacks)
        {
            throw new InvalidOperationException("No rewarded video is loaded.");
        }

        IsLoaded = false;
        Application.Current.NotifyPause(true);

        var screen = Scene.Current.Add(RewardedVideoLayout.Build());
        screen.KeepAcrossScenes();
        var video = screen.Get<RewardedVideo>();
        video.Clicked.Add(callbacks.OnRewardedVideoClicked);
        video.Ended.Add(finished => Close(callbacks, finished));
        callbacks.OnRewardedVideoShown();
    }

    private void Close(RewardedVideoListener callbacks, bool finished)
    {
        if (finished)
        {
            callbacks.OnRewardedVideoFinished(1, RewardName);
        }

        callbacks.OnRewardedVideoClosed(finished);
        Application.Current.NotifyPause(false);
        LoadNext(callbacks);
    }

    private void LoadNext(RewardedVideoListener callbacks)
    {
        IsLoaded = true;
        callbacks.OnRewardedVideoLoaded(isPrecache: false);
    }
}
