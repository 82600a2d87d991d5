namespace Questfall.Shell.Ads;

/// <summary>What the provider of the rewarded videos reports.</summary>
public interface RewardedVideoListener
{
    void OnRewardedVideoLoaded(bool isPrecache);

    void OnRewardedVideoFailedToLoad();

    void OnRewardedVideoShown();

    void OnRewardedVideoFinished(double amount, string name);

    /// <param name="finished">Whether it was watched to its end.</param>
    void OnRewardedVideoClosed(bool finished);

    void OnRewardedVideoExpired();

    void OnRewardedVideoClicked();
}
