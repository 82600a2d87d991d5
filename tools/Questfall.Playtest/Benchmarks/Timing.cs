/*
 * Reads the monotonic Stopwatch counter from timestamp zero, so only the difference between two
 * readings means anything.
 */
using System.Diagnostics;

namespace Questfall.Playtest.Benchmarks;

/// <summary>The stopwatch, in milliseconds.</summary>
internal static class Timing
{
    public static double Now => Stopwatch.GetElapsedTime(0).TotalMilliseconds;

    public static double Of(Action work)
    {
        var start = Now;
        work();
        return Now - start;
    }
}
