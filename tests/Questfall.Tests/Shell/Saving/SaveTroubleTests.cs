/*
 * Damages, removes or blocks the save on disk between or during games and checks both which
 * progress comes back and which notice the player sees. Progress is a plain number: an older value
 * goes into the backup and a newer one into the save, so the number loaded tells which of the two
 * was used. A game is quit before its file is touched, so that its last write cannot undo the
 * damage. The notices stay in the scene when hidden and are told apart by IsActive.
 */
using Questfall.Playtest;

namespace Questfall.Tests.Shell.Saving;

/// <summary>What the player sees of a damaged save or a failing disk.</summary>
public sealed class SaveTroubleTests
{
    [Theory]
    [InlineData("")]
    [InlineData("pD_s")]
    [InlineData("ownedHeroes")]
    [InlineData("area_#_1_#_state")]
    [InlineData("area_#_1_SPStatus")]
    public void ADamagedSaveGivesWayToTheBackupAndThePlayerIsTold(string garbledTag)
    {
        using var first = new GamePlayer();
        first.LoadScene(QuestfallGame.ArenaScene);
        first.Saves.SaveValue(1, "progress", encrypt: true);
        using var second = first.Restart();
        Assert.False(Notice(second, "backup restored").IsActive);
        second.Saves.SaveValue(2, "progress", encrypt: true);
        second.Quit();
        var bytes = File.ReadAllBytes(second.SavePath);
        // Raises one byte at the place where the tag begins. IndexOf gives -1 for a tag that is
        // not in the file and the indexer would then throw, so a renamed tag cannot pass
        // unnoticed.
        bytes[bytes.AsSpan().IndexOf(System.Text.Encoding.UTF8.GetBytes(garbledTag))]++;
        File.WriteAllBytes(second.SavePath, bytes);

        using var third = second.Restart();

        // The damaged file held 2, so 1 can only come from the backup.
        Assert.Equal(1, third.Saves.LoadValue<int>("progress"));
        // The damaged file is set aside byte for byte, not thrown away.
        Assert.Equal(bytes, File.ReadAllBytes(third.Saves.DamagedSavePath!));
        third.Tap(Notice(third, "backup restored").Query<Button>().Single());
        Assert.False(Notice(third, "backup restored").IsActive);
    }

    [Theory]
    [InlineData(false, "Your saved game was not there", "savegame_001.txt.bak")]
    [InlineData(true, "A folder stood where your saved game belongs", "savegame_001.txt.damaged-1")]
    public void ASaveThatIsNotThereAsAFileGivesWayToTheBackupAndThePlayerIsTold(bool isFolder, string told, string fileName)
    {
        using var first = new GamePlayer();
        first.Saves.SaveValue(1, "progress", encrypt: true);
        using var second = first.Restart();
        second.Saves.SaveValue(2, "progress", encrypt: true);
        second.Quit();
        File.Delete(second.SavePath);
        if (isFolder)
        {
            // The inner folder serves as a mark: finding it later under the new name shows that
            // the folder was moved with its contents.
            Directory.CreateDirectory(Path.Combine(second.SavePath, "inside"));
        }

        using var third = second.Restart();
        Assert.Equal(1, third.Saves.LoadValue<int>("progress"));
        third.Saves.SaveValue(3, "progress", encrypt: true);
        third.Quit();

        var notice = Notice(third, "backup restored");
        Assert.True(notice.IsActive);
        Assert.StartsWith(told, notice.Part<Label>("explanation").Text);
        Assert.Equal(fileName, notice.Part<Label>("file name").Text);
        // With a plain deletion there was nothing to set aside, so the folder must be absent; both
        // cases fit in one comparison.
        Assert.Equal(isFolder, Directory.Exists(Path.Combine(third.SavePath + ".damaged-1", "inside")));
        Assert.False(File.Exists(third.SavePath + ".previous"));
        using var fourth = third.Restart();
        Assert.Equal(3, fourth.Saves.LoadValue<int>("progress"));
        // The third game's save has replaced what was missing, so the fourth starts normally and
        // reports no restoration.
        Assert.Null(fourth.Saves.Restoration);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ANewGameHasABackupBeforeItIsEverLoaded(bool quits)
    {
        using var first = new GamePlayer { FrameTime = TimeSpan.FromSeconds(0.25) };
        first.Saves.SaveValue(1, "progress", encrypt: true);
        if (!quits)
        {
            // Without a clean exit, a little over a minute of play and one more write must be
            // enough for a backup. At 0.25 seconds a frame that is 244 frames.
            first.Wait(61);
            first.Saves.SaveValue(1, "a later step", encrypt: true);
            first.Step();
        }

        (quits ? first.Quit : (Action)first.Kill)();
        // An emptied save cannot be loaded, so the 1 read below has to come from the backup.
        File.WriteAllText(first.SavePath, "");

        using var second = first.Restart();
        Assert.Equal(1, second.Saves.LoadValue<int>("progress"));
    }

    [Fact]
    public void AFailedWriteKeepsTheOldFileAndIsReportedOnceAndTriedAgain()
    {
        using var player = new GamePlayer { ExpectsErrors = true };
        var before = File.ReadAllBytes(player.SavePath);
        var obstacle = BlockWrites(player);

        player.Saves.SaveValue(1, "progress", encrypt: true);
        // The six seconds further down are enough for a new attempt, so these twelve include
        // repeated failures, yet the host may receive only one error.
        player.Wait(12);
        Assert.Equal(before, File.ReadAllBytes(player.SavePath));
        Assert.True(Notice(player, "not saving").IsActive);
        Assert.Single(player.Host.Errors);

        // Once the folder is gone the next attempt succeeds by itself: no value is saved again,
        // and the notice disappears.
        obstacle.Delete();
        player.Wait(6);
        Assert.False(Notice(player, "not saving").IsActive);
        using var next = player.CrashAndRestart();
        Assert.Equal(1, next.Saves.LoadValue<int>("progress"));
    }

    [Fact]
    public void QuittingWithUnsavedProgressIsNoCleanExit()
    {
        using var player = new GamePlayer();
        BlockWrites(player);
        player.Saves.SaveValue(1, "progress", encrypt: true);

        // Quit must throw rather than end as if the progress had been stored.
        Assert.Throws<SaveUnavailableException>(player.Quit);
    }

    /// <summary>
    /// A folder now occupies the name of the save plus ".new", so writing a file there fails while
    /// the save itself stays untouched.
    /// </summary>
    private static DirectoryInfo BlockWrites(GamePlayer player) => Directory.CreateDirectory(player.SavePath + ".new");

    /// <summary>
    /// Hidden notices are included because the tests also check that one is not active. Single
    /// throws if the name is missing or used twice.
    /// </summary>
    private static SceneObject Notice(GamePlayer player, string name) =>
        player.Scene.Query<SceneObject>().NamedExactly(name).IncludingHidden().Single();
}
