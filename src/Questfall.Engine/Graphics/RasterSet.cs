using System.Diagnostics;
using System.IO.Compression;
using SkiaSharp;

namespace Questfall.Engine.Graphics;

/// <summary>A sprite's pixels, at those of a few sizes (powers of two times the window's scale) that were asked for.</summary>
internal sealed class RasterSet(string name, Vector2 size, Action<SKCanvas> paint)
{
    private const int Levels = 5;
    private const int NaturalLevel = 2;
    private const float LongestSide = 4096;

    /// <summary>Below this, packing saves too little to be worth its time.</summary>
    private const long SmallestPacked = 16 << 10;

    private readonly Raster?[] ready = new Raster?[Levels];
    private readonly float[] wanted = new float[Levels];
    private readonly bool[] isUrgent = new bool[Levels];

    /// <summary>By <see cref="Stopwatch.GetTimestamp"/>; 0 while not drawn.</summary>
    private readonly long[] drawnAt = new long[Levels];

    /// <summary>When each level's pixels were made or last drawn, by <see cref="Stopwatch.GetTimestamp"/>.</summary>
    private readonly long[] usedAt = new long[Levels];

    /// <summary>Pixels not drawn for a while, compressed without loss; unpacked again when asked for.</summary>
    private readonly Packed?[] packed = new Packed?[Levels];
    private readonly Lock painting = new();
    private ContentException? fault;

    public void Prepare(float scale)
    {
        if (Rasterizer.WindowScale is > 0 and var windowScale)
        {
            var level = LevelFor(scale);
            var exact = ScaleOf(level, windowScale);
            if (packed[level]?.Scale == exact && ready[level] is null)
            {
                // Whatever prepares it is about to be shown.
                Rasterizer.Enqueue(() => Render(level, exact), urgent: true);
            }

            Request(level, exact, urgent: false);
        }
    }

    /// <summary>The best pixels at hand, or none. Unless it may wait, it asks for better ones for a later frame.</summary>
    public SKImage? Get(float scale, float windowScale, bool wait)
    {
        var level = LevelFor(scale);
        var exact = ScaleOf(level, windowScale);
        if (ready[level] is { } raster && raster.Scale == exact)
        {
            return Drawn(level, raster.Image);
        }

        // Unpacking is quick enough for any frame, so a packed picture is never missing from one.
        var image = wait || packed[level]?.Scale == exact ? Render(level, exact) : null;
        if (fault is not null)
        {
            throw fault;
        }

        if (image is not null)
        {
            return Drawn(level, image);
        }

        Request(level, exact, urgent: true);
        if (ready[level] is { } stale)
        {
            return Drawn(level, stale.Image);
        }

        for (var other = Levels - 1; other >= 0; other--)
        {
            if (ready[other] is { } near)
            {
                return Drawn(other, near.Image);
            }
        }

        // Packed pixels of another size stand in as held ones would have; the nearest size unpacks quickest.
        for (var distance = 1; distance < Levels; distance++)
        {
            foreach (var other in (ReadOnlySpan<int>)[level - distance, level + distance])
            {
                if (other is >= 0 and < Levels && packed[other] is { } pack && Render(other, pack.Scale) is { } unpacked)
                {
                    return Drawn(other, unpacked);
                }
            }
        }

        return null;
    }

    public void Paint(SKCanvas canvas) => paint(canvas);

    /// <summary>The pixels held, and of those the pixels drawn since that <see cref="Stopwatch.GetTimestamp"/>.</summary>
    public (long Held, long Drawn) Bytes(long since)
    {
        var (held, drawn) = (0L, 0L);
        for (var level = 0; level < Levels; level++)
        {
            var bytes = ready[level]?.Image.Info.BytesSize64 ?? 0;
            held += bytes;
            drawn += drawnAt[level] != 0 && drawnAt[level] >= since ? bytes : 0;
        }

        return (held, drawn);
    }

    /// <summary>What its packed pixels take.</summary>
    public long PackedBytes()
    {
        var bytes = 0L;
        foreach (var each in packed)
        {
            bytes += each?.Length ?? 0;
        }

        return bytes;
    }

    /// <summary>
    /// Packs the pixels of every large level neither made nor drawn since that <see cref="Stopwatch.GetTimestamp"/>.
    /// The images let go are handed to <paramref name="letGo"/>, as a frame being drawn may still hold one.
    /// </summary>
    public void Pack(long unusedSince, Scratch scratch, Action<SKImage> letGo)
    {
        for (var level = 0; level < Levels; level++)
        {
            if (ready[level] is not { } raster || Volatile.Read(ref usedAt[level]) >= unusedSince || raster.Image.Info.BytesSize64 < SmallestPacked)
            {
                continue;
            }

            lock (painting)
            {
                if (ready[level] != raster || raster.Image.PeekPixels() is not { } pixmap)
                {
                    continue;
                }

                using (pixmap)
                {
                    var pixels = pixmap.GetPixelSpan();
                    var room = scratch.Take(BrotliEncoder.GetMaxCompressedLength(pixels.Length));

                    // The fastest quality still shrinks flat painted art many times over. What does not shrink stays.
                    if (!BrotliEncoder.TryCompress(pixels, room, out var length, quality: 1, window: 22) || length >= pixels.Length / 2
                        || Volatile.Read(ref usedAt[level]) >= unusedSince)
                    {
                        continue;
                    }

                    var address = PixelMemory.Take(length);
                    room[..length].CopyTo(PixelMemory.Span(address, length));
                    packed[level] = new Packed(address, length, raster.Image.Info, raster.Scale);
                    ready[level] = null;
                    Rasterizer.Repack(-raster.Image.Info.BytesSize64, length);
                }
            }

            letGo(raster.Image);
        }
    }

    // A little enlargement, as in a pulsing button, is not worth four times the pixels.
    private static int LevelFor(float scale) =>
        Math.Clamp((int)MathF.Ceiling(MathF.Log2(Math.Max(scale, 0.01f) / 1.15f)) + NaturalLevel, 0, Levels - 1);

    private float ScaleOf(int level, float windowScale) =>
        Math.Min(MathF.ScaleB(windowScale, level - NaturalLevel), LongestSide / Math.Max(size.X, size.Y));

    private SKImage Drawn(int level, SKImage image)
    {
        drawnAt[level] = Stopwatch.GetTimestamp();
        Volatile.Write(ref usedAt[level], drawnAt[level]);
        return image;
    }

    private void Request(int level, float scale, bool urgent)
    {
        if (wanted[level] != scale || (urgent && !isUrgent[level]))
        {
            (wanted[level], isUrgent[level]) = (scale, urgent);
            Enqueue(level, urgent);
        }
    }

    private void Enqueue(int level, bool urgent) => Rasterizer.Enqueue(() => Render(level, wanted[level]), urgent);

    private SKImage? Render(int level, float scale)
    {
        lock (painting)
        {
            if (ready[level] is { } raster && raster.Scale == scale)
            {
                return raster.Image;
            }

            Volatile.Write(ref usedAt[level], Stopwatch.GetTimestamp());
            if (packed[level] is { } pack && pack.Scale == scale && Unpack(pack) is { } unpacked)
            {
                LetGoPacked(level);
                Rasterizer.Repack(unpacked.Info.BytesSize64, 0);
                return (ready[level] = new Raster(unpacked, scale)).Image;
            }

            try
            {
                var info = new SKImageInfo(Math.Max(1, (int)MathF.Round(size.X * scale)), Math.Max(1, (int)MathF.Round(size.Y * scale)));
                using var bitmap = PixelMemory.Bitmap(info);
                using (var canvas = new SKCanvas(bitmap))
                {
                    canvas.Scale(info.Width / size.X, info.Height / size.Y);
                    paint(canvas);
                }

                var image = Finish(bitmap);
                Rasterizer.Count(this, info.BytesSize64, ready[level]?.Image.Info.BytesSize64 ?? 0);
                LetGoPacked(level);
                return (ready[level] = new Raster(image, scale)).Image;
            }
            catch (Exception e)
            {
                fault = new ContentException(name, e.Message, e);
                return null;
            }
        }
    }

    private static SKImage? Unpack(Packed pack)
    {
        using var bitmap = PixelMemory.Bitmap(pack.Info);
        var pixels = bitmap.GetPixelSpan();
        var isWhole = BrotliDecoder.TryDecompress(PixelMemory.Span(pack.Address, pack.Length), pixels, out var length) && length == pixels.Length;
        return isWhole ? Finish(bitmap) : null;
    }

    // Immutable, so that the image takes over the pixels rather than copying them.
    private static SKImage Finish(SKBitmap bitmap)
    {
        bitmap.SetImmutable();
        return SKImage.FromBitmap(bitmap);
    }

    /// <summary>Under <see cref="painting"/>.</summary>
    private void LetGoPacked(int level)
    {
        if (packed[level] is { } pack)
        {
            packed[level] = null;
            PixelMemory.Give(pack.Address, pack.Length);
            Rasterizer.Repack(0, -pack.Length);
        }
    }

    private sealed record Raster(SKImage Image, float Scale);

    /// <summary>Compressed pixels in memory of their own.</summary>
    private sealed record Packed(nint Address, int Length, SKImageInfo Info, float Scale);
}
