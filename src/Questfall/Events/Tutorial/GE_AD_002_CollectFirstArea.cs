/*
 * Runs only once the first area's event is finished, and then hands on to the event for the second
 * area. If the area is farming, its loot is topped up before the panel opens, so that the player
 * sees and collects the raised amounts. The guided part then explains the panel and ends when the
 * player confirms the retreat.
 */
using Questfall.Arena.Areas;
using Questfall.Events.Guiding;
using Questfall.Units;

namespace Questfall.Events.Tutorial;

/// <summary>Shows what the first hero has farmed, and has the player collect it.</summary>
public sealed class GE_AD_002_CollectFirstArea : GameEvent
{
    private const string IdlePanel = "SubPanel Area in Idle Mode";

    public override IEnumerable<Wait> StartFullGameEvent()
    {
        // Stopping does not cut short the step that is now running. Without the break, the guide
        // would still be built and would switch the navigation off.
        if (this.StopsUnlessAfter<GE_AD_001_ClearFirstArea>())
        {
            yield break;
        }

        var guide = new ArenaGuide(this);
        if (guide.Area(1).State == ADArea.AreaState.IdleFarming)
        {
            TopUpLoot(guide.Area(1), gold: guide.Area(2).GoldCostToUnlock);
            yield return Wait.For(Collect(guide));
        }

        // Has to come last, because it removes this event as well as queuing the next.
        this.HandOnTo<GE_AD_003_PurchaseSecondArea>();
    }

    /// <summary>The hero has farmed for a minute or so, which would not pay for the next area.</summary>
    private static void TopUpLoot(ADArea area, double gold)
    {
        var loot = area.AreaProgressInfo;
        // Adds just the difference: with a cost of 100 and 30 farmed, 70.
        loot.AddAccumulatedMoney(gold - loot.AccumulatedMoney.Amount);
        // Counts from the hero's own experience, so what the loot already holds comes on top.
        // Single throws unless the team has exactly one unit.
        loot.AddAccumulatedExp(GiftHeroes.ExperienceToLevelTwo((Hero)area.PlayerTeam.UnitsWithSpawnpoint.Keys.Single()));
    }

    private static IEnumerable<Wait> Collect(ArenaGuide guide)
    {
        var panel = guide.Arena.ADPanelAreaIdleProgressController;
        guide.OpenDialogue();
        yield return guide.Say("First let's see what your hero has been doing all this time on his own. Tap on the first area.", delay: 1, about: guide.AreaItem(1));
        yield return guide.TapArea(1);

        // Only a part that is shown can be found, so this must follow the tap on the area.
        var currencies = guide.Part(IdlePanel, "Accumulated Currencies Subpanel");
        var keptInSight = currencies.AddComponent<FocusArea>();
        guide.RaiseDialogue();
        yield return guide.Notification(h => panel.AreaIdleProgressPanelOpened += h, h => panel.AreaIdleProgressPanelOpened -= h);

        yield return guide.Narrate(
            "Here you can see the progress your heroes made while you were away. It looks like your hero was really busy!", delay: 2);
        yield return guide.Narrate(
            "Your heroes cannot be damaged in idle mode, and you get better loot the longer you let them idle fight.", delay: 1);

        guide.Highlight(currencies);
        yield return guide.Narrate(
            "You can see your accumulated loot at the top. "
            + "However keep in mind that you do not receive any loot until you order your heroes to leave the area!", delay: 1);

        // Closes the cut-out before it, so the dim need not end in between.
        guide.Highlight(guide.Part(IdlePanel, "hero progress subpanel"));
        yield return guide.Narrate(
            "Likewise, your heroes will not gain any experience until you order them to leave. "
            + "You can see the potential experience impact on the bottom.", delay: 3);

        guide.EndHighlight();
        yield return guide.Say(
            "Tap the highlighted button to retreat from the area and let your heroes gain all experience. "
            + "You will also receive all loot including the gold.", delay: 2, about: panel.LeaveAreaCollectLootButton);

        // Pointing lifts the full-screen button, so these two stay off until the retreat is
        // confirmed, even if the player backs out and is asked again.
        panel.GoIntoAreaButton.Interactable = panel.IncreaseIdleBonusButton.Interactable = false;
        yield return guide.TapAndConfirm(panel.LeaveAreaCollectLootButton);
        panel.GoIntoAreaButton.Interactable = panel.IncreaseIdleBonusButton.Interactable = true;
        // Nothing else ends this focus area, unlike those that come with a text about a button.
        keptInSight.Destroy();
        guide.LowerDialogue();
    }
}
