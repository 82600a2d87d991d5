/*
 * Lays out the chosen area's line-up from the slot statuses that the area holds, and reacts to
 * taps on the slots. CreateBattleLineSlots rebuilds the lines. A tap goes to
 * OnTeamSetupSlotClicked, which lists the free heroes for an unlocked slot, opens the purchase for
 * a purchasable one and just clears the choice for a locked one. SelectedTeamSetupSlot carries the
 * chosen slot over to the hero assignment. A purchase ends in UnlockSlot, which makes the slot
 * usable at once and saves.
 */
using Questfall.Arena.Areas;
using Questfall.Arena.Formation;
using Questfall.ArenaUI.Setup.LineUp;
using Questfall.Foundation.Tweening;
using Questfall.Shell.Purchasing;
using Questfall.Units;

namespace Questfall.ArenaUI.Setup;

// The slots of the three battle lines, and buying more of them.
public sealed partial class ADPanelAreaSetupController
{
    /// <summary>
    /// The slots on show, whatever their status; enabledSlots holds the unlocked ones among them.
    /// Both are emptied together when the slots go back to the pool.
    /// </summary>
    private readonly List<ADTeamSetupSlot> allSlots = [];
    private readonly List<ADTeamSetupSlot> enabledSlots = [];
    private SceneObject subPanelAreaLineup = null!;
    private SceneObject subPanelHeroSlotUnlock = null!;
    private SceneObject unitAssignSlotTemplate = null!;

    public ADTeamSetupSlot? SelectedTeamSetupSlot { get; private set; }

    public IReadOnlyList<ADTeamSetupSlot> AllTeamHeroSetupSlots => allSlots;

    /// <summary>The slots that take heroes, in the order in which those take their spots on the map.</summary>
    public IReadOnlyList<ADTeamSetupSlot> EnabledTeamHeroSetupSlots => enabledSlots;

    private IEnumerable<ADTeamSetupSlot> OccupiedSlots => enabledSlots.Where(slot => slot.Unit is not null);

    private ADTeamSetupSlot Slot => SelectedTeamSetupSlot ?? throw new InvalidOperationException("No line-up slot has been chosen.");

    /// <summary>Builds the chosen area's line-up anew, with nobody on it.</summary>
    public void CreateBattleLineSlots()
    {
        // TryStartArea leads here for a farming area too, and opening such an area does not show
        // this sub-panel.
        subPanelAreaConfig.SetActive(true);
        foreach (var slot in allSlots)
        {
            Pool.Despawn(slot.Object);
        }

        allSlots.Clear();
        enabledSlots.Clear();
        // The old choice would point to a slot that is back in the pool.
        SelectedTeamSetupSlot = null;
        foreach (var line in BattleLine.BackToFront)
        {
            var statuses = Area.SummonSlotSpawnpointStatuses.Where(status => status.LineType == line).ToList();
            AdjustBattleLine(subPanelAreaLineup.Part($"battleline {line}"), statuses);
        }
    }

    /// <summary>Adds one line's slots. They stand in the order of their indexes, and are listed in that of the statuses.</summary>
    public void AdjustBattleLine(SceneObject line, IReadOnlyList<HeroSummonSlotStatus> slotStatuses)
    {
        var grid = line.Part("grid");
        // ToList creates the slots once; the lazy query would append new ones each time it is
        // read.
        var slots = slotStatuses.Select(_ => Pool.Append(unitAssignSlotTemplate, grid).Get<ADTeamSetupSlot>()).ToList();
        foreach (var status in slotStatuses)
        {
            // Indexes count from 1 within the line and must run without gaps or repeats. Statuses
            // with the indexes 2 and 1 fill the second place and then the first, while allSlots
            // lists them as 2, 1.
            var slot = slots[status.Index - 1];
            slot.Init(status.LineType, status.Index);
            // Set, not Add: a pooled slot may have served before, and its earlier listener must
            // not answer as well.
            slot.Button.OnClick.Set(() => OnTeamSetupSlotClicked(slot));
            allSlots.Add(slot);
            switch (status.Status)
            {
                case HeroSummonSlotStatus.SlotStatus.Unlocked:
                    Enable(slot);
                    break;
                case HeroSummonSlotStatus.SlotStatus.Purchasable:
                    slot.SlotPurchasable();
                    break;
                default:
                    slot.LockSlot();
                    break;
            }
        }
    }

    public void OnTeamSetupSlotClicked(ADTeamSetupSlot teamSetupSlot)
    {
        if (SelectedTeamSetupSlot != teamSetupSlot)
        {
            SelectedTeamSetupSlot?.OnUnSelect();
        }

        SelectedTeamSetupSlot = teamSetupSlot.SlotStatus == ADTeamSetupSlot.Status.Locked ? null : teamSetupSlot;
        SelectedTeamSetupSlot?.OnSelect();
        if (teamSetupSlot.SlotStatus == ADTeamSetupSlot.Status.Unlocked)
        {
            var free = Game.PlayerData.OwnedHeroes.Where(hero => hero.Occupation == Hero.HeroOccupation.Free);
            // Heroes already placed are left out, the one on this slot included. If there is one,
            // the list also gets the entry that takes the hero off.
            SpawnHeroSummonSlots(free.Except(OccupiedSlots.Select(slot => slot.Unit!)), includeRemoveSlot: teamSetupSlot.Unit is not null);
            return;
        }

        // The assign button goes too: it would put its hero on a slot that the player doesn't own.
        WipeTeamSummonSlots();
        UnitHighlightController.HighlightUnit(null);
        if (teamSetupSlot.SlotStatus == ADTeamSetupSlot.Status.Purchasable)
        {
            OpenHeroSlotPurchasePanel();
        }
    }

    public void OpenHeroSlotPurchasePanel()
    {
        // Kept for the callback, as the selection may have changed by the time the player pays.
        var slot = Slot;
        // Shards and gems cost as much as for unlocking the area; only the gold is replaced.
        var price = UnlockPrice with { Gold = Area.SlotGoldCost };
        subPanelHeroSlotUnlock.SetActive(true);
        subPanelHeroSlotUnlock.FirstPart<PurchaseOptions>().Offer("this hero summoning slot", price, () => UnlockSlot(slot));
        subPanelHeroSlotUnlock.Get<TweenAlpha>().StartLerp(reverse: false);
    }

    public void CloseHeroSlotPurchasePanel()
    {
        SelectedTeamSetupSlot?.OnUnSelect();
        subPanelHeroSlotUnlock.FirstPart<PurchaseOptions>().Withdraw();

        // On the fader itself, so that the wait ends with the sub-panel if that is closed sooner.
        var fader = subPanelHeroSlotUnlock.Get<TweenAlpha>();
        fader.StartRoutine(FadeAway(fader));
    }

    private static IEnumerable<Wait> FadeAway(TweenAlpha fader)
    {
        // Hiding the sub-panel at once would cut off the fade.
        yield return Wait.For(fader.FadedOut());
        fader.Object.SetActive(false);
    }

    private void BindLineUp()
    {
        subPanelAreaLineup = subPanelAreaConfig.Part("lineup subpanel");
        unitAssignSlotTemplate = subPanelAreaConfig.Part("unit assign slot").Hidden();
        subPanelHeroSlotUnlock = subPanelAreaConfig.Part("purchase additional slot subpanel");
        subPanelHeroSlotUnlock.Part<Button>("cancel").OnClick.Add(CloseHeroSlotPurchasePanel);
    }

    private void Enable(ADTeamSetupSlot slot)
    {
        slot.UnlockSlot();
        enabledSlots.Add(slot);
    }

    /// <summary>
    /// The status is set before the area is saved, so that a line-up built later enables the slot
    /// again. Enable makes the slot on show usable without such a rebuild, and puts it at the end
    /// of enabledSlots.
    /// </summary>
    private void UnlockSlot(ADTeamSetupSlot slot)
    {
        Area.SetSummonSlotStatus(slot.BattleLineType, slot.Index, HeroSummonSlotStatus.SlotStatus.Unlocked);
        Enable(slot);
        Game.PlayerData.Save();
        Area.Save();
        CloseHeroSlotPurchasePanel();
    }
}
