using System.Runtime.InteropServices;
using SkiaSharp;

namespace Questfall.Engine.Graphics;

/// <summary>Draws a scene: the world in sorting order, then the canvases in tree order.</summary>
public sealed class SceneRenderer : IDisposable
{
    /// <summary>How far apart, in pixels, edges that the rounding of their places moved can be and still meet.</summary>
    private const float Slack = 1f / 64;

    private static readonly SKColor Night = new(0x1d, 0x18, 0x38);

    private readonly DrawContext context = new();
    private readonly List<Entry> entries = [];
    private readonly List<Canvas> canvases = [];
    private readonly Queue<(SceneObject Object, Matrix3x2 Matrix, float Opacity)> onTop = [];
    private Matrix3x2 view;

    /// <summary>
    /// Called as each layer of the world is drawn, the last as the world is. The software driver paints only what it is handed,
    /// on threads of its own, so the world's pixels, the most of a frame's, are painted while the rest is being drawn.
    /// </summary>
    public Action? LayerDrawn { get; set; }

    /// <summary>Whether the last drawing had the pixels of all its pictures.</summary>
    public bool WasComplete => !context.MissedPicture;

    /// <summary>Draws the screen with its top left corner at <paramref name="origin"/>, enlarged by <paramref name="scale"/>.</summary>
    public void Draw(Scene scene, SKCanvas canvas, Vector2 origin, float scale)
    {
        Matrix3x2.Invert(Camera.MainView, out view);
        view *= Matrix3x2.CreateScale(scale, -scale) * Matrix3x2.CreateTranslation(origin + (Screen.Size * scale / 2));
        (context.Canvas, context.WindowScale, context.MissedPicture) = (canvas, scale, false);
        context.Clip = new Box(origin, origin + (Screen.Size * scale));

        var saved = canvas.Save();
        canvas.ClipRect(SKRect.Create(origin.X, origin.Y, Screen.Width * scale, Screen.Height * scale));
        canvas.Clear(Night);
        Canvas.Collect(scene, canvases);
        var screen = context.Clip;
        var world = context.Clip = WorldShown(screen);
        canvas.Save();
        canvas.ClipRect(SKRect.Create(world.Min.X, world.Min.Y, world.Size.X, world.Size.Y));
        foreach (var root in scene.RootList)
        {
            if (root is not Canvas)
            {
                Collect(root, view, 1);
            }
        }

        DrawCollected(0);

        // Through the context, which draws what waits first, under the world's clip.
        context.Canvas.Restore();
        LayerDrawn?.Invoke();
        context.Clip = screen;
        foreach (var root in canvases)
        {
            context.Opacity = 1;
            DrawInterface(root, view);
            while (onTop.TryDequeue(out var late))
            {
                context.Opacity = late.Opacity;
                DrawScoped(late.Object, late.Matrix, 0);
            }
        }

        context.EndDrawing();
        canvas.RestoreToCount(saved);
    }

    public void Dispose() => context.Dispose();

    internal static SKImage Snapshot(Scene scene, float scale)
    {
        using var renderer = new SceneRenderer();
        using var surface = SKSurface.Create(new SKImageInfo((int)(Screen.Width * scale), (int)(Screen.Height * scale)));

        // A first drawing sets the workers on all the missing pictures at once.
        renderer.Draw(scene, surface.Canvas, Vector2.Zero, scale);
        renderer.context.WaitsForPictures = true;
        renderer.Draw(scene, surface.Canvas, Vector2.Zero, scale);
        return surface.Snapshot();
    }

    /// <summary>
    /// The part of the screen that the world shows in: not under a band of plain, unfaded colour across the whole width at its
    /// top or bottom, such as the tray beneath the hero bar, where drawing the world would only fill pixels that are covered.
    /// </summary>
    private Box WorldShown(Box screen)
    {
        var shown = screen;
        foreach (var root in canvases)
        {
            Uncover(root, view, screen, ref shown);
        }

        return shown;
    }

    private static void Uncover(SceneObject at, Matrix3x2 above, Box screen, ref Box shown)
    {
        var matrix = at.LocalMatrix * above;
        if (!at.ActiveSelf || at.Opacity < 1 || IsScrolledAway(at, matrix, screen))
        {
            return;
        }

        foreach (var component in at.ComponentList)
        {
            // A clip or an effect may let the world through whatever is drawn within it.
            if (component is IDrawScope && component.Enabled)
            {
                return;
            }

            if (component is Image { Enabled: true, Sprite: null, Color.A: >= 1, CornerRadius: 0, FillAmount: >= 1, IsMask: false }
                    and { Additive: false, IsCutByMasks: false } && at is RectObject plain && matrix is { M12: 0, M21: 0 }
                && plain.Rect.Transformed(matrix) is var band && band.Min.X <= shown.Min.X + Slack && band.Max.X >= shown.Max.X - Slack)
            {
                // Edges fall between pixels: the world goes on under a row the colour only partly covers.
                if (band.Max.Y >= shown.Max.Y - Slack && band.Min.Y < shown.Max.Y)
                {
                    shown = new Box(shown.Min, shown.Max with { Y = Math.Max(shown.Min.Y, MathF.Ceiling(band.Min.Y)) });
                }
                else if (band.Min.Y <= shown.Min.Y + Slack && band.Max.Y > shown.Min.Y)
                {
                    shown = new Box(shown.Min with { Y = Math.Min(shown.Max.Y, MathF.Floor(band.Max.Y)) }, shown.Max);
                }
            }
        }

        foreach (var child in at.ChildList)
        {
            Uncover(child, matrix, screen, ref shown);
        }
    }

    /// <summary>Whether it is a cell of a list that lies wholly outside the clip, and so is neither drawn nor looked into.</summary>
    private static bool IsScrolledAway(SceneObject at, Matrix3x2 matrix, Box clip) =>
        at is RectObject { Parent: { } parent } cell && parent.TryGet<Layout>() is not null
        && !cell.Rect.Grown(Layout.Overhang).Transformed(matrix).Overlaps(clip);

    private void Collect(SceneObject at, Matrix3x2 above, float opacity)
    {
        opacity *= at.Opacity;
        if (!at.ActiveSelf || opacity <= 0)
        {
            return;
        }

        var matrix = at.LocalMatrix * above;
        if (at.TryGet<SortingGroup>() is { Enabled: true } group)
        {
            entries.Add(new Entry(group, matrix, opacity, entries.Count));
        }
        else
        {
            CollectContents(at, matrix, opacity);
        }
    }

    private void CollectContents(SceneObject at, Matrix3x2 matrix, float opacity)
    {
        foreach (var component in at.ComponentList)
        {
            if (component is Renderer { Enabled: true, Alpha: > 0, CutsHole: false } renderer)
            {
                entries.Add(new Entry(renderer, matrix, opacity, entries.Count));
            }
        }

        foreach (var child in at.ChildList)
        {
            Collect(child, matrix, opacity);
        }
    }

    private void DrawCollected(int start)
    {
        var end = entries.Count;
        CollectionsMarshal.AsSpan(entries)[start..].Sort();
        for (var i = start; i < end; i++)
        {
            var (item, matrix, opacity, _) = entries[i];
            // The world's own entries start at 0; those of a sorting group lie above them, in its one layer.
            if (start == 0 && i > 0 && item.SortingLayer != entries[i - 1].Item.SortingLayer && LayerDrawn is { } drawn)
            {
                context.DrawWaiting();
                drawn();
            }

            if (item is Renderer renderer)
            {
                context.Opacity = opacity;
                Draw(renderer, matrix);
            }
            else
            {
                CollectContents(item.Object, matrix, opacity);
                DrawCollected(end);
            }
        }

        entries.RemoveRange(start, end - start);
    }

    private void DrawInterface(SceneObject at, Matrix3x2 above)
    {
        if (!at.ActiveSelf || at.Opacity <= 0)
        {
            return;
        }

        var matrix = at.LocalMatrix * above;
        if (IsScrolledAway(at, matrix, context.Clip))
        {
            return;
        }

        if (at.TryGet<DrawnOnTop>() is not null)
        {
            onTop.Enqueue((at, matrix, context.Opacity * at.Opacity));
            return;
        }

        var state = (context.Opacity, context.Brightness, context.Clip);
        context.Opacity *= at.Opacity;
        DrawScoped(at, matrix, 0);
        (context.Opacity, context.Brightness, context.Clip) = state;
    }

    private void DrawScoped(SceneObject at, Matrix3x2 matrix, int firstComponent)
    {
        var components = at.ComponentList;
        for (var i = firstComponent; i < components.Count; i++)
        {
            if (components[i] is IDrawScope scope && components[i].Enabled)
            {
                var saved = context.Canvas.Save();
                context.Matrix = DrawContext.PixelSpace(at, matrix);
                if (scope.Enter(context))
                {
                    DrawScoped(at, matrix, i + 1);
                    context.Matrix = DrawContext.PixelSpace(at, matrix);
                    scope.Leave(context);
                }

                context.Canvas.RestoreToCount(saved);
                return;
            }
        }

        foreach (var component in components)
        {
            if (component is Renderer { Enabled: true, Alpha: > 0, CutsHole: false } renderer)
            {
                Draw(renderer, matrix);
            }
        }

        foreach (var child in at.ChildList)
        {
            DrawInterface(child, matrix);
        }
    }

    private void Draw(Renderer renderer, Matrix3x2 matrix)
    {
        var holes = renderer.IsCutByMasks ? Application.State<Holes>().Shown : null;
        if (holes is not { Count: > 0 })
        {
            Draw(renderer, matrix, renderer.Additive ? SKBlendMode.Plus : SKBlendMode.SrcOver);
            return;
        }

        context.Canvas.SaveLayer();
        Draw(renderer, matrix, SKBlendMode.SrcOver);
        foreach (var hole in holes)
        {
            if (hole.Object.Root is Canvas == renderer.Object.Root is Canvas)
            {
                Draw(hole, hole.Object.WorldMatrix * view, SKBlendMode.DstOut);
            }
        }

        context.Canvas.Restore();
    }

    private void Draw(Renderer renderer, Matrix3x2 matrix, SKBlendMode blend)
    {
        context.Matrix = DrawContext.PixelSpace(renderer.Object, matrix);
        context.Blend = blend;
        renderer.Draw(context);
    }

    private readonly record struct Entry(Sortable Item, Matrix3x2 Matrix, float Opacity, int Sequence) : IComparable<Entry>
    {
        public int CompareTo(Entry other) =>
            ((int)Item.SortingLayer, Item.SortingOrder, Sequence)
                .CompareTo(((int)other.Item.SortingLayer, other.Item.SortingOrder, other.Sequence));
    }
}
