/*
 * Follows the save from the first start to the developers' reset, by comparing the file on disk
 * with what the running game reports. A saved value can be read back at once but reaches the file
 * only with the next frame. Starts that must fail do so with a SaveUnavailableException, whose
 * message is checked for what the player needs to know.
 */
using Questfall.HomeBase;
using Questfall.Playtest;

namespace Questfall.Tests.Shell.Saving;

/// <summary>When the save is created and written.</summary>
public sealed class SavingTests
{
    [Fact]
    public void AFirstStartCreatesASaveThatTheSecondFindsAgain()
    {
        using var first = new GamePlayer();
        var created = first.Saves.LoadValue<DateTime>("gameCreatedDateTime");
        Assert.Equal(Time.UtcNow, created, TimeSpan.FromSeconds(1));
        (first.Game.AudioController.SfxVolume, first.Game.AudioController.MusicVolume) = (0.25f, 0.125f);
        // Replaces the version record with an older one, so that the next start has to append its
        // own version and keep the first.
        first.Saves.SaveValue<string[]>(["0.9"], "gameVersion", encrypt: true);

        // A day passes, so a creation time that was set anew would differ from the stored one.
        using var second = first.Restart(after: TimeSpan.FromDays(1));
        second.LoadScene(QuestfallGame.HomeBaseScene);

        Assert.Equal(created, second.Saves.LoadValue<DateTime>("gameCreatedDateTime"));
        Assert.Equal(["0.9", Application.Version], second.Saves.LoadValue<List<string>>("gameVersion"));
        Assert.Equal((0.25f, 0.125f), (second.Game.AudioController.SfxVolume, second.Game.AudioController.MusicVolume));
    }

    [Fact]
    public void TheBatchesOfAFrameReachTheDiskTogetherAndAQuietFrameWritesNothing()
    {
        using var player = new GamePlayer();
        var before = File.ReadAllBytes(player.SavePath);

        player.Saves.SaveValue(1, "paid", encrypt: true);
        player.Saves.SaveValue(2, "received", encrypt: false);
        Assert.Equal(1, player.Saves.LoadValue<int>("paid"));
        // Both values are readable by now, but the file must be unchanged until the frame is over.
        // Otherwise a crash in between could store the payment without what was paid for.
        Assert.Equal(before, File.ReadAllBytes(player.SavePath));

        player.Step();
        // Sets the file's time far back, so that any write would move it. Saving the game again
        // without a change must leave it there.
        File.SetLastWriteTimeUtc(player.SavePath, DateTime.UnixEpoch);
        player.Game.Save();
        player.Step();
        Assert.Equal(DateTime.UnixEpoch, File.GetLastWriteTimeUtc(player.SavePath));

        using var next = player.CrashAndRestart();
        Assert.Equal((1, 2), (next.Saves.LoadValue<int>("paid"), next.Saves.LoadValue<int>("received")));
    }

    [Fact]
    public void ADamagedSaveWithoutABackupStopsEveryStart()
    {
        using var player = new GamePlayer();
        player.Quit();
        File.WriteAllText(player.SavePath, "");
        File.Delete(player.SavePath + ".bak");

        // Tried twice, because a failed start must not leave a new, empty save behind that lets
        // the second one through.
        for (var start = 0; start < 2; start++)
        {
            Assert.Contains(player.SavePath, Assert.Throws<SaveUnavailableException>(() => player.Restart()).Message);
        }
    }

    [Fact]
    public void ASecondCopyOfTheGameIsTurnedAway()
    {
        using var player = new GamePlayer();

        // The first game is still running on this data folder, so a second one on the same folder
        // has to be refused.
        var failure = Assert.Throws<SaveUnavailableException>(() => new GamePlayer(new() { DataFolder = player.Host.DataFolder }));

        Assert.Contains("already running", failure.Message);
    }

    [Fact]
    public void TheDevelopersResetStartsOver()
    {
        using var player = new GamePlayer();
        var key = player.Saves.LoadValue<string>("crHash");
        player.Saves.SaveValue(1, "old", encrypt: true);

        SceneControllerHomeBase.Current.DebugDeleteSaveReloadScene();
        using var next = player.Restart();

        Assert.False(next.Saves.Exists("old"));
        // A changed key shows that a new save was created, not just the old one with its values
        // removed.
        Assert.NotEqual(key, next.Saves.LoadValue<string>("crHash"));
    }
}
