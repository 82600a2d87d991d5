/*
 * Holds a colour as four floats that nothing clamps on construction or multiplication, so a
 * channel may pass 1. Text goes through TryParse into Hex, which divides each byte by 255;
 * ToString and ToSkia go back through ToByte, where channels are clamped. Content reads its
 * colours with Parse, whose FormatException TextConverter turns into a JsonException.
 */
using System.Globalization;
using SkiaSharp;

namespace Questfall.Engine.Graphics;

/// <summary>Red, green, blue and alpha, each from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    public static Color Red => new(1, 0, 0);

    public static Color Clear => new(0, 0, 0, 0);

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Hex(uint rgb, float alpha = 1) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, alpha);

    /// <summary>From "#rrggbb" or "#rrggbbaa".</summary>
    public static Color Parse(string text) => TryParse(text, out var color) ? color : throw new FormatException($"\"{text}\" is no colour");

    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        color = default;
        if (text is not ['#', .. { Length: 6 or 8 } digits] || !uint.TryParse(digits, NumberStyles.HexNumber, null, out var value))
        {
            return false;
        }

        // Eight digits end in alpha: "#ff000080" gives Hex 0xff0000 and an alpha of 128 / 255,
        // about 0.5.
        color = digits.Length == 6 ? Hex(value) : Hex(value >> 8, (value & 255) / 255f);
        return true;
    }

    /// <summary>The mix of two colours; <paramref name="t"/> is clamped to 0..1.</summary>
    public static Color Lerp(Color a, Color b, float t)
    {
        // Without the clamp, float.Lerp would extrapolate past either colour.
        t = Math.Clamp(t, 0, 1);
        return new(float.Lerp(a.R, b.R, t), float.Lerp(a.G, b.G, t), float.Lerp(a.B, b.B, t), float.Lerp(a.A, b.A, t));
    }

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>"#rrggbbaa", as rich text takes it.</summary>
    public override string ToString() => $"#{ToByte(R):x2}{ToByte(G):x2}{ToByte(B):x2}{ToByte(A):x2}";

    /// <summary>
    /// The cast truncates, so the added half rounds to nearest: 0.5 gives 127.5 + 0.5 = 128, and 1
    /// gives 255.5, cut to 255.
    /// </summary>
    internal static byte ToByte(float channel) => (byte)((Math.Clamp(channel, 0, 1) * 255) + 0.5f);

    internal SKColor ToSkia() => new(ToByte(R), ToByte(G), ToByte(B), ToByte(A));
}
