/*
 * Launches the desktop program twice with a data folder that cannot be created, and returns a
 * fault for each expectation it misses. The unattended run must end by itself with exit code 1;
 * the attended one must log an error, stay alive and show something on the screen. Start hands
 * back the process with a task that completes at its first error line, which Check awaits before
 * it times and photographs the box. A screenshot tool that fails throws instead of adding a fault.
 */
using System.Diagnostics;
using System.Globalization;
using Questfall.Desktop;

namespace Questfall.Playtest.FirstHour;

/// <summary>The program that cannot keep its save says so in a message box, unless nobody is there to close it.</summary>
internal static class FatalStart
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    /// <summary>Long enough for a box to be drawn, and for a program without one to have ended.</summary>
    private static readonly TimeSpan BoxTime = TimeSpan.FromSeconds(3);

    /// <returns>The faults.</returns>
    public static List<string> Check(string screenshot)
    {
        var faults = new List<string>();
        var scratch = Directory.CreateTempSubdirectory("questfall-fatal-");
        try
        {
            // No folder can be made under a file.
            var blocker = Path.Combine(scratch.FullName, "file");
            File.WriteAllText(blocker, "");
            var data = Path.Combine(blocker, "data");

            using (var unattended = Start(data, attended: false, out _))
            {
                if (!unattended.WaitForExit(Patience))
                {
                    unattended.Kill();
                    faults.Add("Unattended, the program that cannot keep its save waits for somebody.");
                }
                else if (unattended.ExitCode != 1)
                {
                    faults.Add($"The program that cannot keep its save ended with {unattended.ExitCode}.");
                }
            }

            using var attended = Start(data, attended: true, out var failed);
            // The order matters: the time for the box counts from the logged error, not from the
            // launch, so a slow start is not taken for a missing box.
            if (!failed.Wait(Patience))
            {
                faults.Add("The program that cannot keep its save logged no error.");
            }
            else if (attended.WaitForExit(BoxTime))
            {
                faults.Add("The program that cannot keep its save ended without waiting for its message box to be closed.");
            }
            else if (Photograph(screenshot) is var share && share < 0.005)
            {
                faults.Add(string.Create(CultureInfo.InvariantCulture, $"No message box is to be seen in {screenshot} ({share:P2} lit)."));
            }

            // Nobody closes the box, so a program that behaves well is still running here and has
            // to be killed.
            if (!attended.HasExited)
            {
                attended.Kill();
                attended.WaitForExit();
            }
        }
        finally
        {
            scratch.Delete(recursive: true);
        }

        return faults;
    }

    /// <param name="failed">Set once the program has written an error.</param>
    private static Process Start(string data, bool attended, out Task failed)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(DesktopHost).Assembly.Location])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["QUESTFALL_DATA_DIR"] = data },
        };
        // The child inherits this process's environment, so a value set there would otherwise make
        // the attended run unattended.
        start.Environment.Remove("QUESTFALL_UNATTENDED");
        if (!attended)
        {
            start.Environment["QUESTFALL_UNATTENDED"] = "1";
        }

        var error = new TaskCompletionSource();
        var process = Process.Start(start)!;
        process.ErrorDataReceived += (_, line) =>
        {
            if (line.Data?.StartsWith("error:", StringComparison.Ordinal) == true)
            {
                // Further error lines may follow, and a second SetResult would throw.
                error.TrySetResult();
            }
        };
        // Both redirected streams are drained, as a full pipe would block the program.
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        failed = error.Task;
        return process;
    }

    /// <returns>The share of the screen that is lit: the game's window has gone, and the box lies on a black ground.</returns>
    private static double Photograph(string file)
    {
        Run("import", "-silent", "-window", "root", file);
        // The mean grey runs from 0 for black to 1 for white: a white box over 1% of a black
        // screen gives 0.01, which passes the limit of 0.005.
        return double.Parse(Run("convert", file, "-colorspace", "gray", "-format", "%[fx:mean]", "info:"), CultureInfo.InvariantCulture);
    }

    private static string Run(string program, params string[] arguments)
    {
        using var process = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true })!;
        // Read before the wait, or a program that fills the pipe would never exit.
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return process.ExitCode == 0 ? output.Trim() : throw new Hosting.PlaytestException($"{program} failed with {process.ExitCode}.");
    }
}
