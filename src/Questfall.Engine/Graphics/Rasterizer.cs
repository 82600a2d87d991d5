using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Questfall.Engine.Graphics;

/// <summary>Turns pictures into pixels on worker threads, what is on the screen first, so that no frame waits for one.</summary>
public static class Rasterizer
{
    private static readonly PriorityQueue<Action, (bool CanWait, long Ticket)> Jobs = new();
    private static readonly int MostWorkers = Math.Clamp(Environment.ProcessorCount - 1, 1, 4);

    /// <summary>Weakly, as a screen's capture is a picture too, and it is soon let go.</summary>
    private static readonly ConditionalWeakTable<RasterSet, object?> Painted = [];

    private static long tickets;
    private static int workers;
    private static long made;
    private static long heldBytes;

    /// <summary>Window pixels to a screen pixel. While it is 0, as in a run without a window, nothing is prepared ahead.</summary>
    public static float WindowScale { get; set; }

    public static bool IsIdle => Volatile.Read(ref workers) == 0;

    /// <summary>How many pictures have been made so far.</summary>
    public static long Made => Interlocked.Read(ref made);

    /// <inheritdoc cref="SvgSource.RecordedBytes"/>
    public static long RecordedBytes => SvgSource.RecordedBytes;

    /// <summary>What the pixels of the pictures in use take.</summary>
    public static long HeldBytes => Interlocked.Read(ref heldBytes);

    /// <summary>Of the pixels held, those of the pictures drawn within that time, and those of all the others.</summary>
    public static (long Drawn, long NotDrawn) HeldBytesDrawnWithin(TimeSpan time)
    {
        var (drawn, held) = (0L, 0L);
        var since = Stopwatch.GetTimestamp() - (long)(time.TotalSeconds * Stopwatch.Frequency);
        foreach (var (set, _) in Painted)
        {
            var bytes = set.Bytes(since);
            (drawn, held) = (drawn + bytes.Drawn, held + bytes.Held);
        }

        return (drawn, held - drawn);
    }

    /// <summary>Queues work that readies pictures, unless nothing is drawn. Whoever needs a faulty one meets its fault again.</summary>
    /// <returns>Whether the work was queued.</returns>
    internal static bool Prepare(Action work)
    {
        if (WindowScale > 0)
        {
            Enqueue(work, urgent: false);
            return true;
        }

        return false;
    }

    internal static void Count(RasterSet set, long bytes, long replaced)
    {
        Painted.TryAdd(set, null);
        Interlocked.Increment(ref made);
        Interlocked.Add(ref heldBytes, bytes - replaced);
    }

    internal static void Enqueue(Action job, bool urgent)
    {
        lock (Jobs)
        {
            Jobs.Enqueue(job, (!urgent, tickets++));
            if (workers < MostWorkers)
            {
                workers++;
                new Thread(Work) { IsBackground = true, Name = nameof(Rasterizer), Priority = ThreadPriority.BelowNormal }.Start();
            }
        }
    }

    private static void Work()
    {
        while (TakeJob() is { } job)
        {
            try
            {
                job();
            }
            catch (ContentException)
            {
                // Only the game's own thread can report it.
            }
        }
    }

    private static Action? TakeJob()
    {
        lock (Jobs)
        {
            if (Jobs.TryDequeue(out var job, out _))
            {
                return job;
            }

            workers--;
            return null;
        }
    }
}
