using System.ComponentModel;
using System.Diagnostics;
using Questfall.Playtest.Hosting;

namespace Questfall.Playtest.Benchmarks;

/// <summary>An X server in memory, for a Linux machine without a screen.</summary>
internal sealed class VirtualDisplay(Process server, string name) : IDisposable
{
    public string Name => name;

    public static VirtualDisplay? StartIfNeeded()
    {
        if (!OperatingSystem.IsLinux() || IsSet("DISPLAY") || IsSet("WAYLAND_DISPLAY"))
        {
            return null;
        }

        try
        {
            // It takes a free number, and writes it down once it is ready.
            string[] arguments = ["-displayfd", "1", "-noreset", "-nolisten", "tcp", "-screen", "0", $"{Screen.Width}x{Screen.Height}x24"];
            var start = new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
            var server = Process.Start(start)!;
            server.BeginErrorReadLine();
            var number = server.StandardOutput.ReadLine() ?? throw new PlaytestException("Xvfb did not start.");
            return new VirtualDisplay(server, ":" + number);
        }
        catch (Win32Exception)
        {
            throw new PlaytestException("There is no display, and no Xvfb to make one.");
        }
    }

    public void Dispose()
    {
        // Asked rather than killed, it removes its socket.
        using var kill = Process.Start("sh", ["-c", $"kill {server.Id}"]);
        server.WaitForExit();
        server.Dispose();
    }

    private static bool IsSet(string variable) => Environment.GetEnvironmentVariable(variable) is { Length: > 0 };
}
