using System.Globalization;
using SkiaSharp;
using Svg.Skia;

namespace Questfall.Engine.Graphics;

/// <summary>Reads and paints SVG text.</summary>
internal static class SvgSource
{
    public static void Paint(SKCanvas canvas, string text)
    {
        using var svg = new SKSvg();
        canvas.DrawPicture(svg.FromSvg(text) ?? throw new FormatException("it holds no picture"));
    }

    public static float[] Numbers(string? text) =>
    [
        .. (text ?? "").Split([' ', ',', '\n'], StringSplitOptions.RemoveEmptyEntries)
            .Select(number => float.Parse(number, CultureInfo.InvariantCulture)),
    ];
}
