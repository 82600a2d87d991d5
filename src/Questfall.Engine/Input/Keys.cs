namespace Questfall.Engine.Input;

/// <summary>The keyboard: Escape and Enter press buttons of their role, and the developers' aids read letters and digits.</summary>
public static class Keys
{
    public const char Escape = '\u001b';

    public const char Enter = '\r';

    /// <summary>Whether the key of that letter (in either case), digit or blank went down in this frame.</summary>
    public static bool WasPressed(char key) => Application.Current.Input.PressedKeys.Contains(char.ToLowerInvariant(key));

    internal static ButtonRole RoleOf(char key) => key switch
    {
        Escape => ButtonRole.Back,
        Enter => ButtonRole.Confirm,
        _ => ButtonRole.None,
    };
}
