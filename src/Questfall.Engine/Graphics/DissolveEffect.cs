using SkiaSharp;

namespace Questfall.Engine.Graphics;

/// <summary>Eats away its rectangle of the interface, and all below it, in ragged patches.</summary>
public sealed class DissolveEffect : Component, IDrawScope
{
    private const float Sharpness = 24;

    private static readonly Lazy<SKShader> Noise = new(() =>
    {
        const int Side = 256;
        using var surface = SKSurface.Create(new SKImageInfo(Side, Side));
        using var paint = new SKPaint { Shader = SKShader.CreatePerlinNoiseFractalNoise(0.03f, 0.03f, 3, 7, new SKSizeI(Side, Side)) };
        surface.Canvas.DrawPaint(paint);
        return surface.Snapshot().ToShader(SKShaderTileMode.Repeat, SKShaderTileMode.Repeat, new SKSamplingOptions(SKFilterMode.Linear));
    });

    /// <summary>From 0, whole, to 1, gone.</summary>
    [Authored]
    public float Amount { get; set; }

    bool IDrawScope.Enter(DrawContext context)
    {
        if (Amount is > 0 and < 1)
        {
            context.Canvas.SaveLayer();
        }

        return Amount < 1;
    }

    void IDrawScope.Leave(DrawContext context)
    {
        if (Amount <= 0)
        {
            return;
        }

        // The noise's alpha lies between about 0.15 and 0.85; what is below the threshold goes.
        var threshold = float.Lerp(0.15f, 0.85f, Amount);
        using var filter = SKColorFilter.CreateColorMatrix(
        [
            0, 0, 0, 0, 0,
            0, 0, 0, 0, 0,
            0, 0, 0, 0, 0,
            0, 0, 0, Sharpness, -Sharpness * threshold,
        ]);
        using var paint = new SKPaint { Shader = Noise.Value, ColorFilter = filter, BlendMode = SKBlendMode.DstIn };
        context.Canvas.DrawPaint(paint);
    }
}
