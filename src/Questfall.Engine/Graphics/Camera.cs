using SkiaSharp;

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

    /// <summary>
    /// A picture of the sprites at and below <paramref name="subject"/>, which may be hidden or a template, as a camera at
    /// <paramref name="center"/> of that size would see them. It costs nothing until it is drawn.
    /// </summary>
    public static Sprite Photograph(SceneObject subject, Vector2 center, float size, Vector2 pixels)
    {
        var zoom = pixels.Y / (2 * size);
        var view = Matrix3x2.CreateTranslation(-center) * Matrix3x2.CreateScale(zoom, -zoom) * Matrix3x2.CreateTranslation(pixels / 2);
        var parts = subject.Query<SpriteRenderer>().Where(part => part is { Enabled: true, Sprite: not null, CutsHole: false }).ToList()
            .OrderBy(part => (part.SortingLayer, part.SortingOrder))
            .Select(part => (part.Sprite!, part.Area, part.Alpha, DrawContext.PixelSpace(part.Object, part.Object.WorldMatrix * view)))
            .ToList();

        return new Sprite($"picture of {subject.Name}", pixels, canvas =>
        {
            foreach (var (sprite, area, alpha, matrix) in parts)
            {
                using var paint = new SKPaint { Color = Color.White.WithAlpha(alpha).ToSkia() };
                canvas.SaveLayer(paint);
                canvas.Concat(DrawContext.ToSkia(matrix));
                canvas.Translate(area.Left, area.Top);
                canvas.Scale(area.Width / sprite.Size.X, area.Height / sprite.Size.Y);
                sprite.Rasters.Paint(canvas);
                canvas.Restore();
            }
        });
    }

    protected override void OnActivated() => Active.Add(this);

    protected override void OnDeactivated() => Active.Remove(this);
}
