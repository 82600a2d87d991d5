using Questfall.Arena.Formation;
using Questfall.Foundation.Anchors;

namespace Questfall.Arena.Maps;

/// <summary>Builds a map from its model. Every map has the same battlefield: three lines a side, four rows deep.</summary>
public static class AreaMapLayout
{
    // From the centre of the picture to a unit's feet, in world units at the usual camera size. The middle line stands a
    // little lower, so that its plates clear those of its neighbours.
    private const float TopRowY = 3f;
    private const float RowSpacing = 2.15f;
    private const float MidLineDrop = 0.3f;

    public static ADAreaMap Build(string name, AreaMapModel model)
    {
        var fit = model.CustomCameraSize == 0 ? 1 : model.CustomCameraSize / Camera.DefaultSize;
        Dictionary<(ArenaTeam.TeamType, BattleLine.LineType), SceneObject> lines = [];
        foreach (var line in BattleLine.BackToFront)
        {
            var heroSpots = Places(model.HeroSpots, line).Select(feet => HeroSpot(fit * feet));
            var enemySpots = Places(model.EnemySpots, line).Select(feet => EnemySpot(fit * feet));
            lines[(ArenaTeam.TeamType.Heroes, line)] = new SceneObject($"Heroes {line}") { heroSpots };
            lines[(ArenaTeam.TeamType.Enemies, line)] = new SceneObject($"Enemies {line}") { enemySpots };
        }

        return new SceneObject($"Map of {name}")
        {
            new ADAreaMap(model.CustomCameraSize, lines),
            new SceneObject("Picture") { new SpriteRenderer(model.Picture) { SortingLayer = SortingLayer.Background } }.Scaled(fit),
            lines.Values,
        }.Get<ADAreaMap>();
    }

    /// <summary>The square at the top of the map, where its landmarks are, at 512 x 512.</summary>
    public static Sprite Preview(AreaMapModel model) => model.Picture.Crop(new Box(Vector2.Zero, new(Screen.Width)), 512f / Screen.Width);

    private static SceneObject HeroSpot(Vector2 feet) => Spot(new ADHeroSpawnpoint(), feet with { X = -feet.X });

    private static SceneObject EnemySpot(Vector2 feet) =>
        Spot(new ADEnemySpawnpoint { TargetShouldFace = Extended2DPositionInfo.Position.Left }, feet);

    private static SceneObject Spot(ADSpawnpoint spawnpoint, Vector2 feet) =>
        new SceneObject("Spawnpoint") { spawnpoint, Marker("Free Spot", "Maps/FreeSpot"), Marker("Indicator", "Maps/SpotIndicator") }
            .At(feet.X, feet.Y);

    private static SceneObject Marker(string name, string sprite) =>
        new(name) { new SpriteRenderer(Sprite.Load(sprite)) { SortingLayer = SortingLayer.Background, SortingOrder = 1 } };

    /// <summary>Where a line's units stand, as if on the enemies' side.</summary>
    private static IEnumerable<Vector2> Places(MapSpots side, BattleLine.LineType line) => side.RowsOf(line).Select(row =>
        new Vector2(side.DistanceOf(line), TopRowY - RowSpacing * (row - 1) - (line == BattleLine.LineType.Mid ? MidLineDrop : 0)));
}
