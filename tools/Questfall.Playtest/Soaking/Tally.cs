using System.Collections.Concurrent;

namespace Questfall.Playtest.Soaking;

/// <summary>Counts what the runs of a trial have really done, on whichever thread.</summary>
public sealed class Tally
{
    private readonly ConcurrentDictionary<string, long> counts = [];

    public void Add(string what, long amount = 1) => counts.AddOrUpdate(what, amount, (_, count) => count + amount);

    public override string ToString() => string.Concat(
        counts.OrderBy(pair => pair.Key, StringComparer.Ordinal)
            .Select(pair => FormattableString.Invariant($"{pair.Value,14:N0} {pair.Key}\n")));
}
