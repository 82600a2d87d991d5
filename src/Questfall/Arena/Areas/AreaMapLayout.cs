using Questfall.Arena.Formation;
using Questfall.Foundation.Anchors;

namespace Questfall.Arena.Areas;

/// <summary>Builds a map from its model. Every map has the same battlefield: three lines of four rows a side.</summary>
public static class AreaMapLayout
{
    private const string PictureName = "Picture";

    // World units from the centre of the screen to a unit's feet. The middle line stands a little lower, so that its
    // plates clear those of its neighbours.
    private const float FrontLineX = 0.9f;
    private const float LineSpacing = 1.3f;
    private const float TopRowY = 3f;
    private const float RowSpacing = 2.15f;
    private const float MidLineDrop = 0.3f;

    public static ADAreaMap Build(string name, AreaMapModel model)
    {
        Dictionary<(ArenaTeam.TeamType, BattleLine.LineType), SceneObject> lines = [];
        foreach (var line in BattleLine.BackToFront)
        {
            var heroSpots = model.HeroSpots.RowsOf(line).Select(row => HeroSpot(line, row));
            var enemySpots = model.EnemySpots.RowsOf(line).Select(row => EnemySpot(line, row));
            lines[(ArenaTeam.TeamType.Heroes, line)] = new SceneObject($"Heroes {line}") { heroSpots };
            lines[(ArenaTeam.TeamType.Enemies, line)] = new SceneObject($"Enemies {line}") { enemySpots };
        }

        return new SceneObject($"Map of {name}")
        {
            new ADAreaMap(model.CustomCameraSize, lines),
            new SceneObject(PictureName) { new SpriteRenderer(model.Picture) { SortingLayer = SortingLayer.Background } },
            lines.Values,
        }.Get<ADAreaMap>();
    }

    /// <summary>The square at the top of the map, where its landmarks are, at 512 x 512.</summary>
    public static Sprite Preview(ADAreaMap map) =>
        Camera.Photograph(map.Object.Query().NamedExactly(PictureName).Single(), center: new(0, 3.5f), size: 4.5f, pixels: new(512));

    private static SceneObject HeroSpot(BattleLine.LineType line, int row) =>
        Spot(new ADHeroSpawnpoint(), EnemyFeet(line, row) * new Vector2(-1, 1));

    private static SceneObject EnemySpot(BattleLine.LineType line, int row) =>
        Spot(new ADEnemySpawnpoint { TargetShouldFace = Extended2DPositionInfo.Position.Left }, EnemyFeet(line, row));

    private static SceneObject Spot(ADSpawnpoint spawnpoint, Vector2 feet) =>
        new SceneObject("Spawnpoint") { spawnpoint, Marker("Free Spot", "Maps/FreeSpot"), Marker("Indicator", "Maps/SpotIndicator") }
            .At(feet.X, feet.Y);

    private static SceneObject Marker(string name, string sprite) =>
        new(name) { new SpriteRenderer(Sprite.Load(sprite)) { SortingLayer = SortingLayer.Background, SortingOrder = 1 } };

    private static Vector2 EnemyFeet(BattleLine.LineType line, int row) => new(
        FrontLineX + LineSpacing * (BattleLine.LineType.Front - line),
        TopRowY - RowSpacing * (row - 1) - (line == BattleLine.LineType.Mid ? MidLineDrop : 0));
}
