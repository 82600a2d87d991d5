/*
 * Looks up glyph ids and widths in an embedded font and makes a Skia font for each size, keeping
 * both in concurrent dictionaries for later calls.
 */
using System.Collections.Concurrent;
using SkiaSharp;

namespace Questfall.Engine.UI.Text;

/// <summary>One weight of the embedded font.</summary>
internal sealed class Typeface
{
    private const float MeasuringSize = 100;

    /// <summary>
    /// Advances are shares of the font size, so one measurement serves all sizes: 57 wide at 100 is
    /// kept as 0.57 and gives 22.8 at size 40.
    /// </summary>
    private readonly ConcurrentDictionary<char, (ushort Id, float Advance)> glyphs = new();
    private readonly ConcurrentDictionary<float, SKFont> fonts = new();
    private readonly SKTypeface typeface;

    private Typeface(string weight)
    {
        using var stream = typeof(Typeface).Assembly.GetManifestResourceStream($"OpenSans-{weight}.ttf")!;
        typeface = SKTypeface.FromData(SKData.Create(stream));
    }

    public static Typeface Regular { get; } = new("SemiBold");

    public static Typeface Bold { get; } = new("ExtraBold");

    public SKFont At(float size) => fonts.GetOrAdd(
        size,
        static (size, face) => new SKFont(face, size) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None },
        typeface);

    public ushort Id(char character) => Look(character).Id;

    public float Advance(char character) => Look(character).Advance;

    private (ushort Id, float Advance) Look(char character) => glyphs.GetOrAdd(character, static (character, face) =>
    {
        var font = face.At(MeasuringSize);
        var id = font.GetGlyph(character);
        // A line break gets no width, or the font's glyph for it could widen the line.
        return (id, character == '\n' ? 0 : font.MeasureText([id]) / MeasuringSize);
    }, this);
}
