/*
 * Pays for unlocking areas and for opening hero slots in them, out of the player's shared gold and
 * shards. Buy and BuySlots both go through TryPay, which takes gold while the price fits the
 * allowance it is given and falls back on shards otherwise. PushOn calls Buy first and leaves the
 * slots alone while the area stays locked.
 */
using Questfall.Arena.Areas;
using static Questfall.Arena.Areas.HeroSummonSlotStatus;

namespace Questfall.Playtest.Pacing;

// Areas and line-up slots, for gold or for shards.
internal sealed partial class Campaign
{
    /// <summary>The next area matters more than a slot, so a slot may take only this share of the purse.</summary>
    private const double SlotShareOfPurse = 0.25;

    private bool Buy(ADArea area)
    {
        if (area.State == ADArea.AreaState.Locked && TryPay(area, area.GoldCostToUnlock, Owned.Gold.Amount))
        {
            area.Unlock();
        }

        return area.State != ADArea.AreaState.Locked;
    }

    private void BuySlots(ADArea area)
    {
        // Reverse copies the purchasable slots before the first purchase, so the status changes
        // below don't disturb the loop.
        foreach (var slot in area.SummonSlotSpawnpointStatuses.Where(slot => slot.Status == SlotStatus.Purchasable).Reverse())
        {
            var isStuck = area == Frontier && lostWith.ContainsKey(area);
            // With 1000 gold, a slot for 300 exceeds the usual 250 and is tried in shards; after a
            // defeat at the frontier the whole 1000 may go.
            if (!TryPay(area, area.SlotGoldCost, Owned.Gold.Amount * (isStuck ? 1 : SlotShareOfPurse)))
            {
                return;
            }

            area.SetSummonSlotStatus(slot.LineType, slot.Index, SlotStatus.Unlocked);
            chronicle.SlotsBought++;
        }
    }

    private bool TryPay(ADArea area, double gold, double goldToSpare)
    {
        if (gold <= goldToSpare)
        {
            Owned.Gold.Amount -= gold;
            return true;
        }

        if (chronicle.TradesHeroes && Owned.Shards.Amount < area.ShardsCostToUnlock)
        {
            Recruiter.TradeForShards(Spares);
        }

        // Checked again, since a trade gives up one hero at most and may not bring enough.
        if (Owned.Shards.Amount < area.ShardsCostToUnlock)
        {
            return false;
        }

        Owned.Shards.Amount -= area.ShardsCostToUnlock;
        return true;
    }
}
