/*
 * Sits between the game and the AdProvider. Init starts a routine that gets the consent answer,
 * asking for it if none is saved, and then hands the provider this object as its listener.
 * ShowRewardedVideo starts another that waits for a loaded video and shows it. Whatever the
 * provider reports comes back through the interface's methods, and Report logs it and raises the
 * matching AdsEventDispatcher event.
 */
using Questfall.Shell.Interface.Options;

namespace Questfall.Shell.Ads;

/// <summary>Asks for the player's consent, starts the provider of the rewarded videos, and passes on what it reports.</summary>
/// <remarks>The first scene's handler stays the provider's listener after its scene is gone, so the reports need nothing of it.</remarks>
public sealed class AdsHandler : SingletonComponent<AdsHandler>, RewardedVideoListener
{
    private const float LongestLoadSeconds = 6;

    private bool initIsDone;

    private static AdProvider Provider => Application.State<AdProvider>();

    public void Init(bool doInit)
    {
        if (doInit && !initIsDone)
        {
            StartRoutine(InitWithConsent());
        }
    }

    /// <summary>The outcome arrives through <see cref="AdsEventDispatcher"/>.</summary>
    public void ShowRewardedVideo() => StartRoutine(ShowOnceLoaded());

    public void OnRewardedVideoLoaded(bool isPrecache) => Report("loaded", AdsEventDispatcher.OnRewardedVideoLoaded);

    public void OnRewardedVideoFailedToLoad() => Report("failed to load", AdsEventDispatcher.OnRewardedVideoFailedToLoad);

    public void OnRewardedVideoShown() => Report("shown", AdsEventDispatcher.OnRewardedVideoShown);

    public void OnRewardedVideoFinished(double amount, string name) =>
        Report(FormattableString.Invariant($"finished: {name} - {amount}"), AdsEventDispatcher.OnRewardedVideoFinished);

    public void OnRewardedVideoClosed(bool finished) =>
        Report($"closed, finished: {finished}", sender => AdsEventDispatcher.OnRewardedVideoClosed(sender, finished));

    public void OnRewardedVideoExpired() => Report("expired", AdsEventDispatcher.OnRewardedVideoExpired);

    public void OnRewardedVideoClicked() => Report("ad clicked", AdsEventDispatcher.OnRewardedVideoClicked);

    private void Report(string line, Action<object> raise)
    {
        Log.Info(line);
        raise(this);
    }

    private IEnumerable<Wait> InitWithConsent()
    {
        var (saves, menu) = (SaveLoadController.Instance, GameController.Instance.OptionsMenuController);
        // The question is put only while no answer is saved; a saved refusal counts as an answer
        // too.
        if (!saves.Exists(OptionsMenuController.GDPRSaveID))
        {
            // This nested lifetime is both the subscription and the flag: ending it removes the
            // handler and lets the wait below finish.
            var question = Lifetime.Nested();
            question.Listen<CustomEvents.BoolEventArgs>(h => menu.GDPRConsentSet += h, h => menu.GDPRConsentSet -= h, (_, _) =>
            {
                question.End();
                menu.ClosePanel();
            });
            menu.OpenPanel();
            menu.OpenGDPRConsentSubPanel();
            yield return Wait.Until(() => question.HasEnded);
        }

        // The consent is read from the save and not from the event, so the menu must have stored
        // it by the time the wait ends. The provider reports its first video as loaded before this
        // call returns.
        Provider.Initialize(GameSettings.Current.AdKey, saves.LoadValue<bool>(OptionsMenuController.GDPRSaveID), this);
        initIsDone = true;
    }

    private IEnumerable<Wait> ShowOnceLoaded()
    {
        Log.Info("checking if ads are load");
        // A video that is already loaded skips the loop and is shown without a frame's delay.
        // Otherwise the state is checked once a frame, because Show throws when nothing is loaded.
        for (var waited = 0f; !Provider.IsLoaded; waited += Time.Delta)
        {
            if (waited >= LongestLoadSeconds)
            {
                // Giving up is reported just as a failure from the provider would be, so
                // subscribers need only one way to handle it.
                OnRewardedVideoFailedToLoad();
                yield break;
            }

            Log.Info("waiting for ad load");
            yield return Wait.NextFrame;
        }

        Log.Info("ads are loaded, showing");
        Provider.Show();
    }
}
