using SkiaSharp;

namespace Questfall.Engine.Graphics;

/// <summary>The game's picture, which the host scales to its window. Screen points are its pixels, from the bottom left.</summary>
public static class Screen
{
    public const int Width = 720;
    public const int Height = 1280;

    /// <summary>With a camera of size 8.</summary>
    public const float PixelsPerUnit = 80;

    public static Vector2 Size => new(Width, Height);

    public static bool Contains(Vector2 point) => new Box(Vector2.Zero, Size).Contains(point);

    /// <summary>The scene as it looks now.</summary>
    public static Sprite Capture()
    {
        var image = SceneRenderer.Snapshot(Scene.Current, 1);
        return new Sprite("screen", Size, canvas => canvas.DrawImage(image, 0, 0, new SKSamplingOptions(SKFilterMode.Linear)));
    }

    /// <summary>Writes the scene as it looks now to a PNG file.</summary>
    public static void SaveScreenshot(string file, float scale = 1)
    {
        using var image = SceneRenderer.Snapshot(Scene.Current, scale);
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        File.WriteAllBytes(file, png.AsSpan());
    }
}
