using SkiaSharp;

namespace Questfall.Engine.Graphics;

/// <summary>The canvas and state of one drawing of a scene, with the strokes that renderers draw by.</summary>
internal sealed class DrawContext : IDisposable
{
    private const int TintSteps = 48;

    /// <summary>
    /// What a text's enlargement is rounded to, a sixteenth of an octave. Its letters are made for each size they are drawn at,
    /// so a text that grows or shrinks would have a new set made every frame, and those crowd out the letters of every other.
    /// </summary>
    private static readonly float TextScaleStep = MathF.Pow(2, 1f / 16);

    /// <summary>
    /// What the enlargement of letters grown to <see cref="LargeLetters"/> and over is rounded to, a quarter of an octave. Each
    /// size of such letters takes the room of dozens of small ones among the driver's glyphs: a critical hit's number, swelling
    /// to three times its size, left some twenty sizes there, which filled the first page of glyphs in a crowded battle, and
    /// the frame that began a second page stalled in the driver for a dozen milliseconds and more.
    /// </summary>
    private static readonly float LargeTextScaleStep = MathF.Pow(2, 1f / 4);

    /// <summary>Letters enlarged to this height in window pixels and over, every text's alike, take the coarser steps.</summary>
    private const float LargeLetters = 48;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly Dictionary<int, SKColorFilter> tints = [];
    private readonly SKPaint imagePaint = new();
    private readonly SKPaint layerPaint = new();
    private readonly SKPaint inkPaint = new() { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
    private readonly QuadBatch quads = new();
    private SKCanvas canvas = null!;
    private SKColorFilter? appliedTint;
    private Matrix3x2 matrix;

    /// <summary>The canvas, once the parts of pictures waiting to be drawn together are drawn.</summary>
    public SKCanvas Canvas
    {
        get
        {
            DrawWaiting();
            return canvas;
        }
        set => canvas = value;
    }

    public float WindowScale { get; set; }

    /// <summary>Whether to make missing pixels on the spot, as a screenshot must.</summary>
    public bool WaitsForPictures { get; set; }

    /// <summary>Whether a picture was left out because its pixels were not ready.</summary>
    public bool MissedPicture { get; set; }

    public float Opacity { get; set; } = 1;

    public float Brightness { get; set; } = 1;

    public SKBlendMode Blend { get; set; } = SKBlendMode.SrcOver;

    /// <summary>What can be seen, in window pixels.</summary>
    public Box Clip { get; set; }

    /// <summary>From the space being drawn in to the window.</summary>
    public Matrix3x2 Matrix
    {
        get => matrix;
        set => canvas.SetMatrix(ToSkia(matrix = value));
    }

    /// <summary>
    /// The space that renderers draw in, pixels with y down, for an object whose inner space is <paramref name="inner"/>.
    /// </summary>
    public static Matrix3x2 PixelSpace(SceneObject owner, Matrix3x2 inner)
    {
        var unit = 1 / Screen.PixelsPerUnit / owner.Unit;
        return Matrix3x2.CreateScale(unit, -unit) * inner;
    }

    public static SKMatrix ToSkia(Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);

    public static SKRect ToSkia(Box box) => new(box.Min.X, -box.Max.Y, box.Max.X, -box.Min.Y);

    public void Draw(Sprite sprite, SKRect area, Color color) =>
        Draw(sprite, area, color, Math.Max(area.Width / sprite.Size.X, area.Height / sprite.Size.Y));

    /// <summary>Draws with the pixels of a given enlargement, for what changes size all the time.</summary>
    public void Draw(Sprite sprite, SKRect area, Color color, float enlargement)
    {
        if (sprite.Sheet is var (sheet, place))
        {
            DrawPart(sheet, place, area, color, enlargement);
        }
        else if (Pixels(sprite, enlargement) is { } image)
        {
            Canvas.DrawImage(image, area, Smooth, ImagePaint(color));
        }
    }

    public void Draw(SKImage image, SKRect source, SKRect area, SKPaint paint) => Canvas.DrawImage(image, source, area, Smooth, paint);

    /// <summary>Ends a frame's drawing: draws what waits, and lets go of what only earlier frames drew.</summary>
    public void EndDrawing()
    {
        DrawWaiting();
        quads.ForgetUndrawn();
    }

    /// <summary>Draws what waits to be drawn together. Anything else drawn on the canvas does so first.</summary>
    public void DrawWaiting()
    {
        if (!quads.IsEmpty)
        {
            quads.Draw(canvas, Smooth);
        }
    }

    public void Fill(SKRect area, Color color) => Canvas.DrawRect(area, Ink(color));

    /// <summary>
    /// Moves the space onto whole pixels, and a text being enlarged onto one of a few sizes, about its <paramref name="middle"/>.
    /// Letters are set anew for every fraction of a pixel that a moving text passes, and for every size it takes.
    /// </summary>
    /// <param name="letterSize">The letters' size in the text's own space.</param>
    public void SnapForText(Vector2 middle, float letterSize)
    {
        var snapped = matrix;
        var enlargement = Math.Max(matrix.X.Length(), matrix.Y.Length()) / WindowScale;
        if (enlargement > 0)
        {
            var step = MathF.Pow(TextScaleStep, MathF.Round(MathF.Log(enlargement, TextScaleStep)));
            var large = LargeLetters / WindowScale / letterSize;
            if (letterSize > 0 && step > large && step != 1)
            {
                // Counted from where letters become large, so that large letters of every size of text share their sizes.
                step = Math.Max(large, large * MathF.Pow(LargeTextScaleStep, MathF.Round(MathF.Log(enlargement / large, LargeTextScaleStep))));
            }

            snapped = Matrix3x2.CreateScale(step / enlargement, middle) * matrix;
        }

        Matrix = snapped with { Translation = Vector2.Round(snapped.Translation) };
    }

    public SKImage? Pixels(Sprite sprite, float enlargement)
    {
        var scale = Math.Max(matrix.X.Length(), matrix.Y.Length()) * enlargement / WindowScale;
        var image = sprite.Rasters.Get(scale, WindowScale, WaitsForPictures);
        MissedPicture |= image is null;
        return image;
    }

    public SKPaint ImagePaint(Color color)
    {
        imagePaint.Color = new SKColor(255, 255, 255, Color.ToByte(color.A * Opacity));
        imagePaint.BlendMode = Blend;
        var tint = TintFor(color);
        if (tint != appliedTint)
        {
            imagePaint.ColorFilter = appliedTint = tint;
        }

        return imagePaint;
    }

    /// <summary>The paint for shapes and text: filled, or a line of that width.</summary>
    public SKPaint Ink(Color color, float lineWidth = 0)
    {
        inkPaint.Color = (color * new Color(Brightness, Brightness, Brightness, Opacity)).ToSkia();
        inkPaint.BlendMode = Blend;
        inkPaint.IsStroke = lineWidth > 0;
        inkPaint.StrokeWidth = lineWidth;
        return inkPaint;
    }

    /// <summary>Begins a layer that is blended in as a whole at the canvas's next restore.</summary>
    public void BeginLayer(SKRect bounds, float alpha)
    {
        layerPaint.Color = new SKColor(255, 255, 255, Color.ToByte(alpha));
        Canvas.SaveLayer(bounds, layerPaint);
    }

    public void Dispose()
    {
        ForgetTints();
        quads.Dispose();
        imagePaint.Dispose();
        layerPaint.Dispose();
        inkPaint.Dispose();
    }

    /// <summary>
    /// Draws the part <paramref name="source"/> of a picture over <paramref name="area"/> of a space that <paramref name="place"/>
    /// takes to the window. It is held back, so that the next part of the same picture joins it, as a figure's bones and a
    /// spray's particles do. A part less than the whole needs a clear margin, as smoothing reaches half a pixel beyond it.
    /// </summary>
    public void DrawPart(SKImage image, SKRect source, SKRect area, Matrix3x2 place, Color color)
    {
        var (r, g, b) = (color.R * Brightness, color.G * Brightness, color.B * Brightness);
        if (Math.Max(r, Math.Max(g, b)) > 1)
        {
            // Only a colour filter brightens: drawn on its own, in its turn among the others.
            var space = matrix;
            Matrix = place;
            Canvas.DrawImage(image, source, area, Smooth, ImagePaint(color));
            Matrix = space;
            return;
        }

        if (!quads.IsEmpty && (quads.Image != image || quads.Blend != Blend))
        {
            DrawWaiting();
        }

        var tint = new SKColor(Color.ToByte(r), Color.ToByte(g), Color.ToByte(b), Color.ToByte(color.A * Opacity));
        quads.Add(image, Blend, source, area, place, tint);
    }

    private void DrawPart(Sprite sheet, SKRect place, SKRect area, Color color, float enlargement)
    {
        if (Pixels(sheet, enlargement) is { } image)
        {
            var (perX, perY) = (image.Width / sheet.Size.X, image.Height / sheet.Size.Y);
            DrawPart(image, new SKRect(place.Left * perX, place.Top * perY, place.Right * perX, place.Bottom * perY), area, matrix, color);
        }
    }

    // Only a matrix can brighten, but it costs several times as much for each pixel.
    private static SKColorFilter MakeTint(float r, float g, float b) => r > 1 || g > 1 || b > 1
        ? SKColorFilter.CreateColorMatrix([r, 0, 0, 0, 0, 0, g, 0, 0, 0, 0, 0, b, 0, 0, 0, 0, 0, 1, 0])
        : SKColorFilter.CreateBlendMode(new Color(r, g, b, 1).ToSkia(), SKBlendMode.Modulate);

    // A filter is an allocation, so tints are rounded to a few steps and kept.
    private SKColorFilter? TintFor(Color color)
    {
        var (r, g, b) = (Step(color.R), Step(color.G), Step(color.B));
        if (r == TintSteps && g == TintSteps && b == TintSteps)
        {
            return null;
        }

        var key = r << 16 | g << 8 | b;
        if (!tints.TryGetValue(key, out var filter))
        {
            if (tints.Count >= 4096)
            {
                ForgetTints();
            }

            tints[key] = filter = MakeTint((float)r / TintSteps, (float)g / TintSteps, (float)b / TintSteps);
        }

        return filter;
    }

    private int Step(float channel) => Math.Clamp((int)((channel * Brightness * TintSteps) + 0.5f), 0, 255);

    private void ForgetTints()
    {
        foreach (var filter in tints.Values)
        {
            filter.Dispose();
        }

        tints.Clear();
    }
}
