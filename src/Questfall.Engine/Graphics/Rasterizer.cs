using System.Diagnostics;
using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Questfall.Engine.Graphics;

/// <summary>Turns pictures into pixels on worker threads, what is on the screen first, so that no frame waits for one.</summary>
public static class Rasterizer
{
    private static readonly PriorityQueue<Action, (bool CanWait, long Ticket)> Jobs = new();
    private static readonly int MostWorkers = Math.Clamp(Environment.ProcessorCount - 1, 1, 4);

    /// <summary>Weakly, as a screen's capture is a picture too, and it is soon let go.</summary>
    private static readonly ConditionalWeakTable<RasterSet, object?> Painted = [];

    /// <summary>How long a large picture's pixels stay as they are while it is not drawn; after that they are packed.</summary>
    private static readonly TimeSpan Unused = TimeSpan.FromSeconds(5);

    /// <summary>Images packed away by the previous round, let go by the next: a frame being drawn may have just taken one.</summary>
    private static readonly List<SKImage> LetGo = [];

    private static readonly Lock Packing = new();
    private static Timer? packer;
    private static long tickets;
    private static int workers;
    private static long made;
    private static long heldBytes;
    private static long packedBytes;

    /// <summary>Window pixels to a screen pixel. While it is 0, as in a run without a window, nothing is prepared ahead.</summary>
    public static float WindowScale { get; set; }

    public static bool IsIdle => Volatile.Read(ref workers) == 0;

    /// <summary>How many pictures have been made so far.</summary>
    public static long Made => Interlocked.Read(ref made);

    /// <inheritdoc cref="SvgSource.RecordedBytes"/>
    public static long RecordedBytes => SvgSource.RecordedBytes;

    /// <summary>What the pixels of the pictures in use take.</summary>
    public static long HeldBytes => Interlocked.Read(ref heldBytes);

    /// <summary>What the pixels packed away, of the pictures not drawn for a while, take.</summary>
    public static long PackedBytes => Interlocked.Read(ref packedBytes);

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
        if (WindowScale > 0 && packer is null)
        {
            lock (Packing)
            {
                var period = Unused / 2;
                packer ??= new Timer(_ => PackUnused(Stopwatch.GetTimestamp() - (long)(Unused.TotalSeconds * Stopwatch.Frequency)), null, period, period);
            }
        }
    }

    /// <summary>Pixels packed away, or unpacked again: nothing new is made.</summary>
    internal static void Repack(long pixels, long packed)
    {
        Interlocked.Add(ref heldBytes, pixels);
        Interlocked.Add(ref packedBytes, packed);
    }

    /// <summary>
    /// Nothing is drawn while the window is hidden, so every large picture is packed at once, on a worker, rather than after
    /// the usual wait: a hidden game holds less, and is done with the work while it sits there.
    /// </summary>
    public static void PackAllSoon()
    {
        if (packer is not null)
        {
            var now = Stopwatch.GetTimestamp();
            ThreadPool.QueueUserWorkItem(_ => PackUnused(unusedSince: now));
        }
    }

    /// <summary>Packs the pixels of the large pictures neither made nor drawn since that <see cref="Stopwatch.GetTimestamp"/>.</summary>
    private static void PackUnused(long unusedSince)
    {
        lock (Packing)
        {
            foreach (var image in LetGo)
            {
                image.Dispose();
            }

            LetGo.Clear();
            using var scratch = new Scratch();
            foreach (var (set, _) in Painted)
            {
                set.Pack(unusedSince, scratch, LetGo.Add);
            }
        }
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
