namespace Questfall.Foundation.DevTools.Tallowby;

/// <summary>A pixel-art tool's exported tilemap. The members are spelled like the export's keys.</summary>
public sealed record PixelArtTilemap(int Tileswide, int Tileshigh, int Tilewidth, int Tileheight, LayerRefs[] Layers);
