namespace Questfall.Engine.UI.Text;

/// <summary>One character of a text: a letter, or an icon in a letter's place.</summary>
internal record struct Glyph(char Character, Typeface Typeface, Color? Color, Sprite? Icon)
{
    public const float IconHeight = 1.15f;

    /// <summary>On the baseline, from the top left of the text's rectangle.</summary>
    public Vector2 Position { get; set; }

    /// <summary>Its width in sizes.</summary>
    public readonly float Advance => Icon is null ? Typeface.Advance(Character) : IconHeight * Icon.Size.X / Icon.Size.Y;
}
