using Questfall.Arena.Formation;
using static Questfall.Arena.Areas.HeroSummonSlotStatus;

namespace Questfall.Arena.Areas;

// The line-up slots: which are open, and which are for sale.
public sealed partial class ADArea
{
    /// <summary>The indexes of a line's slots, in the order in which they open.</summary>
    private static readonly IReadOnlyList<int> SlotOrder = [2, 4, 1, 3];

    /// <summary>The twelve line-up slots, once the area has been bought.</summary>
    public IReadOnlyList<HeroSummonSlotStatus> SummonSlotSpawnpointStatuses { get; private set; } = [];

    /// <summary>Hands the area over to the player. Paying for it is up to the caller.</summary>
    public void Unlock()
    {
        SetState(AreaState.Free);
        OnAreaUnlocked();
    }

    /// <summary>Gives a newly bought area its line-up slots, and saves it.</summary>
    public void OnAreaUnlocked()
    {
        BuildSlots(DefaultStatus);
        Save();
    }

    public void SetSummonSlotStatus(BattleLine.LineType line, int index, SlotStatus status) =>
        SummonSlotSpawnpointStatuses.Single(slot => slot.LineType == line && slot.Index == index).Status = status;

    private void UnlockIfFree()
    {
        if (ADAreaData.Area == 1)
        {
            Unlock();
        }
        else if (Application.Current.Host.IsDevelopmentBuild && ADAreaData.AreaName.Contains("debug", StringComparison.OrdinalIgnoreCase))
        {
            SetState(AreaState.Free);
            BuildSlots(DefaultStatus);
        }
    }

    /// <param name="statusOf">The status of a line's first, second, ... slot to open, counted from 0.</param>
    private void BuildSlots(Func<BattleLine.LineType, int, SlotStatus> statusOf) => SummonSlotSpawnpointStatuses =
    [
        .. BattleLine.BackToFront.SelectMany(line =>
            SlotOrder.Select((index, turn) => new HeroSummonSlotStatus(line, index, statusOf(line, turn)))),
    ];

    private SlotStatus DefaultStatus(BattleLine.LineType line, int turn) =>
        turn < ADAreaData.GetDefaultUnlockedLineSlotCount(line) ? SlotStatus.Unlocked
        : turn < ADAreaData.GetHeroSpotCount(line) ? SlotStatus.Purchasable
        : SlotStatus.Locked;
}
