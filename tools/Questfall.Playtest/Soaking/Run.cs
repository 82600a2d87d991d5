using System.Diagnostics.CodeAnalysis;
using Questfall.Playtest.Hosting;
using Questfall.Playtest.Soaking.Saves;

namespace Questfall.Playtest.Soaking;

/// <summary>What one run of a trial works with: its chance, its scratch folders, and a record of what it has done.</summary>
public sealed class Run : IDisposable
{
    private const int RememberedSteps = 12;

    private readonly DirectoryInfo scratch = Directory.CreateTempSubdirectory("questfall-soak-");
    private readonly Queue<string> steps = [];
    private readonly Lock stepping = new();
    private int folders;
    private DateTimeOffset lastStepAt;

    public Run(int seed, bool isShort, Tally tally, TimeProvider? clock = null)
    {
        (Seed, IsShort, Tally, Clock) = (seed, isShort, tally, clock ?? TimeProvider.System);
        Random = new(seed);
        lastStepAt = Clock.GetUtcNow();
    }

    public int Seed { get; }

    public bool IsShort { get; }

    public Random Random { get; }

    public Tally Tally { get; }

    /// <summary>The real time, by which the run's steps are timed; not the time of the games that it plays.</summary>
    public TimeProvider Clock { get; }

    /// <summary>When the run began, or took its latest step.</summary>
    public DateTimeOffset LastStepAt
    {
        get
        {
            lock (stepping)
            {
                return lastStepAt;
            }
        }
    }

    /// <summary>What led up to a failure.</summary>
    public IEnumerable<string> LatestSteps
    {
        get
        {
            lock (stepping)
            {
                return [.. steps];
            }
        }
    }

    public static void Require([DoesNotReturnIf(false)] bool condition, string complaint)
    {
        if (!condition)
        {
            throw new PlaytestException(complaint);
        }
    }

    public void Note(string step)
    {
        lock (stepping)
        {
            lastStepAt = Clock.GetUtcNow();
            steps.Enqueue(step);
            if (steps.Count > RememberedSteps)
            {
                steps.Dequeue();
            }
        }
    }

    public string NewFolder() => scratch.CreateSubdirectory($"{++folders}").FullName;

    /// <summary>A game in a folder of its own, whose chance follows from this run's.</summary>
    public GameOptions NewGame(string firstScene) =>
        new() { FirstScene = firstScene, DataFolder = NewFolder(), Disk = new WatchedDisk(), Seed = Random.Next() };

    public void Dispose() => scratch.Delete(recursive: true);
}
