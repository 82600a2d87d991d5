namespace Questfall.Foundation.DevTools.Tallowby;

/// <summary>One layer of a <see cref="PixelArtTilemap"/>.</summary>
public sealed record LayerRefs(int Number, TileRefs[] Tiles, string Name = "");
