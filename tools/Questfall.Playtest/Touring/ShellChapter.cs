using Questfall.Playtest.Steps;
using Questfall.Shell.Ads;

namespace Questfall.Playtest.Touring;

/// <summary>What lies over either scene: the consent question, the options with their pages, and the rewarded video.</summary>
public static class ShellChapter
{
    public static void Play(Album album)
    {
        using var player = new GamePlayer(new() { Consent = null });
        player.Settle();
        album.Take("consent");
        player.AnswerConsent(agree: true);
        player.Settle();

        player.TapAndSettle("options button");
        album.Take("options");
        player.TapAndSettle("privacy button");
        album.Take("privacy");
        player.Host.HasBrowser = false;
        player.TapAndSettle("policy button");
        album.Take("privacy-by-hand");
        player.Host.HasBrowser = true;
        player.TapAndSettle("closebutton");
        player.TapAndSettle("quit button");
        album.Take("quit-question");
        player.Decline();
        player.TapAndSettle("Exit Options Menu Button");

        // The idle chapter gets here by the boost's button.
        player.Game.AdsHandler.ShowRewardedVideo();
        player.Wait(1.5);
        album.Take("video");
        player.Wait(RewardedVideo.Seconds - 2);
        album.Take("video-title");
    }
}
