namespace Questfall.Playtest.Soaking;

/// <summary>One kind of ordeal for the game. It is made of runs, each of which its seed repeats, and which fail by throwing.</summary>
/// <param name="Name">What the command line calls it.</param>
/// <param name="FullRuns">The number of runs in the whole soak.</param>
/// <param name="ShortRuns">The number of runs in the short one.</param>
/// <param name="Play">Plays one run.</param>
public sealed record Trial(string Name, int FullRuns, int ShortRuns, Action<Run> Play)
{
    /// <summary>For what measures the whole process, which nothing else may use meanwhile.</summary>
    public bool RunsAlone { get; init; }
}
