using SkiaSharp;

namespace Questfall.Engine.Graphics;

/// <summary>
/// Many sprites of one picture, turned, sized and tinted each, handed to the driver in a few strokes instead of one stroke each:
/// a stroke costs the driver far more than the pixels of a small sprite.
/// </summary>
internal sealed class SpriteBatch : IDisposable
{
    private const int FirstRoom = 64;

    private readonly SKPaint paint = new();
    private readonly List<Chunk> chunks = [];
    private SKRotationScaleMatrix[] places = new SKRotationScaleMatrix[FirstRoom];
    private SKColor[] colors = new SKColor[FirstRoom];
    private SKImage? image;
    private int count;

    public int Count => count;

    public void Begin(SKImage picture) => (image, count) = (picture, 0);

    /// <summary>
    /// Adds a sprite that fills <paramref name="area"/> of a space that <paramref name="place"/> takes to the batch's. It fails,
    /// and adds nothing, for a sprite that a stroke cannot hold: one stretched more one way than the other, or mirrored.
    /// </summary>
    public bool TryAdd(Matrix3x2 place, SKRect area, SKColor color)
    {
        var (width, height) = (image!.Width, image.Height);
        var zoom = area.Width / width;
        var isTurnedOrScaled = MathF.Abs(place.M21 + place.M12) <= 1e-4f * MathF.Abs(place.M11) + 1e-6f
            && MathF.Abs(place.M22 - place.M11) <= 1e-4f * MathF.Abs(place.M11) + 1e-6f;

        // Half a pixel is as near as the sprite's own pixels come to its area anyway.
        if (zoom <= 0 || MathF.Abs(area.Height - (zoom * height)) > 0.5f || !isTurnedOrScaled)
        {
            return false;
        }

        if (count == places.Length)
        {
            Array.Resize(ref places, count * 2);
            Array.Resize(ref colors, count * 2);
        }

        var corner = Vector2.Transform(new Vector2(area.Left, area.Top), place);
        places[count] = new SKRotationScaleMatrix(zoom * place.M11, zoom * place.M12, corner.X, corner.Y);
        colors[count++] = color;
        return true;
    }

    /// <summary>Draws what was added, in the canvas's present space and with that blend, and empties the batch.</summary>
    public void Draw(SKCanvas canvas, SKSamplingOptions sampling, SKBlendMode blend)
    {
        paint.BlendMode = blend;
        var done = 0;

        // The strokes take whole arrays, so the sprites go in pieces of kept sizes: 37 as 32, 4 and 1.
        for (var size = 1 << 30; done < count; size >>= 1)
        {
            if ((count & size) == 0)
            {
                continue;
            }

            var chunk = ChunkOf(size);
            Array.Copy(places, done, chunk.Places, 0, size);
            Array.Copy(colors, done, chunk.Colors, 0, size);
            canvas.DrawAtlas(image, chunk.Sources, chunk.Places, chunk.Colors, SKBlendMode.Modulate, sampling, paint);
            done += size;
        }

        count = 0;
    }

    public void Dispose() => paint.Dispose();

    private Chunk ChunkOf(int size)
    {
        var level = System.Numerics.BitOperations.Log2((uint)size);
        while (chunks.Count <= level)
        {
            var room = 1 << chunks.Count;
            chunks.Add(new Chunk(new SKRect[room], new SKRotationScaleMatrix[room], new SKColor[room]));
        }

        var chunk = chunks[level];
        var whole = SKRect.Create(image!.Width, image.Height);
        if (chunk.Sources[0] != whole)
        {
            Array.Fill(chunk.Sources, whole);
        }

        return chunk;
    }

    private sealed record Chunk(SKRect[] Sources, SKRotationScaleMatrix[] Places, SKColor[] Colors);
}
