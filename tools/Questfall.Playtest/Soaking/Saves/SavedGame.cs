using Questfall.Arena.Areas;
using Questfall.Playtest.Driving;
using Questfall.Playtest.Hosting;

namespace Questfall.Playtest.Soaking.Saves;

/// <summary>The bytes of a save, with the time at which they were taken.</summary>
public sealed record SavedGame(byte[] Bytes, DateTimeOffset Time)
{
    /// <summary>What is on the disk now.</summary>
    public static SavedGame Of(GamePlayer player) => new(File.ReadAllBytes(player.SavePath), player.Host.Clock.GetUtcNow());

    /// <summary>The save of a player who has come far, and whose areas have gathered loot.</summary>
    public static SavedGame Rich(Run run, int heroes)
    {
        using var player = new GamePlayer(run.NewGame(QuestfallGame.ArenaScene));
        new Riches(run.Random).Grant(player, heroes);
        player.Sleep(TimeSpan.FromDays(1));
        player.Step();
        foreach (var area in ArenaDriver.RealAreas.Where(area => area.State == ADArea.AreaState.IdleFarming))
        {
            area.AreaProgressInfo.CalculateIdleProgress();
        }

        player.Quit();
        return Of(player);
    }

    public static string PathIn(string folder) => Path.Combine(folder, GlobalDataHolder.SaveFileName);

    public static string BackupIn(string folder) => PathIn(folder) + ".bak";

    /// <summary>Puts the save into the folder, and says how to start on it: in the arena, whose areas are loaded with it.</summary>
    public GameOptions PutInto(string folder)
    {
        File.WriteAllBytes(PathIn(folder), Bytes);
        return new GameOptions
        {
            FirstScene = QuestfallGame.ArenaScene,
            DataFolder = folder,
            Disk = new WatchedDisk(),
            Now = Time,
            SkipsTutorial = false,
            Consent = null,
        };
    }

    /// <summary>Starts another game on a copy of the save, and takes stock of it. The game that ran before goes on afterwards.</summary>
    public Holdings Load(Run run, GamePlayer? running = null)
    {
        var folder = run.NewFolder();
        try
        {
            using var copy = new GamePlayer(PutInto(folder));
            return Holdings.WithLoot(copy);
        }
        catch (SaveUnavailableException e)
        {
            throw new PlaytestException($"A save that the game wrote doesn't load: {e.InnerException}");
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
            running?.App.MakeCurrent();
        }
    }
}
