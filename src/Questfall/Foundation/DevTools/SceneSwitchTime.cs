/*
 * Measures how long something takes between two calls that may lie in different scenes, with the
 * watches kept in application state under their names.
 */
using System.Diagnostics;

namespace Questfall.Foundation.DevTools;

/// <summary>Named stopwatches that run on across scene loads.</summary>
public static class SceneSwitchTime
{
    private static Dictionary<string, Stopwatch> StopWatches => Application.State<Registry>();

    /// <summary>
    /// Starting a known name again replaces its watch and counts from zero.
    /// </summary>
    public static void StartStopWatch(string id) => StopWatches[id] = Stopwatch.StartNew();

    public static TimeSpan GetElapsed(string id)
    {
        if (StopWatches.TryGetValue(id, out var watch))
        {
            return watch.Elapsed;
        }

        Log.Info($"Stopwatch with ID {id} does not exist. Call StartStopWatch(string ID) first");
        return TimeSpan.Zero;
    }

    private sealed class Registry : Dictionary<string, Stopwatch>;
}
