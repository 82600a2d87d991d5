namespace Questfall.Engine.Graphics;

/// <summary>Looks at the world from its object's position. The main camera's view is the screen.</summary>
public sealed class Camera : Component
{
    public const float DefaultSize = 8;

    /// <summary>The active camera marked as main, else the first active one.</summary>
    public static Camera? Main => Active.Find(static camera => camera.IsMain) ?? (Active is [var first, ..] ? first : null);

    [Authored]
    public bool IsMain { get; set; }

    /// <summary>Half the height of the view, in world units.</summary>
    [Authored]
    public float Size { get; set; } = DefaultSize;

    /// <summary>From the screen's centre, in pixels, to the world.</summary>
    internal static Matrix3x2 MainView => Main?.View ?? Matrix3x2.CreateScale(1 / Screen.PixelsPerUnit);

    private static List<Camera> Active => Application.State<List<Camera>>();

    private Matrix3x2 View => Matrix3x2.CreateScale(2 * Size / Screen.Height) * Matrix3x2.CreateTranslation(Object.Position);

    public static Vector2 ScreenToWorld(Vector2 point) => Vector2.Transform(point - (Screen.Size / 2), MainView);

    public static Vector2 WorldToScreen(Vector2 point)
    {
        Matrix3x2.Invert(MainView, out var inverse);
        return Vector2.Transform(point, inverse) + (Screen.Size / 2);
    }

    protected override void OnActivated() => Active.Add(this);

    protected override void OnDeactivated() => Active.Remove(this);
}
