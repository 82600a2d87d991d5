namespace Questfall.Theme.Buttons;

/// <summary>A square button with an icon.</summary>
public class IconButton : PushButton
{
    public IconButton(string name, Place place, Sprite icon, ButtonColor color = ButtonColor.Wood)
        : base(name, place, color) => Showing(new Icon("emblem", Place.Fill(4), icon));
}
