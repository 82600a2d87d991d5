/*
 * Lays out a label's glyphs and keeps them as Skia blobs between draws. Set parses the text and
 * breaks it into lines, at ever smaller sizes until it fits or the style's limit is reached. Draw
 * builds the blobs when the number of visible glyphs has changed, and Set and Release drop them.
 * Glyph positions already include the horizontal alignment, while the vertical one is added on
 * drawing.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Questfall.Engine.UI.Text;

/// <summary>A label's text, broken into lines and ready to draw. It does its work again only when something has changed.</summary>
internal sealed class TextBlock
{
    private const float CapHeight = 0.714f;

    /// <summary>
    /// An initializer would run on one thread only, so BuildRuns creates the builder where it is
    /// missing.
    /// </summary>
    [ThreadStatic]
    private static SKTextBlobBuilder? builder;

    private readonly List<Glyph> glyphs = [];
    /// <summary>
    /// The blobs belong to this object and are disposed in Release. A run without a colour takes
    /// the label's.
    /// </summary>
    private readonly List<(SKTextBlob Blob, Color? Color)> runs = [];
    private TextRequest request;
    private float fontSize;
    /// <summary>
    /// -1 stands for no runs built, as 0 is a valid number of visible glyphs.
    /// </summary>
    private int runsShow = -1;
    private bool breaksWords;

    public int CharacterCount => glyphs.Count;

    /// <summary>The letters' size, once shrunk to fit.</summary>
    public float FontSize => fontSize;

    public Vector2 Size { get; private set; }

    // A single line may be higher than its rectangle: capitals fill only part of it.
    public bool Overflows => Size.X > request.Room.X + 0.5f || (Size.Y > request.Room.Y + 0.5f && Size.Y > fontSize * 1.5f);

    public void Set(TextRequest wanted)
    {
        if (wanted == request)
        {
            return;
        }

        request = wanted;
        Release();
        glyphs.Clear();
        Markup.Parse(request.Text, request.Bold, glyphs);
        fontSize = request.Style.Size;
        breaksWords = false;
        BreakLines();
        // With a size of 40 and a smallest scale of 0.8 this tries 39 down to 32. Lines are broken
        // anew each time, since smaller letters may need fewer of them.
        while (Overflows && fontSize - 1 >= request.Style.Size * request.Style.SmallestScale)
        {
            fontSize--;
            BreakLines();
        }

        // Only a word that is too long for a whole line, such as a file's path, is broken: after a slash, or else where it must be.
        if (Overflows && request.Style.Wraps)
        {
            breaksWords = true;
            BreakLines();
        }
    }

    public void Draw(DrawContext context, Vector2 topLeft, Color color, int visible)
    {
        // Only the drawing is cut short; the layout covers the whole text, so letters do not shift
        // as more of them appear.
        visible = Math.Clamp(visible, 0, glyphs.Count);
        if (visible != runsShow)
        {
            BuildRuns(visible);
        }

        var style = request.Style;
        var origin = topLeft with { Y = topLeft.Y + ((request.Room.Y - Size.Y) * style.Alignment.Y) };
        // All outlines come before any letter, so that none covers its neighbour. The label's
        // alpha counts twice here: at 0.5 an outline keeps a quarter of its own.
        if (style.Outline > 0)
        {
            // Set a little low, which gives the letters a lip to stand on.
            var pen = context.Ink(style.OutlineColor.WithAlpha(style.OutlineColor.A * color.A * color.A), style.Outline);
            foreach (var (blob, _) in runs)
            {
                context.Canvas.DrawText(blob, origin.X, origin.Y + (style.Outline * 0.12f), pen);
            }
        }

        foreach (var (blob, own) in runs)
        {
            context.Canvas.DrawText(blob, origin.X, origin.Y, context.Ink(own?.WithAlpha(own.Value.A * color.A) ?? color));
        }

        foreach (ref var glyph in CollectionsMarshal.AsSpan(glyphs)[..visible])
        {
            if (glyph.Icon is { } icon)
            {
                // Centres the icon on the capitals: at size 100 it reaches from 93.2 above the
                // baseline to 21.8 below, so its middle is at 35.7, half of their 71.4.
                var at = origin + glyph.Position - new Vector2(0, (CapHeight + Glyph.IconHeight) * fontSize / 2);
                var area = SKRect.Create(at.X, at.Y, glyph.Advance * fontSize, Glyph.IconHeight * fontSize);
                context.Draw(icon, area, Color.White.WithAlpha(color.A));
            }
        }
    }

    public void Release()
    {
        foreach (var (blob, _) in runs)
        {
            blob.Dispose();
        }

        runs.Clear();
        runsShow = -1;
    }

    private void BreakLines()
    {
        var all = CollectionsMarshal.AsSpan(glyphs);
        var lineHeight = fontSize * request.Style.LineHeight;
        var size = Vector2.Zero;
        // Ends because NextLine takes at least one glyph from a text that is not empty. A line
        // break at the very end adds no empty line.
        while (all.Length > 0)
        {
            var (length, skipped) = NextLine(all);
            var width = 0f;
            foreach (var glyph in all[..length])
            {
                width += WidthOf(glyph);
            }

            // Centres the capitals in the line: at size 100 and a line height of 120 the baseline
            // is (120 + 71.4) / 2 = 95.7 below the line's top.
            var baseline = size.Y + ((lineHeight + (CapHeight * fontSize)) / 2);
            var pen = new Vector2((request.Room.X - width) * request.Style.Alignment.X, baseline);
            foreach (ref var glyph in all[..(length + skipped)])
            {
                glyph.Position = pen;
                pen.X += WidthOf(glyph);
            }

            size = new Vector2(Math.Max(size.X, width), size.Y + lineHeight);
            all = all[(length + skipped)..];
        }

        Size = size;
    }

    /// <summary>How many glyphs the line holds, and whether a blank or line break follows them.</summary>
    private (int Length, int Skipped) NextLine(ReadOnlySpan<Glyph> rest)
    {
        // Zero means none found, so a blank at the very start of a line is no place to break.
        var (width, lastBlank, lastSlash) = (0f, 0, 0);
        for (var i = 0; i < rest.Length; i++)
        {
            if (rest[i].Character == '\n')
            {
                return (i, 1);
            }

            lastBlank = rest[i].Character == ' ' ? i : lastBlank;
            width += WidthOf(rest[i]);
            // The blank is noted before this test, so one that itself passes the edge ends the
            // line and leaves the word before it in place.
            if (request.Style.Wraps && width > request.Room.X && lastBlank > 0)
            {
                return (lastBlank, 1);
            }

            // Needs one glyph on the line, or a room narrower than a letter would never let the
            // text advance.
            if (breaksWords && width > request.Room.X && i > 0)
            {
                return (lastSlash > 0 ? lastSlash : i, 0);
            }

            // Set after the tests, to the place behind the slash, so a slash stays on its line
            // only if it fits.
            lastSlash = rest[i].Character == '/' ? i + 1 : lastSlash;
        }

        return (rest.Length, 0);
    }

    /// <summary>
    /// Letter spacing is in hundredths of the font size: 5 at size 40 adds 2 pixels.
    /// </summary>
    private float WidthOf(in Glyph glyph) => (glyph.Advance + (request.LetterSpacing / 100)) * fontSize;

    private void BuildRuns(int visible)
    {
        Release();
        runsShow = visible;
        Span<ushort> ids = stackalloc ushort[visible];
        Span<SKPoint> places = stackalloc SKPoint[visible];
        var count = 0;
        for (var i = 0; i < visible; i++)
        {
            var glyph = glyphs[i];
            if (glyph.Icon is null && !char.IsWhiteSpace(glyph.Character))
            {
                ids[count] = glyph.Typeface.Id(glyph.Character);
                places[count++] = new SKPoint(glyph.Position.X, glyph.Position.Y);
            }

            // Closes the run before the typeface or colour changes. Blanks and icons add no
            // letter, but a change at them counts too, so this glyph's typeface and colour are the
            // run's.
            if (count > 0 && (i == visible - 1 || glyphs[i + 1].Typeface != glyph.Typeface || glyphs[i + 1].Color != glyph.Color))
            {
                (builder ??= new SKTextBlobBuilder()).AddPositionedRun(ids[..count], glyph.Typeface.At(fontSize), places[..count]);
                // Build also empties the builder, which makes it ready for the next run.
                runs.Add((builder.Build()!, glyph.Color));
                count = 0;
            }
        }
    }
}
