using Questfall.Arena.Areas;
using Questfall.Playtest.Driving;

namespace Questfall.Playtest.Soaking.Saves;

/// <summary>
/// Starts on one damaged save after another. Each must load and be playable, or be kept as it is while the backup takes
/// over, or, without a usable backup, stop the game.
/// </summary>
public sealed class DamagedSaves(Run run, SavedGame sound)
{
    private const int FilesPerRun = 50;

    /// <summary>Several times what a sound start takes.</summary>
    private const long MostAllocatedBytes = 200_000_000;

    private readonly Holdings expected = sound.Load(run);

    public static void Play(Run run)
    {
        var trial = new DamagedSaves(run, SavedGame.Rich(run, heroes: run.Random.Next(2, 12)));
        for (var i = 0; i < FilesPerRun; i++)
        {
            var allocated = GC.GetAllocatedBytesForCurrentThread();
            trial.StartOnDamage();
            allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;
            Run.Require(allocated < MostAllocatedBytes, $"The start took {allocated} bytes of memory.");
            run.Tally.Add("damaged files");
        }
    }

    private static bool Holds(string path, byte[]? bytes) =>
        File.Exists(path) ? bytes is not null && File.ReadAllBytes(path).SequenceEqual(bytes) : bytes is null;

    private void StartOnDamage()
    {
        var (what, damaged) = Damage.To(sound.Bytes, run.Random);
        var (backupIs, backup) = run.Random.Next(4) switch
        {
            0 => ("missing", null),
            1 => Damage.To(sound.Bytes, run.Random),
            _ => ("sound", sound.Bytes),
        };
        run.Note($"save: {what}; backup: {backupIs}");

        var folder = run.NewFolder();
        var options = (sound with { Bytes = damaged }).PutInto(folder);
        if (backup is not null)
        {
            File.WriteAllBytes(SavedGame.BackupIn(folder), backup);
        }

        try
        {
            using var player = new GamePlayer(options);
            CheckStarted(player, damaged, lacksWholeRecord: what == Damage.RecordDropped || backupIs == Damage.RecordDropped);
        }
        catch (SaveUnavailableException e)
        {
            Run.Require(backup != sound.Bytes, $"The game gave up although the backup is sound: {e.Message}");
            Run.Require(e.Message.Contains(SavedGame.PathIn(folder), StringComparison.Ordinal), "The player is not told where it is.");
            Run.Require(Holds(SavedGame.PathIn(folder), damaged) && Holds(SavedGame.BackupIn(folder), backup), "A file was overwritten.");
            run.Tally.Add("stopped the game and were left alone");
        }

        Directory.Delete(folder, recursive: true);
    }

    private void CheckStarted(GamePlayer player, byte[] damaged, bool lacksWholeRecord)
    {
        var holdings = Holdings.WithLoot(player);
        var aside = player.Saves.DamagedSavePath;
        var isTold = player.Scene.Query<Label>().Where(label => label.Text == Path.GetFileName(aside)).FirstOrDefault() is not null;
        Run.Require(aside is null || isTold, "The player is not told.");

        // A file that lacks one whole list, and nothing else, can't be told from a save that never had that list.
        if (lacksWholeRecord && holdings.Count < expected.Count)
        {
            run.Tally.Add("loaded without a list whose whole record was gone");
        }
        else
        {
            holdings.RequireSameAs(expected);
            holdings.RequireNothingLostSince(expected);
            run.Tally.Add(aside is null ? "loaded with every hero, passive and item" : "were set aside for the backup");
        }

        player.Sleep(TimeSpan.FromHours(1));
        foreach (var area in ArenaDriver.RealAreas.Where(area => area.State == ADArea.AreaState.IdleFarming))
        {
            area.AreaProgressInfo.CalculateIdleProgress();
        }

        player.LoadScene(QuestfallGame.HomeBaseScene);
        player.Quit();
        Run.Require(aside is null || Holds(aside, damaged), "The damaged file was not kept.");
    }
}
