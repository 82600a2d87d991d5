using SkiaSharp;

namespace Questfall.Engine.UI;

/// <summary>Limits drawing to a rounded or part-filled rectangle.</summary>
internal static class Clips
{
    [ThreadStatic]
    private static SKRoundRect? rounded;

    [ThreadStatic]
    private static SKPathBuilder? builder;

    public static void Apply(SKCanvas canvas, SKRect area, float cornerRadius, FillMethod method = default, float amount = 1)
    {
        if (cornerRadius > 0)
        {
            (rounded ??= new SKRoundRect()).SetRect(area, cornerRadius, cornerRadius);
            canvas.ClipRoundRect(rounded, antialias: true);
        }

        if (method == FillMethod.Horizontal || amount >= 1)
        {
            canvas.ClipRect(area with { Right = area.Left + (area.Width * Math.Min(amount, 1)) });
            return;
        }

        builder ??= new SKPathBuilder();
        var reach = Math.Max(area.Width, area.Height);
        builder.MoveTo(area.MidX, area.MidY);
        var circle = SKRect.Create(area.MidX - reach, area.MidY - reach, 2 * reach, 2 * reach);
        builder.ArcTo(circle, -90, amount * (method == FillMethod.Clockwise ? 360 : -360), false);
        builder.Close();
        using var sector = builder.Detach();
        canvas.ClipPath(sector, antialias: true);
    }
}
