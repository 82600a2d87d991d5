using System.Runtime.InteropServices;
using SkiaSharp;

namespace Questfall.Engine.Graphics;

/// <summary>
/// Parts of one picture, each stretched over its own four corners in the window and tinted, handed to the driver as one stroke.
/// Unlike a sprite batch it takes any stretch, as a bar's fill has; unlike pictures drawn one by one, tints do not part it.
/// </summary>
internal sealed partial class QuadBatch : IDisposable
{
    private const int Triangles = 0;
    private const int FirstRoom = 16;

    private readonly SKPaint paint = new();
    private readonly Dictionary<SKImage, Kept> shaders = [];
    private SKPoint[] corners = new SKPoint[FirstRoom * 6];
    private SKPoint[] sources = new SKPoint[FirstRoom * 6];
    private SKColor[] tints = new SKColor[FirstRoom * 6];
    private int count;

    public SKImage? Image { get; private set; }

    public SKBlendMode Blend { get; private set; }

    public bool IsEmpty => count == 0;

    /// <summary>Adds the part <paramref name="source"/> of the picture, its corners taken by <paramref name="toWindow"/>.</summary>
    public void Add(SKImage image, SKBlendMode blend, SKRect source, SKRect area, Matrix3x2 toWindow, SKColor tint)
    {
        (Image, Blend) = (image, blend);
        if ((count + 1) * 6 > corners.Length)
        {
            Array.Resize(ref corners, corners.Length * 2);
            Array.Resize(ref sources, sources.Length * 2);
            Array.Resize(ref tints, tints.Length * 2);
        }

        var (topLeft, topRight) = (Corner(area.Left, area.Top), Corner(area.Right, area.Top));
        var (bottomLeft, bottomRight) = (Corner(area.Left, area.Bottom), Corner(area.Right, area.Bottom));
        var at = count++ * 6;
        (corners[at], corners[at + 1], corners[at + 2]) = (topLeft, topRight, bottomRight);
        (corners[at + 3], corners[at + 4], corners[at + 5]) = (topLeft, bottomRight, bottomLeft);
        (sources[at], sources[at + 1], sources[at + 2]) = (new(source.Left, source.Top), new(source.Right, source.Top), new(source.Right, source.Bottom));
        (sources[at + 3], sources[at + 4], sources[at + 5]) = (new(source.Left, source.Top), new(source.Right, source.Bottom), new(source.Left, source.Bottom));
        tints.AsSpan(at, 6).Fill(tint);

        SKPoint Corner(float x, float y)
        {
            var point = Vector2.Transform(new Vector2(x, y), toWindow);
            return new SKPoint(point.X, point.Y);
        }
    }

    /// <summary>Draws what was added, in window pixels under the canvas's clip, and empties the batch.</summary>
    public unsafe void Draw(SKCanvas canvas, SKSamplingOptions sampling)
    {
        if (count == 0 || Image is null)
        {
            return;
        }

        if (!shaders.TryGetValue(Image, out var kept))
        {
            shaders[Image] = kept = new Kept(Image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, sampling));
        }

        kept.IsDrawn = true;
        paint.Shader = kept.Shader;
        paint.BlendMode = Blend;
        var saved = canvas.Save();
        canvas.ResetMatrix();

        // Through the library's own C functions: its wrapper would leave an object for the collector with every stroke.
        fixed (SKPoint* at = corners, from = sources)
        fixed (SKColor* tinted = tints)
        {
            var vertices = MakeVertices(Triangles, count * 6, at, from, tinted, 0, null);
            DrawVertices(canvas.Handle, vertices, SKBlendMode.Modulate, paint.Handle);
            UnrefVertices(vertices);
        }

        canvas.RestoreToCount(saved);
        count = 0;
    }

    /// <summary>
    /// Lets go of the pictures not drawn since the last call: a frame draws much the same pictures as the one before, but a
    /// shader holds its picture's pixels, which the screens that no longer show it would otherwise keep.
    /// </summary>
    public void ForgetUndrawn() => Forget(keepDrawn: true);

    public void Dispose()
    {
        Forget(keepDrawn: false);
        paint.Dispose();
    }

    [LibraryImport("libSkiaSharp", EntryPoint = "sk_vertices_make_copy")]
    private static unsafe partial nint MakeVertices(
        int mode, int vertexCount, SKPoint* positions, SKPoint* sources, SKColor* colors, int indexCount, ushort* indices);

    [LibraryImport("libSkiaSharp", EntryPoint = "sk_canvas_draw_vertices")]
    private static partial void DrawVertices(nint canvas, nint vertices, SKBlendMode blend, nint paint);

    [LibraryImport("libSkiaSharp", EntryPoint = "sk_vertices_unref")]
    private static partial void UnrefVertices(nint vertices);

    private void Forget(bool keepDrawn)
    {
        paint.Shader = null;
        foreach (var (image, kept) in shaders)
        {
            if (!keepDrawn || !kept.IsDrawn)
            {
                kept.Shader.Dispose();
                shaders.Remove(image);
            }

            kept.IsDrawn = false;
        }
    }

    private sealed class Kept(SKShader shader)
    {
        public SKShader Shader { get; } = shader;

        public bool IsDrawn { get; set; }
    }
}
