namespace Questfall.Playtest.Soaking.Saves;

/// <summary>
/// Starts on one damaged save after another. Each must load with nothing missing, or be kept as it is while the backup takes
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
            File.WriteAllBytes(SavedGame.BackupIn(folder), backup);

        try
        {
            using var player = new GamePlayer(options);
            CheckStarted(player, damaged);
        }
        catch (SaveUnavailableException e)
        {
            Run.Require(backup != sound.Bytes, $"The game gave up although the backup is sound: {e.Message}");
            Run.Require(e.Message.Contains(SavedGame.PathIn(folder), StringComparison.Ordinal), "The player is not told where the file is.");
            Run.Require(Holds(SavedGame.PathIn(folder), damaged) && Holds(SavedGame.BackupIn(folder), backup), "A file was overwritten.");
            run.Tally.Add("stopped the game and were left alone");
        }

        Directory.Delete(folder, recursive: true);
    }

    private void CheckStarted(GamePlayer player, byte[] damaged)
    {
        var holdings = Holdings.WithLoot(player);
        holdings.RequireSameAs(expected);
        holdings.RequireNothingLostSince(expected);
        if (player.Saves.DamagedSavePath is not { } aside)
        {
            run.Tally.Add("loaded with nothing missing");
            return;
        }

        var name = Path.GetFileName(aside);
        Run.Require(player.Scene.Query<Label>().Where(label => label.Text == name).FirstOrDefault() is not null, "The player is not told.");
        player.Quit();
        Run.Require(Holds(aside, damaged), "The damaged file was not kept.");
        run.Tally.Add("were set aside for the backup");
    }
}
