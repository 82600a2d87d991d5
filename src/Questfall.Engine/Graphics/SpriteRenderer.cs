using SkiaSharp;

namespace Questfall.Engine.Graphics;

/// <summary>Draws a sprite at its own size, 80 pixels to the world unit.</summary>
public class SpriteRenderer() : Renderer
{
    public SpriteRenderer(Sprite? sprite)
        : this() => Sprite = sprite;

    [Authored]
    public Sprite? Sprite
    {
        get;
        set => (field = value)?.Prepare();
    }

    /// <summary>The point of the sprite that lies on the object, from (0, 0) at its bottom left to (1, 1).</summary>
    [Authored]
    public Vector2 Pivot { get; set; } = new(0.5f);

    /// <summary>A size in world units in place of the sprite's own. Without a sprite, that area is filled with the colour.</summary>
    [Authored]
    public Vector2? Size { get; set; }

    internal SKRect Area
    {
        get
        {
            var size = (Size * Screen.PixelsPerUnit) ?? Sprite?.Size ?? Vector2.Zero;
            return SKRect.Create(-Pivot.X * size.X, (Pivot.Y - 1) * size.Y, size.X, size.Y);
        }
    }

    internal override void Draw(DrawContext context)
    {
        if (Sprite is null)
        {
            context.Fill(Area, Color);
        }
        else
        {
            context.Draw(Sprite, Area, Color);
        }
    }
}
