/*
 * Takes the player through buying area 2 with gold. StartFullGameEvent stops if the step before it
 * is not behind the player, and otherwise checks the area: only a locked one tops up the purse and
 * runs Purchase, which leads from the map to the unlock panel and its gold button. Both paths end
 * by handing on to GE_AD_004_SetupSecondAreaAfterPurchase, so an area that is already unlocked
 * does not hold up the chain.
 */
using Questfall.Arena.Areas;
using Questfall.Events.Guiding;
using Questfall.Shell.Purchasing;

namespace Questfall.Events.Tutorial;

/// <summary>Has the player unlock the second area with the gold from the first.</summary>
public sealed class GE_AD_003_PurchaseSecondArea : GameEvent
{
    public override IEnumerable<Wait> StartFullGameEvent()
    {
        if (this.StopsUnlessAfter<GE_AD_002_CollectFirstArea>())
        {
            yield break;
        }

        var guide = new ArenaGuide(this);
        if (guide.Area(2) is { State: ADArea.AreaState.Locked } area)
        {
            // The gold that was collected for this may be gone after a restart, and no other button would be left to tap.
            var purse = GameController.Instance.PlayerData.Gold;
            // Raises the purse only if it is short: at a cost of 50, 30 gold becomes 50 while 80
            // stays 80.
            purse.Amount = Math.Max(purse.Amount, area.GoldCostToUnlock);
            yield return Wait.For(Purchase(guide));
        }

        this.HandOnTo<GE_AD_004_SetupSecondAreaAfterPurchase>();
    }

    private static IEnumerable<Wait> Purchase(ArenaGuide guide)
    {
        var setup = guide.Setup;
        guide.OpenDialogue();
        yield return guide.Say(
            "To make use of 2 heroes at once, we need to find an area that can support 2 or more heroes. Let's purchase the next area!",
            delay: 1,
            about: guide.AreaItem(2));
        yield return guide.TapArea(2);

        var prices = guide.Part("subpanel area unlock", "price options").Get<PurchaseOptions>();
        var (gold, shards, gems) = (prices.ButtonFor("gold"), prices.ButtonFor("shards"), prices.ButtonFor("gems"));
        // Shards and gems stay off until the gold purchase is confirmed, so that the player cannot
        // pay with another currency on the way.
        gold.Interactable = shards.Interactable = gems.Interactable = false;
        yield return guide.Notification(h => setup.AreaUnlockPanelOpened += h, h => setup.AreaUnlockPanelOpened -= h);

        yield return guide.Say(
            "You can unlock areas with different currencies, but we will use the gold you just earned in the previous area. "
            + "Tap on the highlighted button.", delay: 1.5f, about: gold);
        yield return guide.TapAndConfirm(gold);
        shards.Interactable = gems.Interactable = true;
    }
}
