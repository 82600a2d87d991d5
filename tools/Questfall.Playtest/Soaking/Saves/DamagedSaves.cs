/*
 * Tries many starts on a save and a backup that are harmed independently of each other.
 * StartOnDamage lays out the files, starts the game and sorts the outcome: a game that starts goes
 * to CheckStarted, and one that refuses must have had no sound backup and must leave both files
 * untouched. The sound save is loaded once beforehand, and its holdings are the measure for each
 * start.
 */
using Questfall.Arena.Areas;
using Questfall.Playtest.Driving;

namespace Questfall.Playtest.Soaking.Saves;

/// <summary>
/// Starts on one damaged, missing or displaced save after another, some on a full disk. Each must load and be playable, or be
/// kept as it is while the backup takes over, or, without a usable backup, stop the game.
/// </summary>
public sealed class DamagedSaves(Run run, SavedGame sound)
{
    private const int FilesPerRun = 50;

    private const string Missing = "missing";
    private const string AFolder = "a folder in its place";
    private const string NotSaved = "The game could not be saved";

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
            // This counts what the thread has allocated in total, not what is still alive, so a
            // huge buffer made for a damaged length shows even if it was collected at once.
            allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;
            Run.Require(allocated < MostAllocatedBytes, $"The start took {allocated} bytes of memory.");
            run.Tally.Add("damaged files");
        }
    }

    /// <summary>
    /// Null bytes mean that no file may be there; a folder at the path satisfies that too.
    /// </summary>
    private static bool Holds(string path, byte[]? bytes) =>
        File.Exists(path) ? bytes is not null && File.ReadAllBytes(path).SequenceEqual(bytes) : bytes is null;

    private void StartOnDamage()
    {
        // A missing save and a folder both give null bytes, so later checks tell them apart by the
        // text.
        var (what, damaged) = run.Random.Next(10) switch
        {
            0 => (Missing, null),
            1 => (AFolder, null),
            _ => Damage.To(sound.Bytes, run.Random),
        };
        var (backupIs, backup) = run.Random.Next(4) switch
        {
            0 => ("missing", null),
            1 => Damage.To(sound.Bytes, run.Random),
            _ => ("sound", sound.Bytes),
        };
        var isDiskFull = run.Random.OneIn(4);
        run.Note($"save: {what}; backup: {backupIs}{(isDiskFull ? "; the disk full" : "")}");
        // A folder without a backup goes on, because there the game has to stop.
        if (what == Missing && backup is null)
        {
            // A new game, as the other trials start.
            return;
        }

        var folder = run.NewFolder();
        // PutInto needs bytes to write, so an empty file stands there until it is deleted below,
        // which also frees the path for the folder.
        var options = (sound with { Bytes = damaged ?? [] }).PutInto(folder);
        var save = SavedGame.PathIn(folder);
        if (damaged is null)
        {
            File.Delete(save);
        }

        if (what == AFolder)
        {
            // The inner folder is a mark by which the checks recognise this folder, in place or
            // set aside.
            Directory.CreateDirectory(Path.Combine(save, "inside"));
        }

        if (backup is not null)
        {
            File.WriteAllBytes(SavedGame.BackupIn(folder), backup);
        }

        var disk = (WatchedDisk)options.Disk;
        disk.IsFull = isDiskFull;
        try
        {
            using var player = new GamePlayer(options with { ExpectsErrors = isDiskFull });
            // The disk has room again once the start is over, so that the later saves in
            // CheckStarted are expected to succeed.
            disk.IsFull = false;
            var isOnlyUnsaved = player.Host.Errors.TrueForAll(error => error.Contains(NotSaved, StringComparison.Ordinal));
            Run.Require(isOnlyUnsaved, $"A full disk broke more than the saving: {string.Join('\n', player.Host.Errors)}");
            player.Host.Errors.Clear();
            player.ExpectsErrors = false;
            if (isDiskFull)
            {
                run.Tally.Add("started on a full disk");
            }
            // Either file may be the one that was loaded, so a record dropped from either can
            // explain a missing list.
            CheckStarted(player, damaged, what, lacksWholeRecord: what == Damage.RecordDropped || backupIs == Damage.RecordDropped);
        }
        catch (SaveUnavailableException e)
        {
            // Arrays compare by reference here: only a sound backup is the very array of the sound
            // save, while Damage.To returns new ones.
            Run.Require(backup != sound.Bytes, $"The game gave up although the backup is sound: {e.Message}");
            // With the save missing, the backup is the only file left to point to.
            var isToldWhere = e.Message.Contains(what == Missing ? SavedGame.BackupIn(folder) : save, StringComparison.Ordinal);
            Run.Require(isToldWhere, "The player is not told where it is.");
            Run.Require(Holds(save, damaged) && Holds(SavedGame.BackupIn(folder), backup), "A file was overwritten.");
            Run.Require(what != AFolder || Directory.Exists(Path.Combine(save, "inside")), "The folder was moved.");
            run.Tally.Add("stopped the game and were left alone");
        }

        Directory.Delete(folder, recursive: true);
    }

    private void CheckStarted(GamePlayer player, byte[]? damaged, string what, bool lacksWholeRecord)
    {
        // Taken before any time passes, as farming would change what is held.
        var holdings = Holdings.WithLoot(player);
        var aside = player.Saves.DamagedSavePath;
        // The expected label names the file set aside, or the backup if nothing was, and null
        // means that nothing was restored.
        var told = player.Saves.Restoration is null ? null : Path.GetFileName(aside ?? player.Saves.BackupPath);
        var isTold = player.Scene.Query<Label>().Where(label => label.Text == told).FirstOrDefault() is not null;
        Run.Require(told is null || isTold, "The player is not told.");
        Run.Require(damaged is not null || player.Saves.Restoration is not null, $"The backup was not restored, with the save {what}.");

        // A file that lacks one whole list, and nothing else, can't be told from a save that never had that list.
        if (lacksWholeRecord && holdings.Count < expected.Count)
        {
            run.Tally.Add("loaded without a list whose whole record was gone");
        }
        else
        {
            // The first check passes over the areas' loot; the second also notices loot that has
            // gone.
            holdings.RequireSameAs(expected);
            holdings.RequireNothingLostSince(expected);
            run.Tally.Add(player.Saves.Restoration is null ? "loaded with every hero, passive and item"
                : damaged is null ? $"gave way to the backup, the save {what}" : "were set aside for the backup");
        }

        // An hour of farming makes the idle calculation work on the loaded values, which could
        // load and still break later.
        player.Sleep(TimeSpan.FromHours(1));
        foreach (var area in ArenaDriver.RealAreas.Where(area => area.State == ADArea.AreaState.IdleFarming))
        {
            area.AreaProgressInfo.CalculateIdleProgress();
        }

        player.LoadScene(QuestfallGame.HomeBaseScene);
        player.Quit();
        // Checked after quitting, so that the scene change and the last save have had their chance
        // to overwrite it.
        var isKept = aside is null || (what == AFolder ? Directory.Exists(Path.Combine(aside, "inside")) : Holds(aside, damaged));
        Run.Require(isKept, "What stood in the save's place was not kept.");
    }
}
