using Questfall.Arena.Areas;

namespace Questfall.Playtest.Benchmarks;

/// <summary>No shipped area fields twelve enemies. This one does, and replaces every one that falls.</summary>
public static class CrowdedArea
{
    public const int Number = 1;
    public const int Side = 12;

    public static Sprite Backdrop => Sprite.Load("Maps/StarfallCitadel");

    /// <summary>Writes a copy of the game's data with this area in place of the first, and returns its folder.</summary>
    public static string WriteContent(string parent)
    {
        var folder = Path.Combine(parent, "content");
        foreach (var file in Directory.EnumerateFiles(Content.ShippedFolder, "*.json", SearchOption.AllDirectories))
        {
            var copy = Path.Combine(folder, Path.GetRelativePath(Content.ShippedFolder, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }

        const string AllSpots = """{ "front": [1, 2, 3, 4], "mid": [1, 2, 3, 4], "back": [1, 2, 3, 4] }""";
        File.WriteAllText(Path.Combine(folder, Content.List(AreaContent.Folder)[0] + ".json"), $$"""
            {
              "area": {{Number}}, "areaName": "Crowded",
              "areaMapModel": { "picture": "Maps/StarfallCitadel", "heroSpots": {{AllSpots}}, "enemySpots": {{AllSpots}} },
              "stageInfos": [{
                "kind": "Lerpable", "minMaxEnemies": { "min": 40, "max": 40 }, "difficultyRange": { "min": 72, "max": 72 },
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
