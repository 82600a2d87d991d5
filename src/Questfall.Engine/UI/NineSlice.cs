/*
 * Draws a bordered sprite so that its corners keep their proportions while the edges and middle
 * fill the area. Draw first finds how far the borders must shrink and fetches the pixels for that
 * scale. A sprite with plain edges then goes out as a single nine-patch call; one with tiled edges
 * is drawn slice by slice, with Tiles choosing the number of repeats and Joint their limits.
 */
using SkiaSharp;

namespace Questfall.Engine.UI;

/// <summary>Stretches a sprite over an area and keeps its corners as they are.</summary>
internal static class NineSlice
{
    public static void Draw(DrawContext context, Sprite sprite, SKRect area, Color color)
    {
        var border = sprite.Border;
        // Borders shrink together when the area cannot hold them: 20 + 20 across a width of 30
        // gives 0.75. A zero total divides to infinity, which leaves the other limits to decide.
        var scale = Math.Min(1, Math.Min(area.Width / border.Total.X, area.Height / border.Total.Y));
        if (context.Pixels(sprite, scale) is not { } image)
        {
            return;
        }

        var paint = context.ImagePaint(color);
        // Image pixels per unit of the sprite, as the image may have another resolution than the
        // sprite's size.
        var (perX, perY) = (image.Width / sprite.Size.X, image.Height / sprite.Size.Y);
        if (!sprite.TilesEdges)
        {
            // One stroke instead of nine. It sets the corners pixel for pixel, so the space is scaled to the image's.
            var middle = new SKRect(
                border.Left * perX, border.Top * perY, image.Width - (border.Right * perX), image.Height - (border.Bottom * perY));
            var (space, zoom) = (context.Matrix, new Vector2(perX, perY) / scale);
            // With 2 pixels per unit and a scale of 0.5 the zoom is 4, so a border of 10 units, 20
            // pixels, comes out 5 long, which is 10 * scale.
            context.Matrix = Matrix3x2.CreateScale(Vector2.One / zoom) * Matrix3x2.CreateTranslation(area.Left, area.Top) * space;
            var whole = SKRect.Create(area.Width * zoom.X, area.Height * zoom.Y);
            context.Canvas.DrawImageNinePatch(image, SKRectI.Ceiling(middle, outwards: true), whole, SKFilterMode.Linear, paint);
            context.Matrix = space;
            return;
        }

        ReadOnlySpan<float> fromX = [0, border.Left * perX, image.Width - (border.Right * perX), image.Width];
        ReadOnlySpan<float> fromY = [0, border.Top * perY, image.Height - (border.Bottom * perY), image.Height];
        ReadOnlySpan<float> toX = [area.Left, area.Left + (border.Left * scale), area.Right - (border.Right * scale), area.Right];
        ReadOnlySpan<float> toY = [area.Top, area.Top + (border.Top * scale), area.Bottom - (border.Bottom * scale), area.Bottom];
        for (var cell = 0; cell < 9; cell++)
        {
            var (row, column) = Math.DivRem(cell, 3);
            var from = new SKRect(fromX[column], fromY[row], fromX[column + 1], fromY[row + 1]);
            var to = new SKRect(toX[column], toY[row], toX[column + 1], toY[row + 1]);
            // A side without a border, or an area filled by its borders, leaves empty slices;
            // skipping them also keeps zero lengths out of the division in Tiles.
            if (to.Width <= 0 || to.Height <= 0 || from.Width <= 0 || from.Height <= 0)
            {
                continue;
            }

            // Only edges repeat, and only along their length; corners and the middle are drawn
            // once, so across or down is always 1.
            var across = column == 1 && row != 1 ? Tiles(to.Width, from.Width / perX * scale) : 1;
            var down = row == 1 && column != 1 ? Tiles(to.Height, from.Height / perY * scale) : 1;
            for (var tile = 0; tile < across * down; tile++)
            {
                var (y, x) = Math.DivRem(tile, across);
                var (left, right) = (Joint(to.Left, to.Right, x, across), Joint(to.Left, to.Right, x + 1, across));
                var (top, bottom) = (Joint(to.Top, to.Bottom, y, down), Joint(to.Top, to.Bottom, y + 1, down));
                context.Draw(image, from, new SKRect(left, top, right, bottom), paint);
            }
        }
    }

    // Tiles meet at whole pixels: a joint through the middle of one may leave it to neither tile.
    private static float Joint(float start, float end, int tile, int tiles) =>
        tile == tiles ? end : start + MathF.Round((end - start) * tile / tiles);

    /// <summary>
    /// Rounds to whole tiles, which then stretch or squeeze to fit: a length of 100 with tiles of
    /// 30 gets 3, with joints at 33 and 67.
    /// </summary>
    private static int Tiles(float length, float tile) => Math.Max(1, (int)MathF.Round(length / tile));
}
