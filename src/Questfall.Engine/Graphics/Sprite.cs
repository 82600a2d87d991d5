using System.Collections.Concurrent;
using System.Xml;
using SkiaSharp;

namespace Questfall.Engine.Graphics;

/// <summary>A picture. It is only a recipe until something draws it; its pixels are then shared by the whole process.</summary>
public sealed class Sprite
{
    private static readonly ConcurrentDictionary<string, Sprite> Loaded = new();
    private static readonly ConcurrentDictionary<(Sprite Whole, Box Area, float Scale), Sprite> Crops = new();
    private static readonly ConcurrentDictionary<string, Sprite[]> Sheets = new();
    private static readonly (int X, int Y)[] Around = [(-1, -1), (0, -1), (1, -1), (-1, 0), (1, 0), (-1, 1), (0, 1), (1, 1)];

    internal Sprite(string name, Vector2 size, Action<SKCanvas> paint)
    {
        (Name, Size) = (name, size);
        Rasters = new RasterSet(name, size, paint);
    }

    public string Name { get; }

    /// <summary>In screen pixels.</summary>
    public Vector2 Size { get; }

    /// <summary>The edges that keep their size when an image stretches it, from the SVG's data-slice.</summary>
    public Insets Border { get; private init; }

    /// <summary>Whether the edges between its corners repeat instead of stretching, from the SVG's data-tile.</summary>
    public bool TilesEdges { get; private init; }

    internal RasterSet Rasters { get; }

    /// <summary>The picture that this one is painted into, beside others, for being drawn with them; and where, in its pixels.</summary>
    internal (Sprite Picture, SKRect Place)? Sheet { get; private init; }

    /// <summary>The SVG at a path below content/Art, such as "UI/Panel".</summary>
    public static Sprite Load(string path) => Loaded.GetOrAdd(path, static path => Content.Read(Content.ShippedFolder, FileOf(path), file =>
    {
        using var root = XmlReader.Create(file);
        root.MoveToContent();
        var size = new Vector2(SvgSource.Numbers(root["width"]).Single(), SvgSource.Numbers(root["height"]).Single());
        return new Sprite(FileOf(path), size, SvgSource.Painter(file))
        {
            TilesEdges = root["data-tile"] == "true",
            Border = SvgSource.Numbers(root["data-slice"]) switch
            {
                [] => default,
                [var all] => new Insets(all),
                [var left, var top, var right, var bottom] => new Insets(left, top, right, bottom),
                _ => throw new FormatException("data-slice takes one number or four"),
            },
        };
    }));

    /// <summary>Has the pixels of every SVG in and below a folder of content/Art made in the background.</summary>
    public static void PrepareAll(string folder) => PrepareEach(folder, path => Load(path).Prepare());

    /// <summary>
    /// The SVGs at these paths, painted side by side into one picture. Drawn one after another, as the parts of a plate are,
    /// they reach the graphics card as one stroke, whatever their tints and sizes; each is also a picture of its own.
    /// </summary>
    public static IReadOnlyList<Sprite> LoadTogether(params string[] paths) => Sheets.GetOrAdd(string.Join('|', paths), _ =>
    {
        // In a row, each with a clear margin, so that smoothing takes nothing of its neighbour.
        const float Margin = 4;
        var alone = Array.ConvertAll(paths, Load);
        var (places, width, height) = (new SKRect[alone.Length], Margin, 0f);
        for (var i = 0; i < alone.Length; i++)
        {
            places[i] = SKRect.Create(width, Margin, alone[i].Size.X, alone[i].Size.Y);
            (width, height) = (MathF.Ceiling(places[i].Right) + Margin, MathF.Max(height, alone[i].Size.Y));
        }

        var sheet = new Sprite(string.Join(" + ", alone.Select(each => each.Name)), new Vector2(width, height + (2 * Margin)), canvas =>
        {
            // Each edge is repeated a pixel out into the margin: a picture smoothed on its own repeats its edge pixels too.
            var pixel = 1 / canvas.TotalMatrix.ScaleX;
            using var under = new SKPaint { BlendMode = SKBlendMode.DstOver };
            foreach (var (part, place) in alone.Zip(places))
            {
                Paint(part, place, 0, 0);
                canvas.Save();
                canvas.ClipRect(SKRect.Inflate(place, pixel, pixel));
                canvas.ClipRect(place, SKClipOperation.Difference);
                foreach (var (dx, dy) in Around)
                {
                    canvas.SaveLayer(under);
                    Paint(part, place, dx * pixel, dy * pixel);
                    canvas.Restore();
                }

                canvas.Restore();
            }

            void Paint(Sprite part, SKRect place, float dx, float dy)
            {
                canvas.Save();
                canvas.Translate(place.Left + dx, place.Top + dy);
                canvas.ClipRect(SKRect.Create(part.Size.X, part.Size.Y));
                part.Rasters.Paint(canvas);
                canvas.Restore();
            }
        });

        return [.. alone.Select((part, i) => new Sprite(part.Name, part.Size, part.Rasters.Paint)
        {
            Border = part.Border,
            TilesEdges = part.TilesEdges,
            Sheet = (sheet, places[i]),
        })];
    });

    /// <summary>A part of it, given in pixels from its top left, as a picture of its own.</summary>
    public Sprite Crop(Box area, float scale = 1) => Crops.GetOrAdd((this, area, scale), _ => new Sprite(Name, area.Size * scale, canvas =>
    {
        canvas.Scale(scale);
        canvas.Translate(-area.Min.X, -area.Min.Y);
        Rasters.Paint(canvas);
    }));

    /// <summary>Has its pixels made in the background, for drawing at that scale. A run that does not draw makes none.</summary>
    public void Prepare(float scale = 1) => (Sheet?.Picture.Rasters ?? Rasters).Prepare(scale);

    /// <summary>Paints it now, into a square of that side, for a window's icon.</summary>
    public SKBitmap ToBitmap(int side)
    {
        var bitmap = new SKBitmap(side, side, SKColorType.Bgra8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(side / Size.X, side / Size.Y);
        try
        {
            Rasters.Paint(canvas);
        }
        catch (Exception e)
        {
            throw new ContentException(Name, e.Message, e);
        }

        return bitmap;
    }

    public override string ToString() => Name;

    internal static string FileOf(string path) => $"Art/{path}.svg";

    internal static void PrepareEach(string folder, Action<string> prepare) => Rasterizer.Prepare(() =>
    {
        var art = Path.Combine(Content.ShippedFolder, "Art");
        foreach (var file in Content.Read(art, folder, full => Directory.GetFiles(full, "*.svg", SearchOption.AllDirectories)))
        {
            prepare(Path.ChangeExtension(Path.GetRelativePath(art, file), null).Replace('\\', '/'));
        }
    });
}
