using System.Text.Json.Nodes;
using Questfall.Arena.Areas;
using Questfall.Units;

namespace Questfall.Playtest.Benchmarks;

/// <summary>No shipped area fields twelve enemies. This one does, and replaces every one that falls.</summary>
public static class CrowdedArea
{
    public const int Number = 1;
    public const int Side = 12;

    /// <summary>Multiplies the enemies' hit points, so that they fall no faster than they are replaced.</summary>
    private const int Toughness = 300;

    public static Sprite Backdrop => Sprite.Load("Maps/StarfallCitadel");

    /// <summary>A copy of the game's data under <paramref name="parent"/>, for a playtest to change; art and sound stay shipped.</summary>
    public static string CopyShippedData(string parent)
    {
        var folder = Path.Combine(parent, "content");
        foreach (var file in Directory.EnumerateFiles(Content.ShippedFolder, "*.json", SearchOption.AllDirectories))
        {
            var copy = Path.Combine(folder, Path.GetRelativePath(Content.ShippedFolder, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }

        return folder;
    }

    /// <summary>Writes a copy of the game's data with this area in place of the first, and returns its folder.</summary>
    public static string WriteContent(string parent)
    {
        var folder = CopyShippedData(parent);

        foreach (var file in Directory.GetFiles(Path.Combine(folder, UnitContent.EnemyFolder)))
        {
            var enemy = JsonNode.Parse(File.ReadAllText(file))!;
            enemy["baseMaxHP"] = (int)enemy["baseMaxHP"]! * Toughness;
            File.WriteAllText(file, enemy.ToJsonString());
        }

        const string AllSpots = """{ "front": [1, 2, 3, 4], "mid": [1, 2, 3, 4], "back": [1, 2, 3, 4] }""";
        File.WriteAllText(Path.Combine(folder, Content.List(AreaContent.Folder)[0] + ".json"), $$"""
            {
              "area": {{Number}}, "areaName": "Crowded",
              "areaMapModel": { "picture": "Maps/StarfallCitadel", "heroSpots": {{AllSpots}}, "enemySpots": {{AllSpots}} },
              "stageInfos": [{
                "kind": "Lerpable", "minMaxEnemies": { "min": 40, "max": 40 }, "difficultyRange": { "min": 45, "max": 45 },
                "eligbleEnemies": [
                  { "id": "Harpy", "likeliness": 1 }, { "id": "Watcher", "likeliness": 1 },
                  { "id": "Wraith", "likeliness": 1 }, { "id": "Scorpion", "likeliness": 1 }
                ]
              }]
            }
            """);
        return folder;
    }
}
