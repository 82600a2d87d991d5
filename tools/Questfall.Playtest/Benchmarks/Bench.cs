using System.Diagnostics;
using Questfall.Playtest.Hosting;

namespace Questfall.Playtest.Benchmarks;

/// <summary>
/// Measures the game in the real window, and prints a line of name, value and limit for each figure. It fails if any is over.
/// </summary>
/// <remarks>Each part runs in a process of its own, so that none finds the code compiled and the pictures made by another.</remarks>
public static class Bench
{
    private const string SaveVariable = "QUESTFALL_BENCH_SAVE";

    private static readonly OrderedDictionary<string, Action<Veteran>> Parts = new()
    {
        ["battle"] = BattleBench.Measure,
        ["start"] = StartBench.Measure,
        ["scenes"] = SceneBench.Measure,
        ["idle"] = IdleBench.Measure,
        ["save"] = SaveBench.Measure,
        ["panels"] = PanelBench.Measure,
        ["minimised"] = MinimisedBench.Measure,
    };

    public static int Run(string[] only)
    {
        if (only.Except(Parts.Keys).FirstOrDefault() is { } unknown)
        {
            throw new PlaytestException($"There is no part \"{unknown}\". The parts are: {string.Join(", ", Parts.Keys)}.");
        }

        if (Environment.GetEnvironmentVariable(SaveVariable) is { } folder)
        {
            Parts[only.Single()](new Veteran(folder));
            return Report.IsAnyOver ? 1 : 0;
        }

        using var display = VirtualDisplay.StartIfNeeded();
        var scratch = Directory.CreateTempSubdirectory("questfall-bench-");
        try
        {
            var veteran = Veteran.Create(Path.Combine(scratch.FullName, "veteran"));
            Console.WriteLine($"{"figure",-24} {"value",10} {"limit",8}");
            var failed = Parts.Keys
                .Where(part => only.Length == 0 || only.Contains(part))
                .Where(part => !RunApart(part, veteran.CopyTo(Path.Combine(scratch.FullName, part)), display))
                .ToList();
            if (failed.Count > 0)
            {
                Console.Error.WriteLine($"Over a limit, or failed: {string.Join(", ", failed)}.");
            }

            return failed.Count == 0 ? 0 : 1;
        }
        finally
        {
            scratch.Delete(recursive: true);
        }
    }

    private static bool RunApart(string part, Veteran veteran, VirtualDisplay? display)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(Bench).Assembly.Location, "bench", part])
        {
            Environment =
            {
                [SaveVariable] = veteran.Folder,
                ["QUESTFALL_DATA_DIR"] = veteran.Folder,
                ["QUESTFALL_TIME_SERVERS"] = "",

                // Sound is decoded and mixed as ever, and then thrown away.
                ["SDL_AUDIO_DRIVER"] = "dummy",
            },
        };
        if (display is not null)
        {
            start.Environment["DISPLAY"] = display.Name;
        }

        using var process = Process.Start(start)!;
        process.WaitForExit();
        return process.ExitCode == 0;
    }
}
