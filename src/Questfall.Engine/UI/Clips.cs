using SkiaSharp;

namespace Questfall.Engine.UI;

/// <summary>Limits drawing to a rounded or part-filled rectangle.</summary>
internal static class Clips
{
    [ThreadStatic]
    private static SKRoundRect? rounded;

    [ThreadStatic]
    private static SKPathBuilder? builder;

    [ThreadStatic]
    private static (float[] At, SKColor[] Colors)? stops;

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

    /// <summary>
    /// A shader of one colour over the sector that a part-filled rectangle shows, and clear elsewhere. Its edges fade over about
    /// a pixel, as a smoothed clip's would; <paramref name="pixelsAcross"/> is the rectangle's longer side on the screen.
    /// </summary>
    public static SKShader Sector(SKRect area, FillMethod method, float amount, SKColor color, float pixelsAcross)
    {
        // In turns from twelve o'clock: half the width of an edge, a pixel wide halfway out.
        var (fill, soft) = (Math.Clamp(amount, 0, 1), 1 / (MathF.Tau * Math.Max(pixelsAcross, 1)));
        var (at, colors) = stops ??= (new float[8], new SKColor[8]);
        (at[0], at[1], at[2], at[3], at[4], at[5], at[6], at[7]) = (0, soft, fill / 2, fill - soft, fill + soft, fill - soft + 1, 1 - soft, 1);
        for (var i = 0; i < at.Length; i++)
        {
            at[i] = Math.Clamp(at[i], 0, 1);
        }

        Array.Sort(at);
        for (var i = 0; i < at.Length; i++)
        {
            // The sector's coverage is straight between these turns, and the sweep runs straight from stop to stop.
            var cover = Math.Max(Ramp(at[i]), Ramp(at[i] - 1));
            colors[i] = color.WithAlpha((byte)((cover * color.Alpha) + 0.5f));
        }

        var (x, y) = (area.MidX, area.MidY);
        var fromTwelve = SKMatrix.CreateRotationDegrees(-90, x, y);
        var facing = method == FillMethod.CounterClockwise ? SKMatrix.Concat(SKMatrix.CreateScale(-1, 1, x, y), fromTwelve) : fromTwelve;
        return SKShader.CreateSweepGradient(new SKPoint(x, y), colors, at, facing);

        float Ramp(float turn) => Math.Clamp(Math.Min(turn + soft, fill + soft - turn) / (2 * soft), 0, 1);
    }
}
