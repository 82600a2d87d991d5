using SkiaSharp;

namespace Questfall.Engine.Graphics;

/// <summary>Blurs its rectangle of the interface, and all below it.</summary>
public sealed class BlurEffect : Component, IDrawScope
{
    private const float PixelsPerAmount = 4;

    [Authored]
    public float Amount { get; set; } = 1;

    /// <summary>How strongly the blurred picture is laid over what lies behind.</summary>
    [Authored]
    public float Alpha { get; set; } = 1;

    bool IDrawScope.Enter(DrawContext context)
    {
        using var blur = SKImageFilter.CreateBlur(Amount * PixelsPerAmount, Amount * PixelsPerAmount);
        using var paint = new SKPaint { ImageFilter = blur, Color = Color.White.WithAlpha(Alpha).ToSkia() };
        context.Canvas.SaveLayer(paint);
        return true;
    }
}
