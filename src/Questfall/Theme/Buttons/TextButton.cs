/*
 * Puts a caption on the button's face, and shifts its left edge to make room when an icon is
 * given.
 */
namespace Questfall.Theme.Buttons;

/// <summary>A button with a caption, and perhaps an icon before it.</summary>
public sealed class TextButton : PushButton
{
    private const float IconSize = 44;

    public TextButton(string name, Place place, ButtonColor color, string text, Sprite? icon = null)
        : base(name, place, color)
    {
        // With an icon the caption's left margin grows by 44, the icon's width.
        var indent = icon is null ? 0 : IconSize;
        Showing(new Text("caption", Place.Fill(Metrics.Gap + indent, 0, Metrics.Gap, 0), TextStyles.Button, text));
        if (icon is not null)
        {
            Showing(new Icon("emblem", Place.Left(Metrics.Gap, IconSize, IconSize), icon));
        }
    }
}
