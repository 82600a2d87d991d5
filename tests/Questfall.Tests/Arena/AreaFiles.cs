/*
 * Builds the JSON of area files from the inside out: Spawn or Dummy writes an enemy, Wave joins
 * enemies, Fixed joins waves into a stage, and AreaFile wraps the stages into the path and text
 * that a TestArena takes. The pieces are pasted in unchecked, so tests can also build faulty
 * areas.
 */
using Questfall.Arena.Areas;
using Questfall.Arena.Formation;

namespace Questfall.Tests.Arena;

/// <summary>Writes the JSON of small areas. The "more" arguments take further members, each followed by a comma.</summary>
internal static class AreaFiles
{
    public const string AllSpots = """{ "front": [1, 2, 3, 4], "mid": [1, 2, 3, 4], "back": [1, 2, 3, 4] }""";

    /// <summary>
    /// The number is padded to two digits, so area 1 becomes "01". A cameraSize of 0 keeps the
    /// usual camera.
    /// </summary>
    public static (string Path, string Json) AreaFile(
        int number, string[] stages, string heroSpots = AllSpots, string enemySpots = AllSpots, string more = "", int cameraSize = 0) =>
        ($"{AreaContent.Folder}/{number:00}", $$"""
        {
          "area": {{number}}, "areaName": "Area {{number}}", {{more}} "stageInfos": [{{string.Join(',', stages)}}],
          "areaMapModel": {
            "picture": "Maps/WhisperingWoods", "customCameraSize": {{cameraSize}}, "heroSpots": {{heroSpots}}, "enemySpots": {{enemySpots}}
          }
        }
        """);

    public static string Fixed(int number, params string[] waves) =>
        $$"""{ "kind": "Fixed", "stage": {{number}}, "presetWaves": [{{string.Join(',', waves)}}] }""";

    public static string Wave(params string[] enemies) => $$"""{ "enemies": [{{string.Join(',', enemies)}}] }""";

    public static string Spawn(string enemy, string more = "") => $$"""{ {{more}} "enemyID": "{{enemy}}" }""";

    public static string Dummy(string more = "") => Spawn("Dummy", more);

    /// <summary>
    /// Ends in a comma, so the result can be passed as "more" to Spawn or Dummy.
    /// </summary>
    public static string Line(BattleLine.LineType line) => $""" "battleLineType": "{line}", """;
}
