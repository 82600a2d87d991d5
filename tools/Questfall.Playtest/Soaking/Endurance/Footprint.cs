namespace Questfall.Playtest.Soaking.Endurance;

/// <summary>What a running game takes up at one moment.</summary>
/// <param name="Counts">Its objects and handlers, by kind.</param>
/// <param name="Bytes">The whole process's managed memory.</param>
/// <param name="NativeBytes">The rest of what the process has in memory, pictures above all.</param>
public sealed record Footprint(Dictionary<string, int> Counts, long Bytes, long NativeBytes)
{
    /// <summary>
    /// A battle never has quite the same units, effects and numbers on the screen, and its pools grow to their busiest moment.
    /// </summary>
    private const double Leeway = 1.25;
    private const int SpareObjects = 60;
    private const long SpareBytes = 3_000_000;
    private const long SpareNativeBytes = 60_000_000;

    public int Handlers => Counts.Where(pair => Census.IsHandler(pair.Key)).Sum(pair => pair.Value);

    public int Objects => Counts.Values.Sum() - Handlers;

    public static Footprint Of(Application app, IEnumerable<object> except)
    {
        var counts = Census.Of(app, except);
        var bytes = GC.GetTotalMemory(forceFullCollection: true);

        // With the heap's spare room handed back, what is resident beyond the heap is native.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        return new Footprint(counts, bytes, Environment.WorkingSet - GC.GetGCMemoryInfo().TotalCommittedBytes);
    }

    /// <param name="early">Taken once the pools and caches had filled.</param>
    public void RequireFlatSince(Footprint early)
    {
        var grown = Counts
            .Select(pair => (Kind: pair.Key, Before: early.Counts.GetValueOrDefault(pair.Key), Now: pair.Value))
            .Where(count => count.Now > (count.Before * Leeway) + SpareObjects)
            .OrderByDescending(count => count.Now - count.Before)
            .Select(count => $"  {count.Before} -> {count.Now} {count.Kind}")
            .ToList();
        Run.Require(grown.Count == 0, $"These pile up:\n{string.Join('\n', grown.Take(25))}");
        Run.Require(Bytes <= early.Bytes + SpareBytes, $"Memory has grown from {early.Bytes} to {Bytes} bytes.");
        Run.Require(
            NativeBytes <= early.NativeBytes + SpareNativeBytes,
            $"Native memory has grown from {early.NativeBytes} to {NativeBytes} bytes.");
    }

    public void Report(Tally tally, string when)
    {
        tally.Add($"objects {when}", Objects);
        tally.Add($"handlers {when}", Handlers);
        tally.Add($"kB of managed memory {when}", Bytes / 1000);
        tally.Add($"kB of native memory {when}", NativeBytes / 1000);
    }
}
