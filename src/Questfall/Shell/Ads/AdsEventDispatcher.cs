/*
 * Fans the reports about rewarded videos out to whoever has subscribed. Subscribing and raising
 * both go through one Subscribers object held in the application's state, and AdsHandler calls the
 * On methods with itself as the sender. Handlers run synchronously inside those calls, so an
 * exception in one reaches the caller and keeps later handlers from running.
 */
namespace Questfall.Shell.Ads;

/// <summary>The rewarded videos' events. They outlive scenes, so every subscriber must unsubscribe.</summary>
public static class AdsEventDispatcher
{
    public static event EventHandler? RewardedVideoLoaded { add => All.Loaded += value; remove => All.Loaded -= value; }

    public static event EventHandler? RewardedVideoFailedToLoad { add => All.FailedToLoad += value; remove => All.FailedToLoad -= value; }

    public static event EventHandler? RewardedVideoShown { add => All.Shown += value; remove => All.Shown -= value; }

    public static event EventHandler? RewardedVideoFinished { add => All.Finished += value; remove => All.Finished -= value; }

    public static event EventHandler? RewardedVideoExpired { add => All.Expired += value; remove => All.Expired -= value; }

    public static event EventHandler? RewardedVideoClicked { add => All.Clicked += value; remove => All.Clicked -= value; }

    /// <summary>Carries whether the video was watched to its end.</summary>
    public static event EventHandler<CustomEvents.BoolEventArgs>? RewardedVideoClosed
    {
        add => All.Closed += value;
        remove => All.Closed -= value;
    }

    /// <summary>
    /// Looked up on each access instead of being kept in a static field, which ties the handlers to
    /// the application's state. The events and the On methods must share this lookup, or a raise
    /// would miss the subscribers.
    /// </summary>
    private static Subscribers All => Application.State<Subscribers>();

    public static void OnRewardedVideoLoaded(object sender) => All.Loaded?.Invoke(sender, EventArgs.Empty);

    public static void OnRewardedVideoFailedToLoad(object sender) => All.FailedToLoad?.Invoke(sender, EventArgs.Empty);

    public static void OnRewardedVideoShown(object sender) => All.Shown?.Invoke(sender, EventArgs.Empty);

    public static void OnRewardedVideoFinished(object sender) => All.Finished?.Invoke(sender, EventArgs.Empty);

    public static void OnRewardedVideoExpired(object sender) => All.Expired?.Invoke(sender, EventArgs.Empty);

    public static void OnRewardedVideoClicked(object sender) => All.Clicked?.Invoke(sender, EventArgs.Empty);

    public static void OnRewardedVideoClosed(object sender, bool finished) => All.Closed?.Invoke(sender, new() { Value = finished });

    private sealed class Subscribers
    {
        /// <summary>
        /// A field is null until its first handler is added and again after its last is removed,
        /// which is why the On methods raise with a null check.
        /// </summary>
        public EventHandler? Loaded, FailedToLoad, Shown, Finished, Expired, Clicked;
        public EventHandler<CustomEvents.BoolEventArgs>? Closed;
    }
}
