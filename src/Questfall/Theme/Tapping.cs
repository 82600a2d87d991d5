using Questfall.Engine.Audio;
using Questfall.Shell.Sound;

namespace Questfall.Theme;

/// <summary>How parts of a layout take the pointer.</summary>
public static class Tapping
{
    /// <summary>Makes any part a button that clicks, brightens under the mouse and darkens when pressed or disabled.</summary>
    public static T Tappable<T>(this T part) where T : RectObject =>
        part.Holding(new Button(), new ButtonAudio { AudioClip = AudioClip.Load("Effects/Click") });

    /// <summary>Gives a button the lower click of going back and cancelling, and lets Escape press it.</summary>
    public static T GoingBack<T>(this T button) where T : RectObject => button.PressedBy(ButtonRole.Back).ClickingBack();

    /// <summary>
    /// Gives a window's close button the lower click, and lets Escape press it once no back button of the window is shown.
    /// </summary>
    public static T Closing<T>(this T button) where T : RectObject => button.PressedBy(ButtonRole.Close).ClickingBack();

    /// <summary>Lets the key of that role press the button, while it is the top-most of its role on the screen.</summary>
    public static T PressedBy<T>(this T button, ButtonRole role) where T : RectObject => button.With(part => part.Get<Button>().Role = role);

    /// <summary>Binds a button's click. A copy of the button does not keep it.</summary>
    public static T OnClick<T>(this T button, Action action) where T : RectObject =>
        button.With(part => part.Get<Button>().OnClick.Add(action));

    /// <summary>Keeps taps from what lies behind a picture.</summary>
    public static T Blocking<T>(this T picture) where T : RectObject => picture.With(part => part.Get<Image>().BlocksPointer = true);

    private static T ClickingBack<T>(this T button) where T : RectObject =>
        button.With(part => part.Get<ButtonAudio>().AudioClip = AudioClip.Load("Effects/ClickBack"));
}
