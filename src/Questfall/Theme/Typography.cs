namespace Questfall.Theme;

/// <summary>Measures text for layouts that fit themselves around it.</summary>
public static class Typography
{
    public static float WidthOf(string text, TextStyle style) =>
        new Text("measure", Place.Center(Screen.Width, Screen.Height), style, text).Get<Label>().TextSize.X;
}
