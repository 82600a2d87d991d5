/*
 * Loads every area file and stops at the first fault with an exception that names the file. Areas
 * not in use skip the checks but are still returned. Each area in use is checked by itself,
 * against the areas loaded before it and against the known enemies, so of two clashing areas the
 * later file is blamed.
 */
using Questfall.Arena.Formation;
using Questfall.Arena.Maps;
using Questfall.Arena.Stages;
using Questfall.Units.Templates;

namespace Questfall.Arena.Areas;

/// <summary>Reads the areas' files, and refuses one that could not be played to its end.</summary>
public static class AreaContent
{
    public const string Folder = "Data/AD Areas";

    /// <summary>In the order of the files' names.</summary>
    public static List<ADAreaData> LoadAll(EnemyDatabase enemies)
    {
        List<ADAreaData> areas = [];
        foreach (var path in Content.List(Folder))
        {
            var area = Content.Load<ADAreaData>(path);
            // IsInUse must come first, because FindFaults takes the map for granted. FindFaults
            // runs lazily, so checks after the first fault are not made.
            if (IsInUse(area) && FindFaults(area, areas, enemies).FirstOrDefault(fault => fault is not null) is { } fault)
            {
                throw new ContentException(path + ".json", fault);
            }

            areas.Add(area);
        }

        return areas;
    }

    internal static bool IsInUse(ADAreaData area) => area is { UseIsAllowed: true, AreaMapModel: not null };

    private static IEnumerable<string?> FindFaults(ADAreaData area, List<ADAreaData> others, EnemyDatabase enemies)
    {
        if (area.Area is < 1 or > AreaCosts.LastArea)
        {
            yield return $"the area's number is not 1 to {AreaCosts.LastArea}";
        }

        // The area is not in the list yet, so it cannot clash with itself. An area not in use may
        // share its number.
        if (others.Exists(other => IsInUse(other) && other.Area == area.Area))
        {
            yield return $"there is another area {area.Area}";
        }

        var map = area.AreaMapModel!;
        yield return Of("heroSpots", map.HeroSpots.FindFault());
        yield return Of("enemySpots", map.EnemySpots.FindFault());

        var stages = area.StageInfos.SelectMany(template => template.CopyPerStage()).ToList();
        // With int?, Min gives null for an empty list instead of throwing, so an area without
        // stages is refused here too.
        if (stages.Min(stage => (int?)stage.Stage) != 1)
        {
            yield return "the first stage is not stage 1";
        }

        foreach (var stage in stages)
        {
            var name = $"stage {stage.Stage}";
            yield return Of(name, stages.Count(other => other.Stage == stage.Stage) > 1 ? "occurs twice" : stage.FindFault());
            yield return Of(name, stage.GetDifficulty(stage.Stage) < 1 ? "has a difficulty below 1" : null);
            foreach (var spawn in stage.PossibleSpawns())
            {
                yield return Of(name, FindFault(spawn, map, enemies));
            }
        }
    }

    /// <summary>
    /// Any must skip the line check: RowsOf returns an empty list for it, which would read as a
    /// line without spots.
    /// </summary>
    private static string? FindFault(ADWaveTemplateEnemySpawnInfo spawn, AreaMapModel map, EnemyDatabase enemies) =>
        !enemies.EnemyTemplates.Exists(enemy => enemy.LookupID == spawn.EnemyID) ? $"names the unknown enemy \"{spawn.EnemyID}\""
        : spawn.BattleLineType != BattleLine.LineType.Any && map.EnemySpots.RowsOf(spawn.BattleLineType).Count == 0
            ? $"sends {spawn.EnemyID} to the {spawn.BattleLineType} line, which has no spots"
            : null;

    private static string? Of(string subject, string? fault) => fault is null ? null : $"{subject} {fault}";
}
