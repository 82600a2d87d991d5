using System.Globalization;
using Questfall.Playtest.Hosting;

namespace Questfall.Playtest.Soaking;

/// <summary>The soak's command line.</summary>
public sealed record SoakOptions
{
    /// <summary>The trials to run; none means all.</summary>
    public IReadOnlyList<string> Trials { get; init; } = [];

    /// <summary>Only a few runs of each trial.</summary>
    public bool IsShort { get; init; }

    /// <summary>The seed of the first run. Without <see cref="Runs"/> it is the only one.</summary>
    public int? Seed { get; init; }

    public int? Runs { get; init; }

    public int Threads { get; init; } = Environment.ProcessorCount;

    public static SoakOptions Parse(ReadOnlySpan<string> words) => words switch
    {
        [] => new(),
        ["--short", .. var rest] => Parse(rest) with { IsShort = true },
        ["--seed", var number, .. var rest] => Parse(rest) with { Seed = Positive(number) },
        ["--runs", var number, .. var rest] => Parse(rest) with { Runs = Positive(number) },
        ["--threads", var number, .. var rest] => Parse(rest) with { Threads = Positive(number) },
        [var trial, .. var rest] => Parse(rest).PrecededBy(trial),
    };

    public int[] SeedsFor(Trial trial) =>
        [.. Enumerable.Range(Seed ?? 1, Runs ?? (Seed is not null ? 1 : IsShort ? trial.ShortRuns : trial.FullRuns))];

    private static int Positive(string text) => int.TryParse(text, CultureInfo.InvariantCulture, out var number) && number > 0
        ? number
        : throw new PlaytestException($"\"{text}\" is not a positive number.");

    private SoakOptions PrecededBy(string trial) => this with { Trials = [trial, .. Trials] };
}
