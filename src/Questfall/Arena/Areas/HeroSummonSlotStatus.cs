using Questfall.Arena.Formation;

namespace Questfall.Arena.Areas;

/// <summary>One of an area's twelve line-up slots.</summary>
public sealed class HeroSummonSlotStatus(BattleLine.LineType lineType, int index, HeroSummonSlotStatus.SlotStatus status)
{
    /// <summary>The values are stored in the save file.</summary>
    public enum SlotStatus
    {
        /// <summary>The map has no spot for it.</summary>
        Locked = 0,
        Unlocked = 1,
        Purchasable = 2,
    }

    public BattleLine.LineType LineType { get; } = lineType;

    /// <summary>The slot's place in its line, from 1 to 4.</summary>
    public int Index { get; } = index;

    public SlotStatus Status { get; set; } = status;
}
