namespace Questfall.Theme.Buttons;

/// <summary>A glossy button whose face sinks when it is pressed.</summary>
public class PushButton : Picture
{
    /// <summary>The face's distance from the button's sides and top.</summary>
    protected const float FaceInset = 4;

    /// <summary>The face's distance from the button's bottom, above the lip that the face sinks onto.</summary>
    protected const float FaceBottom = 15;

    public PushButton(string name, Place place, ButtonColor color)
        : base(name, place, Art.Load($"Buttons/{color}"))
    {
        var face = new RectObject("contents", Place.Fill(FaceInset, FaceInset, FaceInset, FaceBottom));
        Add(face);
        var button = this.Tappable().Get<Button>();
        (button.Background, button.Face, button.DisabledSprite) = (Get<Image>(), face, Art.Load($"Buttons/{ButtonColor.Grey}"));
        Paint(button, color);
    }

    /// <summary>Gives a button of this kind another colour.</summary>
    public static void Paint(Button button, ButtonColor color) =>
        (button.PressedSprite, button.RestingSprite) = (Art.Load($"Buttons/{color}Pressed"), Art.Load($"Buttons/{color}"));

    /// <summary>Puts parts on the face, so that they sink with it.</summary>
    public PushButton Showing(params ReadOnlySpan<SceneObject> parts)
    {
        foreach (var part in parts)
        {
            Get<Button>().Face!.Add(part);
        }

        return this;
    }
}
