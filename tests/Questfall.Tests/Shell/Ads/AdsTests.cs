/*
 * Follows the consent question and a rewarded video through the order of their events. Listen
 * gathers the dispatcher's events and the pauses of the application in one list, so a test can
 * compare the whole course as words in order. The listener belongs to the current scene, so Listen
 * must be called after the scene to be tested has loaded.
 */
using Questfall.Playtest;
using Questfall.Shell.Ads;

namespace Questfall.Tests.Shell.Ads;

/// <summary>Consent, and the course of a rewarded video.</summary>
public sealed class AdsTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ConsentIsAskedOnceAndHandedToTheProviderAtEveryStart(bool answer)
    {
        // With no stored answer the provider must stay uninitialized until the player decides. The
        // second start finds the answer and hands it over without opening the menu, and a refusal
        // counts as an answer too.
        using var first = new GamePlayer(new() { Consent = null, SkipsTutorial = false });
        first.Wait(3);
        Assert.False(Application.State<AdProvider>().IsInitialized);

        first.AnswerConsent(answer);
        Assert.False(first.Game.OptionsMenuController.Object.IsActive);
        Assert.True(Application.State<AdProvider>().IsInitialized);

        using var second = first.Restart();
        Assert.False(second.Game.OptionsMenuController.Object.IsActive);
        Assert.Equal((true, answer), (Application.State<AdProvider>().IsLoaded, Application.State<AdProvider>().HasConsent));
    }

    /// <summary>
    /// Closing early leaves out "finished" and reports False. Both ways report the closing before
    /// the game resumes, and then the next video is loaded.
    /// </summary>
    [Theory]
    [InlineData(false, "away shown finished closed:True back loaded")]
    [InlineData(true, "away shown closed:False back loaded")]
    public void AVideoIsReportedClosedBeforeTheGameIsBackEvenInALaterScene(bool closeEarly, string expected)
    {
        using var player = new GamePlayer();
        player.LoadScene(QuestfallGame.HomeBaseScene);
        var heard = Listen(player);

        player.Game.AdsHandler.ShowRewardedVideo();
        // Stops half a second before the end, while the video can still be closed early. The later
        // wait of one second carries an unclosed one past its end.
        player.Wait(RewardedVideo.Seconds - 0.5);
        Assert.Equal(["away", "shown"], heard);
        if (closeEarly)
        {
            player.Tap(player.Scene.Find<RewardedVideo>()!.CloseButton);
        }

        player.Wait(1);
        Assert.Equal(expected, string.Join(' ', heard));
        Assert.Null(player.Scene.Find<RewardedVideo>());
    }

    [Fact]
    public void AVideoThatDoesNotLoadFailsAfterSixSeconds()
    {
        // Without consent the provider isn't initialized, so no video can load and the request
        // runs into its time limit. The two waits, 5.9 and 6.1 seconds in all, bracket it.
        using var player = new GamePlayer(new() { Consent = null });
        var heard = Listen(player);

        player.Game.AdsHandler.ShowRewardedVideo();
        player.Wait(5.9);
        Assert.Empty(heard);
        player.Wait(0.2);

        Assert.Equal(["failed"], heard);
    }

    private static List<string> Listen(GamePlayer player)
    {
        var heard = new List<string>();
        AdsEventDispatcher.RewardedVideoLoaded += (_, _) => heard.Add("loaded");
        AdsEventDispatcher.RewardedVideoFailedToLoad += (_, _) => heard.Add("failed");
        AdsEventDispatcher.RewardedVideoShown += (_, _) => heard.Add("shown");
        AdsEventDispatcher.RewardedVideoFinished += (_, _) => heard.Add("finished");
        AdsEventDispatcher.RewardedVideoClosed += (_, e) => heard.Add($"closed:{e.Value}");
        player.Scene.Add(new SceneObject("listener") { new PauseListener(heard) });
        // Runs a frame so that the listener is part of the scene before the first pause.
        player.Step();
        return heard;
    }

    private sealed class PauseListener(List<string> heard) : Component
    {
        protected override void OnApplicationPause(bool paused) => heard.Add(paused ? "away" : "back");
    }
}
