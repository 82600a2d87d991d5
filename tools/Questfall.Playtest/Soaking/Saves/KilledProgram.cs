/*
 * Tests that a save outlives a process killed at a random moment of writing. Each round first
 * opens the save to schedule frequent saves, then starts the desktop program on the same folder,
 * waits for the chosen draft file to be touched, and kills it shortly after. Both the save and the
 * backup must then load with the original holdings. The rounds share one folder, so each starts
 * from what the last kill left.
 */
using System.Diagnostics;
using Questfall.Desktop;
using Questfall.Units;

namespace Questfall.Playtest.Soaking.Saves;

/// <summary>Kills the real program in the middle of writing, again and again on one save, which must come through whole.</summary>
/// <remarks>The seed repeats the save and the plan; at which byte the blow lands is up to the machine.</remarks>
public static class KilledProgram
{
    private const int KillsPerRun = 3;
    /// <summary>
    /// At most three areas with four heroes each farm, so at least 88 are left to invoke, one a
    /// second, which outlasts Patience.
    /// </summary>
    private const int Heroes = 100;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    public static void Play(Run run)
    {
        var folder = run.NewFolder();
        var saved = SavedGame.Rich(run, Heroes);
        var expected = saved.Load(run);
        saved.PutInto(folder);
        for (var i = 0; i < KillsPerRun; i++)
        {
            var path = SavedGame.PathIn(folder);
            var draft = Disk.DraftOf(run.Random.OneIn(4) ? SavedGame.BackupIn(folder) : path);
            var delay = TimeSpan.FromMilliseconds(run.Random.Magnitude(0.01, 10));
            run.Note($"a kill {delay.TotalMilliseconds:F2} ms into {Path.GetFileName(draft)}");

            // Repeated each round because the schedule is tied to the present. It also requires
            // that the save opens without a restoration.
            QueueInvocations(folder);
            KillWhileWriting(folder, draft, delay);
            run.Tally.Add(File.Exists(draft) ? "kills before the draft was in place" : "kills just after");

            foreach (var file in (string[])[path, SavedGame.BackupIn(folder)])
            {
                var holdings = (saved with { Bytes = File.ReadAllBytes(file) }).Load(run);
                holdings.RequireSameAs(expected);
                holdings.RequireNothingLostSince(expected);
            }
        }
    }

    /// <summary>Has an invocation end every second from now on, so that the program saves that often without a touch.</summary>
    private static void QueueInvocations(string folder)
    {
        var now = TimeProvider.System.GetUtcNow();
        using var player = new GamePlayer(new() { DataFolder = folder, Now = now });
        Run.Require(player.Saves.Restoration is null, "The save was torn.");
        var idle = player.Game.PlayerData.OwnedHeroes.Where(hero => hero.Occupation != Hero.HeroOccupation.ArenaDefend);
        foreach (var (turn, hero) in idle.Index())
        {
            hero.SetOccupation(Hero.HeroOccupation.Invoking);
            // Start plus duration gives now plus the turn, so the hero with turn 5 is done five
            // seconds from now.
            hero.InvocationStart = now.UtcDateTime.AddSeconds(turn) - hero.GetInvocationDuration();
        }

        player.Quit();
    }

    private static void KillWhileWriting(string folder, string draft, TimeSpan delay)
    {
        // Watching begins before the program starts, so that its first write can't be missed.
        using var watcher = new FileSystemWatcher(folder, Path.GetFileName(draft));
        using var begun = new ManualResetEventSlim();
        watcher.Created += (_, _) => begun.Set();
        watcher.Changed += (_, _) => begun.Set();
        watcher.EnableRaisingEvents = true;

        using var program = ChildProcess.Start(typeof(DesktopHost).Assembly.GetName().Name!, [], new()
        {
            ["QUESTFALL_DATA_DIR"] = folder,
            ["DOTNET_gcServer"] = "0",
            ["SDL_VIDEO_DRIVER"] = "dummy",
            ["SDL_AUDIO_DRIVER"] = "dummy",
        });
        var hasBegun = begun.Wait(Patience);
        // Spins, because a sleep is too coarse for delays that go down to a hundredth of a
        // millisecond.
        for (var watch = Stopwatch.StartNew(); watch.Elapsed < delay;)
        {
            Thread.SpinWait(10);
        }

        // Read before the kill, after which a program that had ended by itself would look the
        // same.
        var wasRunning = !program.HasExited;
        program.Kill();
        // The message is built even when the check passes, so AwaitEnd runs each time, before Play
        // reads the files.
        Run.Require(hasBegun && wasRunning, $"The program did not get to write: {program.AwaitEnd().Output}");
    }
}
