namespace Questfall.Playtest.Soaking.Saves;

/// <summary>
/// Plays the same short sitting once for every step of every write and rename in it, with the disk failing from that step on: for
/// that step alone, or for good. The save must be whole at every moment, and catch up when the disk does. The sitting starts on a
/// sound save, or with the backup to restore in place of a damaged save, a missing one or a folder.
/// </summary>
public sealed class FailingWrites(Run run, SavedGame sound, FailingWrites.Start start)
{
    private const double RetrySeconds = 6;

    private readonly byte[] damaged = sound.Bytes[..(sound.Bytes.Length / 2)];
    private readonly Holdings atStart = sound.Load(run);

    /// <summary>What stands in the save's place when the sitting begins. The backup is always sound.</summary>
    public enum Start
    {
        Sound,
        Damaged,
        Missing,
        Folder,
    }

    public static void Play(Run run)
    {
        var start = (Start)(run.Seed % 4);
        run.Note($"the save starts {start}");
        var trial = new FailingWrites(run, SavedGame.Rich(run, heroes: 4), start);
        var healthy = new WatchedDisk();
        trial.Sit(healthy, recovers: true);
        for (var first = 1; first <= healthy.Steps; first++)
        {
            foreach (var recovers in (bool[])[true, false])
            {
                run.Note($"step {first} fails {(recovers ? "once" : "for good")}");
                trial.Sit(new WatchedDisk { Refuses = step => recovers ? step == first : step >= first }, recovers);
                run.Tally.Add("sittings with a failing step");
            }
        }
    }

    private void Sit(WatchedDisk disk, bool recovers)
    {
        var folder = run.NewFolder();
        var options = (sound with { Bytes = start == Start.Damaged ? damaged : sound.Bytes }).PutInto(folder) with { Disk = disk };
        File.WriteAllBytes(SavedGame.BackupIn(folder), sound.Bytes);
        if (start is Start.Missing or Start.Folder)
        {
            File.Delete(SavedGame.PathIn(folder));
        }

        if (start == Start.Folder)
        {
            Directory.CreateDirectory(Path.Combine(SavedGame.PathIn(folder), "inside"));
        }

        var written = atStart;
        try
        {
            using var player = new GamePlayer(options) { ExpectsErrors = true, FrameTime = TimeSpan.FromSeconds(0.25) };
            new Riches(run.Random).AddHero(level: 1);
            player.Game.Save();
            player.Step();
            if (Application.State<SaveStore>().WriteFailure is not null)
            {
                Run.Require(player.Host.Errors.Count == 1, "The failed write was not reported once.");
                SavedGame.Of(player).Load(run, player).RequireSameAs(written);
                player.Wait(RetrySeconds);
            }

            var hasCaughtUp = Application.State<SaveStore>().WriteFailure is null;
            Run.Require(hasCaughtUp || !recovers, "The failed write was not tried again.");
            if (hasCaughtUp)
            {
                written = Holdings.Owned(player);
            }

            player.Game.PlayerData.Gems.Amount++;
            var last = Holdings.Owned(player);
            player.Quit();
            written = last;
        }
        catch (SaveUnavailableException)
        {
            run.Tally.Add("starts and quits that said they had failed");
        }

        // Whatever happened, the next start on a healthy disk finds what was last written.
        using var next = new GamePlayer(options with { Disk = new WatchedDisk() });
        Holdings.WithLoot(next).RequireSameAs(written);
        Run.Require(start != Start.Sound || next.Saves.Restoration is null, "The save was torn.");
        Run.Require(Directory.GetFiles(folder, Disk.DraftOf("*")).Length == 0, "A draft was left behind.");
        Run.Require(
            start != Start.Damaged || Directory.GetFiles(folder).Any(file => new FileInfo(file).Length == damaged.Length),
            "The damaged file was not kept.");
        Run.Require(
            start != Start.Folder || Directory.GetDirectories(folder).Any(aside => Directory.Exists(Path.Combine(aside, "inside"))),
            "The folder in the save's place was not kept.");
    }
}
