/*
 * Wraps the desktop host so that a player runs in the real window while each frame is measured.
 * RunFrame clears the drawing figures, lets the host run the frame and then reads them back from
 * the fields in which Draw leaves them. Frames are kept only while Record runs its steps;
 * otherwise the measurements are dropped.
 */
using Questfall.Desktop;
using Questfall.Engine.Audio;
using Questfall.Playtest.Hosting;

namespace Questfall.Playtest.Benchmarks;

/// <summary>The program's own window, speakers and pace, with a stopwatch on every frame.</summary>
internal sealed class TimedWindow : IPlayerWindow, IDisposable
{
    private readonly LogFile log = new(DesktopHost.FindDataFolder()) { Echo = TextWriter.Null };
    private readonly DesktopHost desktop;
    private List<Frame>? recording;
    private double drawing;
    private (double Flush, double Show) end;

    public TimedWindow() => desktop = new DesktopHost(log);

    public IAudioDevice? Audio => desktop.Audio;

    /// <summary>While set, frames follow each other at once, and nothing is drawn.</summary>
    public bool SkipsDrawing { get; set; }

    public bool WasComplete => desktop.WasComplete;

    /// <inheritdoc cref="GameWindow.Textures"/>
    public IReadOnlyList<(string Kind, long Bytes)> Textures => desktop.Window.Textures;

    public void Minimise() => desktop.Window.Hide();

    /// <summary>The frames that these steps run.</summary>
    public List<Frame> Record(Action steps)
    {
        // The capacity is reserved beforehand, so that the first 4096 frames do not make the list
        // grow during the measurement.
        var frames = recording = new(capacity: 4096);
        steps();
        recording = null;
        return frames;
    }

    public void RunFrame(Application app)
    {
        if (!SkipsDrawing)
        {
            // The wait for the pace comes before the start is read, so it is not part of the
            // frame's length.
            desktop.AwaitNextFrame();
        }

        var (start, bytes, made) = (Timing.Now, GC.GetAllocatedBytesForCurrentThread(), Rasterizer.Made);
        // A full collection also counts in generation 0, so the first figure includes the second.
        var (all, full, processor) = (GC.CollectionCount(0), GC.CollectionCount(2), Environment.CpuUsage.TotalTime);
        (drawing, end) = (0, default);
        desktop.RunFrame(app);
        var collections = (GC.CollectionCount(0) - all, GC.CollectionCount(2) - full);
        var bytesTaken = GC.GetAllocatedBytesForCurrentThread() - bytes;
        var processorTime = (Environment.CpuUsage.TotalTime - processor).TotalMilliseconds;
        recording?.Add(new Frame(
            start, Timing.Now, drawing, end.Flush, end.Show, processorTime, bytesTaken, collections, Rasterizer.Made - made, WasComplete));
    }

    public void Draw(Scene scene)
    {
        var start = Timing.Now;
        if (!SkipsDrawing)
        {
            desktop.Draw(scene);
            end = desktop.Window.LastEnd;
        }

        drawing = Timing.Now - start;
    }

    public void Dispose()
    {
        // The host was given the log, so it goes first, while the log is still open.
        desktop.Dispose();
        log.Dispose();
    }
}
