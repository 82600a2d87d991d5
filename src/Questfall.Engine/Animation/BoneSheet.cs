using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Questfall.Engine.Animation;

/// <summary>A figure's bones side by side in one picture, so that the graphics card draws them all in one go.</summary>
internal sealed class BoneSheet
{
    private const float UsualWidth = 384;

    private readonly Bone[] bones;
    private readonly SKRect[] places;
    private readonly ConditionalWeakTable<SKImage, SKRect[]> shown = [];

    public BoneSheet(string name, Bone[] bones)
    {
        (this.bones, places) = (bones, new SKRect[bones.Length]);

        // Row by row, the tallest first. Each bone has a clear margin of its own.
        var (pen, size) = (Vector2.Zero, Vector2.One);
        foreach (var (i, bone) in bones.Index().OrderByDescending(each => each.Item.Extent.Size.Y))
        {
            var room = bone.Extent.Size;
            pen = pen.X > 0 && pen.X + room.X > UsualWidth ? new Vector2(0, size.Y) : pen;
            places[i] = SKRect.Create(pen.X, pen.Y, room.X, room.Y);
            size = Vector2.Max(size, pen + room);
            pen.X += room.X;
        }

        Sprite = new Sprite(name, size, Paint);
    }

    public Sprite Sprite { get; }

    /// <summary>Where a bone lies in these pixels of the sheet.</summary>
    public SKRect PlaceOf(int bone, SKSizeI pixels)
    {
        var (place, perX, perY) = (places[bone], pixels.Width / Sprite.Size.X, pixels.Height / Sprite.Size.Y);
        return new SKRect(place.Left * perX, place.Top * perY, place.Right * perX, place.Bottom * perY);
    }

    /// <summary>
    /// The part of a bone's place in these pixels that shows anything, and the part of its extent that it covers. Drawing only
    /// that spares the driver the bone's clear margin, the most of a figure's pixels; null if the bone shows nothing.
    /// </summary>
    public (SKRect Source, SKRect Area)? Shown(int bone, SKImage image)
    {
        var part = shown.GetValue(image, Measure)[bone];
        if (part.IsEmpty)
        {
            return null;
        }

        var (place, extent) = (PlaceOf(bone, new SKSizeI(image.Width, image.Height)), bones[bone].Extent);
        var area = new SKRect(
            float.Lerp(extent.Min.X, extent.Max.X, part.Left),
            float.Lerp(extent.Min.Y, extent.Max.Y, part.Top),
            float.Lerp(extent.Min.X, extent.Max.X, part.Right),
            float.Lerp(extent.Min.Y, extent.Max.Y, part.Bottom));
        var source = new SKRect(
            float.Lerp(place.Left, place.Right, part.Left),
            float.Lerp(place.Top, place.Bottom, part.Top),
            float.Lerp(place.Left, place.Right, part.Right),
            float.Lerp(place.Top, place.Bottom, part.Bottom));
        return (source, area);
    }

    // In shares of each place. A pixel of clear border stays, so that smoothing fades the edge as it did over the whole place.
    private SKRect[] Measure(SKImage image)
    {
        var parts = Array.ConvertAll(places, _ => new SKRect(0, 0, 1, 1));
        using var pixmap = image.PeekPixels();
        if (pixmap is null || pixmap.BytesPerPixel != 4 || pixmap.AlphaType == SKAlphaType.Opaque)
        {
            return parts;
        }

        var pixels = pixmap.GetPixelSpan();
        var (stride, size) = (pixmap.RowBytes, new SKSizeI(image.Width, image.Height));
        for (var bone = 0; bone < places.Length; bone++)
        {
            var place = PlaceOf(bone, size);
            var (left, top) = ((int)MathF.Floor(place.Left), (int)MathF.Floor(place.Top));
            var (right, bottom) = (Math.Min((int)MathF.Ceiling(place.Right), size.Width), Math.Min((int)MathF.Ceiling(place.Bottom), size.Height));
            var (minX, minY, maxX, maxY) = (int.MaxValue, int.MaxValue, int.MinValue, int.MinValue);
            for (var y = top; y < bottom; y++)
            {
                var row = pixels.Slice((y * stride) + (left * 4), (right - left) * 4);
                for (var x = 0; x < right - left; x++)
                {
                    if (row[(x * 4) + 3] != 0)
                    {
                        (minX, maxX, minY, maxY) = (Math.Min(minX, left + x), Math.Max(maxX, left + x), Math.Min(minY, y), y);
                    }
                }
            }

            parts[bone] = minX > maxX ? SKRect.Empty : new SKRect(
                Math.Clamp((minX - 1 - place.Left) / place.Width, 0, 1),
                Math.Clamp((minY - 1 - place.Top) / place.Height, 0, 1),
                Math.Clamp((maxX + 2 - place.Left) / place.Width, 0, 1),
                Math.Clamp((maxY + 2 - place.Top) / place.Height, 0, 1));
        }

        return parts;
    }

    private void Paint(SKCanvas canvas)
    {
        foreach (var (bone, place) in bones.Zip(places))
        {
            canvas.Save();
            canvas.ClipRect(place);
            canvas.Translate(place.Location);
            SvgSource.Paint(canvas, bone.Svg);
            canvas.Restore();
        }
    }
}
