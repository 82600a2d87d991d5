using Questfall.Playtest.Steps;

namespace Questfall.Playtest.Benchmarks;

/// <summary>The processor time of the whole process, music included, while it is minimised at the list of areas.</summary>
internal static class MinimisedBench
{
    private const int SettlingSeconds = 5;
    private const int Seconds = 15;

    public static void Measure(Veteran veteran)
    {
        using var window = new TimedWindow();
        using var player = veteran.Arrive(window);
        player.GoToArena();
        player.WaitUntil(() => Rasterizer.IsIdle);

        window.Minimise();
        player.App.NotifyPause(true);
        player.FrameTime = Desktop.DesktopHost.MinimisedFrame;
        player.Wait(SettlingSeconds);

        var before = Environment.CpuUsage.TotalTime;
        var time = Timing.Of(() => player.Wait(Seconds));
        Report.Figure("minimised_cpu_percent", 100 * (Environment.CpuUsage.TotalTime - before).TotalMilliseconds / time, atMost: 2);
    }
}
