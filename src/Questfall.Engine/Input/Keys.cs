namespace Questfall.Engine.Input;

/// <summary>The keyboard, which only the developers' aids use.</summary>
public static class Keys
{
    /// <summary>Whether the key of that letter (in either case), digit or blank went down in this frame.</summary>
    public static bool WasPressed(char key) => Application.Current.Input.PressedKeys.Contains(char.ToLowerInvariant(key));
}
