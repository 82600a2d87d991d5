using System.Diagnostics;
using Questfall.Desktop;
using Questfall.Engine.Audio;
using Questfall.Playtest.Hosting;

namespace Questfall.Playtest.FirstHour;

/// <summary>
/// The program's own window, drawn only every few frames: the game keeps its own clock, and a run that drew each of its frames
/// would take as long as the play.
/// </summary>
internal sealed class ShownWindow : IPlayerWindow, IDisposable
{
    private const int DrawEvery = 6;

    /// <summary>How long a screenshot waits, in real time, for the pictures that it shows.</summary>
    private static readonly TimeSpan ArtPatience = TimeSpan.FromSeconds(30);

    private readonly DesktopHost desktop;
    private int frames;

    public ShownWindow(LogFile log) => desktop = new DesktopHost(log);

    public IAudioDevice? Audio => desktop.Audio;

    public void RunFrame(Application app) => desktop.RunFrame(app);

    public void Draw(Scene scene)
    {
        if (++frames % DrawEvery == 0)
        {
            desktop.Draw(scene);
        }
    }

    /// <summary>Draws the scene as it stands until all its pictures are in, and takes what the X screen shows.</summary>
    public void Photograph(Scene scene, string file)
    {
        var waited = Stopwatch.StartNew();
        desktop.Draw(scene);
        while (!desktop.WasComplete && waited.Elapsed < ArtPatience)
        {
            Thread.Sleep(20);
            desktop.Draw(scene);
        }

        // A frame that was shown whole, so that the window is not caught between two.
        desktop.Draw(scene);
        using var import = Process.Start(new ProcessStartInfo("import", ["-silent", "-window", "root", file]))
            ?? throw new PlaytestException("import did not start.");
        import.WaitForExit();
        if (import.ExitCode != 0 || !desktop.WasComplete)
        {
            throw new PlaytestException($"No whole screenshot for {file}.");
        }
    }

    public void Dispose() => desktop.Dispose();
}
