namespace Questfall.Engine.Input;

/// <summary>This frame's fingers.</summary>
public static class Touches
{
    /// <summary>In the order they came down. A lifted finger is listed once more, as ended.</summary>
    public static IReadOnlyList<Touch> All => Application.Current.Input.Touches;

    /// <summary>Whether the interface took the pointer at that finger's place when it came down.</summary>
    public static bool BeganOverInterface(int fingerId) => Application.Current.Input.BeganOverInterface(fingerId);

    /// <summary>The frontmost rectangle of the interface that takes the pointer at a screen point.</summary>
    public static SceneObject? InterfaceAt(Vector2 point) =>
        Application.Current.Input.Router.HitTest(Scene.Current, Camera.ScreenToWorld(point));
}
