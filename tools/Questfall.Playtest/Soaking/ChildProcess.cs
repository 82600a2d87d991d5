using System.Diagnostics;

namespace Questfall.Playtest.Soaking;

/// <summary>
/// One of the programs that are built beside the playtest, running in a process of its own, asking no server for the time and
/// showing no message box that nobody would close.
/// </summary>
public sealed class ChildProcess : IDisposable
{
    private readonly Process process;
    private readonly Task<string[]> output;

    private ChildProcess(Process process)
    {
        this.process = process;
        output = Task.WhenAll(process.StandardError.ReadToEndAsync(), process.StandardOutput.ReadToEndAsync());
    }

    public bool HasExited => process.HasExited;

    /// <summary>Starts it with its output kept for <see cref="AwaitEnd"/>.</summary>
    public static ChildProcess Start(string assembly, IEnumerable<string> arguments, Dictionary<string, string> environment)
    {
        var start = StartInfo(assembly, arguments, environment);
        start.RedirectStandardOutput = start.RedirectStandardError = true;
        return new ChildProcess(Process.Start(start)!);
    }

    public static ProcessStartInfo StartInfo(string assembly, IEnumerable<string> arguments, Dictionary<string, string> environment)
    {
        var start = new ProcessStartInfo("dotnet", [Path.Combine(AppContext.BaseDirectory, assembly + ".dll"), .. arguments]);
        start.Environment["QUESTFALL_TIME_SERVERS"] = "";
        start.Environment["QUESTFALL_UNATTENDED"] = "1";
        foreach (var (name, value) in environment)
        {
            start.Environment[name] = value;
        }

        return start;
    }

    /// <summary>Ends it without warning, as SIGKILL does.</summary>
    public void Kill() => process.Kill();

    public (int ExitCode, string Output) AwaitEnd()
    {
        process.WaitForExit();
        return (process.ExitCode, string.Concat(output.Result));
    }

    public void Dispose()
    {
        process.Kill();
        process.Dispose();
    }
}
