using System.Diagnostics;
using SkiaSharp;

namespace Questfall.Engine.Graphics;

/// <summary>A sprite's pixels, at those of a few sizes (powers of two times the window's scale) that were asked for.</summary>
internal sealed class RasterSet(string name, Vector2 size, Action<SKCanvas> paint)
{
    private const int Levels = 5;
    private const int NaturalLevel = 2;
    private const float LongestSide = 4096;

    private readonly Raster?[] ready = new Raster?[Levels];
    private readonly float[] wanted = new float[Levels];
    private readonly bool[] isUrgent = new bool[Levels];

    /// <summary>By <see cref="Stopwatch.GetTimestamp"/>; 0 while not drawn.</summary>
    private readonly long[] drawnAt = new long[Levels];
    private readonly Lock painting = new();
    private ContentException? fault;

    public void Prepare(float scale)
    {
        if (Rasterizer.WindowScale is > 0 and var windowScale)
        {
            var level = LevelFor(scale);
            Request(level, ScaleOf(level, windowScale), urgent: false);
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

        var image = wait ? Render(level, exact) : null;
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

    // A little enlargement, as in a pulsing button, is not worth four times the pixels.
    private static int LevelFor(float scale) =>
        Math.Clamp((int)MathF.Ceiling(MathF.Log2(Math.Max(scale, 0.01f) / 1.15f)) + NaturalLevel, 0, Levels - 1);

    private float ScaleOf(int level, float windowScale) =>
        Math.Min(MathF.ScaleB(windowScale, level - NaturalLevel), LongestSide / Math.Max(size.X, size.Y));

    private SKImage Drawn(int level, SKImage image)
    {
        drawnAt[level] = Stopwatch.GetTimestamp();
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

            try
            {
                var info = new SKImageInfo(Math.Max(1, (int)MathF.Round(size.X * scale)), Math.Max(1, (int)MathF.Round(size.Y * scale)));
                using var surface = SKSurface.Create(info);
                surface.Canvas.Scale(info.Width / size.X, info.Height / size.Y);
                paint(surface.Canvas);
                Rasterizer.Count(this, info.BytesSize64, ready[level]?.Image.Info.BytesSize64 ?? 0);
                return (ready[level] = new Raster(surface.Snapshot(), scale)).Image;
            }
            catch (Exception e)
            {
                fault = new ContentException(name, e.Message, e);
                return null;
            }
        }
    }

    private sealed record Raster(SKImage Image, float Scale);
}
