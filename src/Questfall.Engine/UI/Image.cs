using SkiaSharp;

namespace Questfall.Engine.UI;

/// <summary>Fills its rectangle with a sprite, in nine slices if the sprite has a border; without a sprite, with its colour.</summary>
public sealed class Image() : Renderer
{
    public Image(Sprite? sprite)
        : this() => Sprite = sprite;

    public Image(Color color)
        : this() => Color = color;

    [Authored]
    public Sprite? Sprite
    {
        get;
        set => (field = value)?.Prepare();
    }

    /// <summary>Fits the sprite into the rectangle without distorting it. Such an image shows nothing while it has no sprite.</summary>
    [Authored]
    public bool KeepsAspect { get; set; }

    /// <summary>Rounds off the rectangle; half its side makes a circle.</summary>
    [Authored]
    public float CornerRadius { get; set; }

    [Authored]
    public FillMethod FillMethod { get; set; }

    /// <summary>How much of it shows, from 0 to 1.</summary>
    [Authored]
    public float FillAmount { get; set; } = 1;

    /// <summary>Keeps the pointer from what lies behind. Buttons and other controls always do.</summary>
    [Authored]
    public bool BlocksPointer { get; set; }

    /// <summary>While shown, cuts its shape out of the interface's dim layers instead of drawing.</summary>
    [Authored]
    public bool IsMask { get; init; }

    internal override bool CutsHole => IsMask;

    internal override void Draw(DrawContext context)
    {
        var area = DrawContext.ToSkia(this.RectObject.Rect);
        if (FillAmount <= 0 || area.Width <= 0 || area.Height <= 0 || (KeepsAspect && Sprite is null))
        {
            return;
        }

        if (KeepsAspect)
        {
            area = area.AspectFit(new SKSize(Sprite!.Size.X, Sprite.Size.Y));
        }

        if (Sprite is null && FillAmount < 1 && FillMethod != FillMethod.Horizontal)
        {
            DrawSector(context, area);
            return;
        }

        var isCut = FillAmount < 1 || (CornerRadius > 0 && Sprite is not null);
        if (isCut)
        {
            context.Canvas.Save();
            Clips.Apply(context.Canvas, area, CornerRadius, FillMethod, FillAmount);
        }

        if (Sprite is null)
        {
            context.Canvas.DrawRoundRect(area, CornerRadius, CornerRadius, context.Ink(Color));
        }
        else if (Sprite.Border == default)
        {
            context.Draw(Sprite, area, Color);
        }
        else
        {
            NineSlice.Draw(context, Sprite, area, Color);
        }

        if (isCut)
        {
            context.Canvas.Restore();
        }
    }

    /// <summary>A plain colour's sector, drawn with a shader that covers only the sector: its path as a clip costs a mask a frame.</summary>
    private void DrawSector(DrawContext context, SKRect area)
    {
        var ink = context.Ink(Color);
        var across = Math.Max(context.Matrix.X.Length(), context.Matrix.Y.Length()) * Math.Max(area.Width, area.Height);
        using var sector = Clips.Sector(area, FillMethod, FillAmount, ink.Color.WithAlpha(255), across);
        ink.Shader = sector;
        context.Canvas.DrawRoundRect(area, CornerRadius, CornerRadius, ink);
        ink.Shader = null;
    }

    protected override void OnActivated()
    {
        if (IsMask)
        {
            Holes.Show(this);
        }
    }
}
