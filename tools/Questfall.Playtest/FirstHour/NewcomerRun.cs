using System.Diagnostics;
using Questfall.Desktop;
using Questfall.Playtest.Benchmarks;
using Questfall.Playtest.Driving;

namespace Questfall.Playtest.FirstHour;

/// <summary>Plays a new save in the real window to the second area's first win, and fails at the first check that does not hold.</summary>
public static class NewcomerRun
{
    private const string ChildVariable = "QUESTFALL_NEWCOMER_RUN";

    /// <summary>The steps are short, so that both halves of a double click fall within the double-click time.</summary>
    private static readonly TimeSpan FrameTime = TimeSpan.FromSeconds(1 / 30.0);

    public static int Run(string? folder)
    {
        folder = Path.GetFullPath(folder ?? Directory.CreateTempSubdirectory("questfall-newcomer-").FullName);
        Directory.CreateDirectory(folder);
        return Environment.GetEnvironmentVariable(ChildVariable) == "1" ? Play(folder) : RunApart(folder);
    }

    /// <summary>In a process of its own, as the window's library reads its display and sound driver from the start.</summary>
    private static int RunApart(string folder)
    {
        using var display = VirtualDisplay.StartIfNeeded();
        var data = Directory.CreateTempSubdirectory("questfall-newcomer-data-");
        try
        {
            var start = new ProcessStartInfo("dotnet", [typeof(NewcomerRun).Assembly.Location, "newcomer", folder])
            {
                Environment =
                {
                    [ChildVariable] = "1",
                    ["QUESTFALL_DATA_DIR"] = data.FullName,
                    ["QUESTFALL_TIME_SERVERS"] = "",
                    ["QUESTFALL_UNATTENDED"] = "1",
                    ["SDL_AUDIO_DRIVER"] = "dummy",
                },
            };
            if (display is not null)
            {
                start.Environment["DISPLAY"] = display.Name;
            }

            using var process = Process.Start(start)!;
            process.WaitForExit();
            return process.ExitCode;
        }
        finally
        {
            data.Delete(recursive: true);
        }
    }

    private static int Play(string folder)
    {
        var clock = Stopwatch.StartNew();
        var logFolder = DesktopHost.FindDataFolder();
        IReadOnlyList<string> faults;
        using (var log = new LogFile(logFolder) { Echo = TextWriter.Null })
        using (var window = new ShownWindow(log))
        using (var player = new GamePlayer(Newcomer.FirstStart with { Window = window }) { FrameTime = FrameTime })
        {
            var hour = new FirstHour(player, window, folder);
            faults = hour.Play();
            hour.Report(Console.Out);
        }

        // Once the game's window has gone, so that the only window of that name is the box.
        faults = [.. faults, .. FatalStart.Check(Path.Combine(folder, "fatal-start.png"))];

        // The window's own errors go to its log rather than to the game's host.
        var logged = Directory.GetFiles(logFolder, "questfall.log*")
            .SelectMany(File.ReadLines)
            .Where(line => line.Contains(" Error ", StringComparison.Ordinal));
        faults = [.. faults, .. logged];
        Console.WriteLine($"Real time: {clock.Elapsed.TotalSeconds:0} s");
        faults.ToList().ForEach(fault => Console.Error.WriteLine($"newcomer: {fault}"));
        return faults.Count == 0 ? 0 : 1;
    }
}
