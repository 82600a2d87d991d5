using SkiaSharp;

namespace Questfall.Engine.Animation;

/// <summary>A figure's bones side by side in one picture, so that the graphics card draws them all in one go.</summary>
internal sealed class BoneSheet
{
    private const float UsualWidth = 384;

    private readonly Bone[] bones;
    private readonly SKRect[] places;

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
