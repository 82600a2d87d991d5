/*
 * Runs the chosen trials one after another, each over a range of seeds, and turns the number of
 * failed runs into the exit code. The public entry parses the arguments and starts the same
 * command again as a child process, with the garbage collector set up through the environment; the
 * child finds that variable present and plays the trials itself. Within a trial the runs are
 * spread over threads and share one tally and one failure counter, while Vigil says of each run
 * whether it failed or hung.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using Questfall.Playtest.Hosting;
using Questfall.Playtest.Soaking.Battles;
using Questfall.Playtest.Soaking.Endurance;
using Questfall.Playtest.Soaking.Saves;
using Questfall.Playtest.Soaking.Tapping;

namespace Questfall.Playtest.Soaking;

/// <summary>Puts the game through what weeks of play and bad luck would, and says how to repeat whatever goes wrong.</summary>
public static class Soak
{
    /// <summary>A run that takes no step for longer hangs.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(10);

    private static readonly IReadOnlyList<Trial> Trials =
    [
        new("taps", FullRuns: 400, ShortRuns: 4, RandomPlay.Play),
        new("battles", FullRuns: 500, ShortRuns: 4, RandomBattles.Play),
        new("failing-writes", FullRuns: 8, ShortRuns: 1, FailingWrites.Play),
        new("kills", FullRuns: 40, ShortRuns: 1, KilledProgram.Play),
        new("damaged-saves", FullRuns: 200, ShortRuns: 2, DamagedSaves.Play),
        new("places", FullRuns: 3, ShortRuns: 1, ForeignPlaces.Play),
        new("watching", FullRuns: 1, ShortRuns: 1, LongStay.Watch) { RunsAlone = true },
        new("switching", FullRuns: 1, ShortRuns: 1, LongStay.SwitchScenes) { RunsAlone = true },
    ];

    /// <summary>
    /// Runs the soak in a process with a heap for each core, unless the environment has its own view of that. On one shared heap
    /// the games spend most of their time waiting for each other's garbage.
    /// </summary>
    public static int Run(string[] arguments)
    {
        // Parsed before the child starts, so that a bad argument throws here, and because the heap
        // count below depends on the threads.
        var options = SoakOptions.Parse(arguments);
        // This is also how the child knows itself: without the check, each child would start
        // another.
        if (Environment.GetEnvironmentVariable("DOTNET_gcServer") is not null)
        {
            return Run(options);
        }

        // The runtime reads such numbers as hexadecimal, hence the X format: 16 threads are passed
        // as "10".
        var start = ChildProcess.StartInfo("Questfall.Playtest", ["soak", .. arguments], new()
        {
            ["DOTNET_gcServer"] = "1",
            ["DOTNET_gcConcurrent"] = "0",
            ["DOTNET_GCDynamicAdaptationMode"] = "0",
            ["DOTNET_GCHeapCount"] = $"{options.Threads:X}",
            ["DOTNET_GCNoAffinitize"] = "1",
            ["DOTNET_TieredPGO"] = "0",
        });
        using var soak = Process.Start(start)!;
        soak.WaitForExit();
        return soak.ExitCode;
    }

    private static int Run(SoakOptions options)
    {
        var watch = Stopwatch.StartNew();
        // The names are looked up into a finished list, so an unknown one throws before any trial
        // has begun. A name given twice runs twice.
        var chosen = options.Trials.Count == 0 ? Trials : [.. options.Trials.Select(Find)];
        var failures = chosen.Sum(trial => Run(trial, options));
        Console.WriteLine($"soak: {failures} failed, {watch.Elapsed.TotalSeconds:F0} s");
        return failures == 0 ? 0 : 1;
    }

    private static Trial Find(string name) => Trials.FirstOrDefault(trial => trial.Name == name)
        ?? throw new PlaytestException($"\"{name}\" is none of the trials: {string.Join(", ", Trials.Select(trial => trial.Name))}.");

    private static int Run(Trial trial, SoakOptions options)
    {
        var watch = Stopwatch.StartNew();
        var seeds = options.SeedsFor(trial);
        var tally = new Tally();
        var failures = 0;
        // Without buffering a thread takes one seed at a time, so a long run doesn't hold up seeds
        // queued behind it.
        Parallel.ForEach(
            Partitioner.Create(seeds, EnumerablePartitionerOptions.NoBuffering),
            new ParallelOptions { MaxDegreeOfParallelism = trial.RunsAlone ? 1 : options.Threads },
            seed =>
            {
                using var run = new Run(seed, options.IsShort, tally);
                if (Vigil.FailureOf(trial, run, Patience) is not { } failure)
                {
                    return;
                }

                // Runs may fail on several threads at once. A failure doesn't stop the remaining
                // seeds.
                Interlocked.Increment(ref failures);
                Console.Error.WriteLine($"""
                    FAILED, repeat with: soak {trial.Name}{(options.IsShort ? " --short" : "")} --seed {seed}
                    {failure}
                    {string.Concat(run.LatestSteps.Select(step => $"  after: {step}\n"))}
                    """);
            });

        Console.Write($"{trial.Name}: {seeds.Length} runs, {failures} failed, {watch.Elapsed.TotalSeconds:F0} s\n{tally}");
        return failures;
    }
}
