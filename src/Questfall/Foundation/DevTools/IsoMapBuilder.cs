/*
 * Waits for Build to be set, then copies the tile into rows under one parent object. Every second
 * row is indented by half a tile, and the rows lie half of OffsetVertical apart, which makes the
 * tiles interlock.
 */
namespace Questfall.Foundation.DevTools;

/// <summary>Lays copies of a tile out as an isometric grid, once each time <see cref="Build"/> is set.</summary>
public sealed class IsoMapBuilder : Component
{
    private const string MapName = "Map Tile Parent";

    [Authored]
    public bool Build { get; set; }

    [Authored]
    public bool OverwriteOldMap { get; set; }

    [Authored]
    public int Width { get; set; } = 4;

    [Authored]
    public int Height { get; set; } = 4;

    [Authored]
    public float OffsetHorizontal { get; set; } = 1;

    [Authored]
    public float OffsetVertical { get; set; } = 0.5f;

    /// <summary>A template with a sprite.</summary>
    [Authored]
    public SceneObject? Tile { get; set; }

    protected override void OnFrame()
    {
        if (!Build)
        {
            return;
        }

        // Cleared first, so that a missing tile throws once and not on every frame.
        Build = false;
        BuildMap(Tile ?? throw new InvalidOperationException("There is no tile to build the map from."));
    }

    private void BuildMap(SceneObject template)
    {
        if (OverwriteOldMap)
        {
            // Hidden at once, because destruction waits for the frame's end and both maps would
            // show until then.
            Scene.Current.Query<SceneObject>().NamedExactly(MapName).FirstOrDefault()?.Hidden().Destroy();
        }

        // Centres the map horizontally: four columns at an offset of 1 start at -1.5 and end at
        // 1.5.
        var map = Scene.Current.Add(new SceneObject(MapName).At(-Math.Abs(OffsetHorizontal * (Width - 1) / 2), 0));
        for (var row = 0; row < Height; row++)
        {
            // Odd rows have one tile fewer: at a width of 4, columns lie at 0 to 3, then at 0.5 to
            // 2.5.
            var indent = row % 2;
            for (var column = 0; column < Width - indent; column++)
            {
                var (x, y) = ((column + indent / 2f) * OffsetHorizontal, row * OffsetVertical / 2);
                var tile = template.Copy(map).At(x, y);
                tile.Name = FormattableString.Invariant($"Tile X: {x}, Y: {y}");

                var sprite = tile.Get<SpriteRenderer>();
                sprite.SortingLayer = SortingLayer.Background;
                // Each row sorts one below the row before it, from -1000 down.
                sprite.SortingOrder = -1000 - row;
            }
        }
    }
}
