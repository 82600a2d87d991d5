/*
 * Starts the desktop program five times, one after another, and reports the median time until it
 * prints that it shows the home base scene.
 */
using System.Diagnostics;
using Questfall.Desktop;
using Questfall.Playtest.Hosting;

namespace Questfall.Playtest.Benchmarks;

/// <summary>The real program, from its start until the village is on the screen. The starting screen does not count.</summary>
internal static class StartBench
{
    private const int Starts = 5;

    public static void Measure(Veteran veteran) =>
        Report.Figure("start_ms", Enumerable.Range(0, Starts).Select(_ => Start(veteran)).Median(), atMost: 1500);

    private static double Start(Veteran veteran)
    {
        // Read before the process is created, so starting the runtime counts too.
        var start = Timing.Now;
        using var program = Process.Start(new ProcessStartInfo("dotnet", [typeof(DesktopHost).Assembly.Location])
        {
            RedirectStandardOutput = true,
            Environment = { ["QUESTFALL_DATA_DIR"] = veteran.Folder, ["QUESTFALL_UNATTENDED"] = "1" },
        })!;

        while (program.StandardOutput.ReadLine() is { } line)
        {
            if (line == $"Showing {QuestfallGame.HomeBaseScene}.")
            {
                var time = Timing.Now - start;
                program.Kill();
                // Waiting for the end keeps this program from overlapping the next start on the
                // same data folder.
                program.WaitForExit();
                return time;
            }
        }

        // ReadLine returns null once the output is closed, which ends the loop without the awaited
        // line.
        throw new PlaytestException("The program ended without showing the village.");
    }
}
