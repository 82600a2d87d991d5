/*
 * Tests what scenes share through the game controller: start times that shift with pauses, a clock
 * that is read once per frame, and audio volumes and sources. Sleep moves the real clock alone,
 * while Step and Wait run frames, and only a frame renews CachedUtcNow. The pause tests depend on
 * that difference, and PauseFor combines both to get exact lengths.
 */
using Questfall.HomeBase;
using Questfall.Playtest;
using Questfall.Shell.Sound;

namespace Questfall.Tests.Shell;

/// <summary>The pause, the clock and the sound that every scene shares.</summary>
public sealed class GameControllerTests : IDisposable
{
    private readonly GamePlayer player = new();

    public void Dispose() => player.Dispose();

    [Fact]
    public void AStartTimeMovesByThePausesOfItsOwnTimeAndScene()
    {
        // This pause comes before the start time exists and the last one after its scene is gone,
        // so neither 100 may count.
        PauseFor(100);
        var start = new DateTimePauseAdjusted(GeneratorController.Instance.CachedUtcNow);

        PauseFor(2.5);
        // Resuming a running game must add nothing. The pause begun next lasts through the wait
        // and PauseFor, whose own call to pause must not start it anew: 1 + 0.25 seconds, and with
        // the 2.5 before, 3.75.
        player.Game.SetFullGamePause(false);
        player.Game.SetFullGamePause(true);
        player.Wait(1);
        PauseFor(0.25);
        player.LoadScene(QuestfallGame.HomeBaseScene);
        PauseFor(100);

        Assert.Equal(3.75, (start.Value - start.OriginalTime).TotalSeconds, 0.001);
    }

    /// <summary>A pause over which the clock was set back lasted no time, or a start long ago would be moved before the first day.</summary>
    [Fact]
    public void APauseOverAClockSetBackCountsForNothing()
    {
        var (start, never) = (DateTimePauseAdjusted.FromNow(), new DateTimePauseAdjusted(DateTime.MinValue));
        player.Game.SetFullGamePause(true);
        player.Host.Clock.AdjustTime(Time.UtcNow - TimeSpan.FromHours(2));
        // A frame has to run so that the game sees the earlier time before the pause ends.
        player.Step();
        player.Game.SetFullGamePause(false);

        Assert.Equal((start.OriginalTime, DateTime.MinValue), (start.Value, never.Value));
    }

    [Fact]
    public void TheClockStandsStillWithinAFrame()
    {
        var before = GeneratorController.Instance.CachedUtcNow;
        player.Sleep(TimeSpan.FromHours(1));
        Assert.Equal(before, GeneratorController.Instance.CachedUtcNow);

        player.Step();
        Assert.Equal(Time.UtcNow, GeneratorController.Instance.CachedUtcNow);
    }

    [Fact]
    public void TheVillageMusicFollowsItsOwnVolume()
    {
        var music = SceneControllerHomeBase.Current.BgmAudioSource!.AudioSource;
        var audio = player.Game.AudioController;

        // Volume 0 mutes the music but must not stop it, so it can be heard again as soon as the
        // volume rises. Silencing the effects afterwards must leave it alone.
        audio.MusicVolume = 0;
        Assert.True(music is { IsPlaying: true, Loop: true, Mute: true });

        (audio.MusicVolume, audio.SfxVolume) = (0.5f, 0);
        Assert.True(music is { Mute: false, Volume: 0.5f });
    }

    [Fact]
    public void NoSceneSavesItsAuthoredVolumesBeforeItHasReadTheStoredOnes()
    {
        (player.Game.AudioController.MusicVolume, player.Game.AudioController.SfxVolume) = (0.1f, 0.2f);

        // Two changes of scene, because a scene that saved its own volumes too early would hand
        // them on to the next.
        player.LoadScene(QuestfallGame.ArenaScene);
        player.LoadScene(QuestfallGame.HomeBaseScene);

        Assert.Equal((0.1f, 0.2f), (player.Game.AudioController.MusicVolume, player.Game.AudioController.SfxVolume));
    }

    [Fact]
    public void AudioSourcesAreAddedWhenAllPlayAndComeBackAsNew()
    {
        var audio = player.Game.AudioController;
        var click = Engine.Audio.AudioClip.Load("Effects/Click");
        // The five clips overlap, so each needs a source of its own. Once they have ended one is
        // handed out again, and its multiplier of 0.1 must be gone, which leaves the plain effects
        // volume.
        for (var i = 0; i < 5; i++)
        {
            audio.PlayEffect(click).VolumeMultiplier = 0.1f;
        }

        player.Wait(click.Length + 0.1);
        var reused = audio.GetGenericAudioSource(GameAudioSource.AudioType.sfx);

        Assert.Equal((6, audio.SfxVolume), (audio.AudioSources.Count, reused.AudioSource.Volume));
    }

    private void PauseFor(double seconds)
    {
        player.Game.SetFullGamePause(true);
        // Sleeps one frame less than asked, because the Step after it adds that frame. The step is
        // needed for the game to see the time pass before it resumes.
        player.Sleep(TimeSpan.FromSeconds(seconds) - player.FrameTime);
        player.Step();
        player.Game.SetFullGamePause(false);
    }
}
