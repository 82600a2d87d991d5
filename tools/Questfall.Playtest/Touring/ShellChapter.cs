/*
 * Plays the consent question, the options and a rewarded video in one game, then quits it and lets
 * SaveTroubles work through broken saves in games of its own. There each entry of
 * SaveDisplacements spoils the save between a quit and a restart, and the restarted game is
 * pictured. The last of those games goes on to show a save that fails while playing.
 */
using Questfall.Playtest.Steps;
using Questfall.Shell.Ads;

namespace Questfall.Playtest.Touring;

/// <summary>
/// What lies over either scene: the consent question, the options with their pages, the rewarded video, and the notices of a
/// save in trouble.
/// </summary>
public static class ShellChapter
{
    private static readonly (string Screen, Action<string> Displace)[] SaveDisplacements =
    [
        ("save-damaged", save => File.WriteAllText(save, "garbage")),
        ("save-missing", File.Delete),
        ("save-folder", save =>
        {
            // The file has to go first, because a directory can't be created where a file of the
            // same name exists.
            File.Delete(save);
            Directory.CreateDirectory(save);
        }),
    ];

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
        // Together with the 1.5 before, this comes to half a second short of
        // RewardedVideo.Seconds, so the picture is taken just before that length is reached.
        player.Wait(RewardedVideo.Seconds - 2);
        album.Take("video-title");
        player.Quit();

        SaveTroubles(album);
    }

    private static void SaveTroubles(Album album)
    {
        using var first = new GamePlayer();
        var player = first.Restart();
        foreach (var (screen, displace) in SaveDisplacements)
        {
            player.Quit();
            displace(player.SavePath);
            // Restart is called on the old player, so that one is disposed only once its successor
            // exists.
            var next = player.Restart();
            player.Dispose();
            player = next;
            player.Settle();
            album.Take(screen);
        }

        player.TapAndSettle("continue");
        // A directory in the draft's place keeps a file from being written there, which makes the
        // coming save fail.
        Directory.CreateDirectory(Disk.DraftOf(player.SavePath));
        player.ExpectsErrors = true;
        player.Saves.SaveValue(1, "progress", encrypt: true);
        player.Settle();
        album.Take("not-saving");
        player.Dispose();
    }
}
