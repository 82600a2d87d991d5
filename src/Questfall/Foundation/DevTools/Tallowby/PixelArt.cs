namespace Questfall.Foundation.DevTools.Tallowby;

/// <summary>The settings with which a pixel-art tilemap is to be cut and layered.</summary>
public sealed class PixelArt : Component
{
    [Authored]
    public Vector2 SliceOffset { get; set; }

    [Authored]
    public Vector2 SlicePadding { get; set; }

    [Authored]
    public int OrderInLayer { get; set; } = -10;

    [Authored]
    public int LayerDistance { get; set; } = 10;

    /// <summary>The text of a <see cref="PixelArtTilemap"/>.</summary>
    [Authored]
    public string? TilemapJSON { get; set; }
}
