using System.Diagnostics.CodeAnalysis;
using Questfall.Playtest.Hosting;
using Questfall.Playtest.Soaking.Saves;

namespace Questfall.Playtest.Soaking;

/// <summary>What one run of a trial works with: its chance, its scratch folders, and a record of what it has done.</summary>
public sealed class Run(int seed, bool isShort, Tally tally) : IDisposable
{
    private const int RememberedSteps = 12;

    private readonly DirectoryInfo scratch = Directory.CreateTempSubdirectory("questfall-soak-");
    private readonly Queue<string> steps = [];
    private int folders;

    public int Seed => seed;

    public bool IsShort => isShort;

    public Random Random { get; } = new(seed);

    public Tally Tally => tally;

    /// <summary>What led up to a failure.</summary>
    public IEnumerable<string> LatestSteps => steps;

    public static void Require([DoesNotReturnIf(false)] bool condition, string complaint)
    {
        if (!condition)
        {
            throw new PlaytestException(complaint);
        }
    }

    public void Note(string step)
    {
        steps.Enqueue(step);
        if (steps.Count > RememberedSteps)
        {
            steps.Dequeue();
        }
    }

    public string NewFolder() => scratch.CreateSubdirectory($"{++folders}").FullName;

    /// <summary>A game in a folder of its own, whose chance follows from this run's.</summary>
    public GameOptions NewGame(string firstScene) =>
        new() { FirstScene = firstScene, DataFolder = NewFolder(), Disk = new WatchedDisk(), Seed = Random.Next() };

    public void Dispose() => scratch.Delete(recursive: true);
}
