using Questfall.Engine.UI.Text;

namespace Questfall.Engine.UI;

/// <summary>
/// Text in a rectangle, on a canvas or in the world. It may hold &lt;b&gt;..&lt;/b&gt;, &lt;color=#rrggbb&gt;..&lt;/color&gt; and
/// &lt;icon=UI/Gold&gt;. <see cref="Renderer.Color"/> is the colour of the letters, and its alpha that of the whole.
/// </summary>
public sealed class Label() : Renderer
{
    private TextBlock? block;

    public Label(string text, TextStyle style)
        : this() => (Text, Style) = (text, style);

    [Authored]
    public string Text { get; set; } = "";

    /// <summary>Setting a style also sets <see cref="Bold"/> and the colour.</summary>
    [Authored]
    public TextStyle Style
    {
        get;
        set => (field, Color, Bold) = (value, value.Color, value.Bold);
    } = new(24, Color.White);

    [Authored]
    public bool Bold { get; set; }

    /// <summary>Extra room after each letter, in hundredths of the size.</summary>
    [Authored]
    public float LetterSpacing { get; set; }

    /// <summary>How many characters show, as in a typewriter. The rest keep their room.</summary>
    [Authored]
    public int VisibleCharacters { get; set; } = int.MaxValue;

    /// <summary>The length of the text without its tags.</summary>
    public int CharacterCount => Block.CharacterCount;

    /// <summary>The room that the text takes, as set in this rectangle.</summary>
    public Vector2 TextSize => Block.Size;

    /// <summary>Whether the text sticks out of its rectangle even when shrunk.</summary>
    public bool Overflows => Block.Overflows;

    private TextBlock Block
    {
        get
        {
            (block ??= new TextBlock()).Set(new TextRequest(Text, Style, Bold, LetterSpacing, this.RectObject.Size));
            return block;
        }
    }

    internal override void Draw(DrawContext context)
    {
        if (Text.Length > 0)
        {
            var (rect, text) = (this.RectObject.Rect, Block);
            context.SnapForText(new Vector2(rect.Center.X, -rect.Center.Y), text.FontSize);
            text.Draw(context, new Vector2(rect.Min.X, -rect.Max.Y), Color, VisibleCharacters);
        }
    }

    protected override void OnDestroyed() => block?.Release();
}
