using Questfall.Arena.Formation;
using Questfall.Arena.Maps;
using Questfall.Arena.Stages;

namespace Questfall.Arena.Areas;

/// <summary>An authored area: one file of Data/AD Areas.</summary>
public sealed class ADAreaData
{
    /// <summary>From 1 to 30. It sets the area's price and names its tags in the save file.</summary>
    public int Area { get; init; } = 1;

    /// <summary>"Fake" and "Empty" mark placeholders. A name with "debug" in it is free in development builds.</summary>
    public string AreaName { get; init; } = "";

    /// <summary>False keeps the area out of the game.</summary>
    public bool UseIsAllowed { get; init; } = true;

    /// <summary>Line-up slots that come with the area. The map's other hero spots are for sale.</summary>
    public int DefaultUnlockedFrontLineSlots { get; init; } = 1;

    /// <inheritdoc cref="DefaultUnlockedFrontLineSlots"/>
    public int DefaultUnlockedMidLineSlots { get; init; }

    /// <inheritdoc cref="DefaultUnlockedFrontLineSlots"/>
    public int DefaultUnlockedBackLineSlots { get; init; }

    /// <summary>In any order. One of them is stage 1, and no number occurs twice.</summary>
    public IReadOnlyList<StageTemplateBase> StageInfos { get; init; } = [];

    /// <summary>An area without a map is kept out of the game.</summary>
    public AreaMapModel? AreaMapModel { get; init; }

    public int GetHeroSpotCount(BattleLine.LineType line) => AreaMapModel?.HeroSpots.RowsOf(line).Count ?? 0;

    public int GetDefaultUnlockedLineSlotCount(BattleLine.LineType line) => Math.Min(GetHeroSpotCount(line), line switch
    {
        BattleLine.LineType.Front => DefaultUnlockedFrontLineSlots,
        BattleLine.LineType.Mid => DefaultUnlockedMidLineSlots,
        _ => DefaultUnlockedBackLineSlots,
    });
}
