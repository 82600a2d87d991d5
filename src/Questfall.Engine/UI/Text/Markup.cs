/*
 * Turns rich text into glyphs in one pass: a tag sets the typeface or colour of the letters after
 * it, or adds an icon.
 */
namespace Questfall.Engine.UI.Text;

/// <summary>Reads the tags of rich text. What is no known tag stays as it is written.</summary>
internal static class Markup
{
    public static void Parse(string text, bool bold, List<Glyph> glyphs)
    {
        var typeface = bold ? Typeface.Bold : Typeface.Regular;
        // What a closing b tag returns to, so a label that is bold throughout stays bold.
        var plain = typeface;
        Color? color = null;
        for (var i = 0; i < text.Length; i++)
        {
            var end = text[i] == '<' ? text.IndexOf('>', i) : -1;
            switch (end < 0 ? default : text.AsSpan(i + 1, end - i - 1))
            {
                case "b":
                    typeface = Typeface.Bold;
                    break;
                case "/b":
                    typeface = plain;
                    break;
                case "/color":
                    color = null;
                    break;
                case "color=red":
                    color = Color.Hex(0xff4a40);
                    break;
                case var tag when tag.StartsWith("color=") && Color.TryParse(tag[6..], out var named):
                    color = named;
                    break;
                case var tag when tag.StartsWith("icon="):
                    // The '#' is not drawn, but lets line breaking treat the icon as an ordinary
                    // letter.
                    glyphs.Add(new Glyph('#', typeface, null, Sprite.Load(tag[5..].ToString())));
                    break;
                default:
                    glyphs.Add(new Glyph(text[i], typeface, color, null));
                    // Skips the jump below, so only the '<' of an unknown tag is added here and
                    // the rest is read as text.
                    continue;
            }

            i = end;
        }
    }
}
