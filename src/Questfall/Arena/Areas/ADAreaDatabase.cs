/*
 * Keeps the areas that pass the filter in Init and finds them by number. The list is empty until
 * Init runs, and another Init replaces it. Stage templates are built on request from an area's
 * StageInfos, without using the list.
 */
using Questfall.Arena.Stages;

namespace Questfall.Arena.Areas;

/// <summary>The areas that can be played.</summary>
public sealed class ADAreaDatabase : Component
{
    public IReadOnlyList<ADAreaData> AreaDatas { get; private set; } = [];

    /// <summary>A new copy of the template for each of the area's stages, in the order of their numbers.</summary>
    public static List<StageTemplateBase> GetAreaStageTemplates(ADAreaData areaData)
    {
        SortedList<int, StageTemplateBase> stages = [];
        foreach (var stage in areaData.StageInfos.SelectMany(template => template.CopyPerStage()))
        {
            // Copies numbered 3, 1, 2 come out as 1, 2, 3, because the list sorts by key. TryAdd
            // returns false for a number already present.
            if (!stages.TryAdd(stage.Stage, stage))
            {
                throw new InvalidOperationException(
                    $"Multiple StageTemplates for Area: {areaData.Area}({areaData.AreaName}) found. Dupe Stage: {stage.Stage}");
            }
        }

        return [.. stages.Values];
    }

    public void Init(IEnumerable<ADAreaData> data) => AreaDatas = [.. data.Where(IsUsable)];

    /// <summary>
    /// Throws when no kept area has the number, or when two have it.
    /// </summary>
    public ADAreaData GetAreaData(int area) => AreaDatas.Single(data => data.Area == area);

    private static bool IsUsable(ADAreaData data)
    {
        if (data.AreaMapModel is null)
        {
            Log.Info($"Area: {data.Area} has no map model, discarding");
        }
        else if (!data.UseIsAllowed)
        {
            Log.Info($"Area: {data.Area} is not allowed for normal use, discarding");
        }
        else
        {
            return true;
        }

        return false;
    }
}
