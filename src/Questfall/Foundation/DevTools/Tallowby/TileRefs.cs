namespace Questfall.Foundation.DevTools.Tallowby;

/// <summary>One placed tile of a <see cref="PixelArtTilemap"/>.</summary>
public sealed record TileRefs(int Rot, int Tile, bool FlipX, int Y, int Index, int X);
