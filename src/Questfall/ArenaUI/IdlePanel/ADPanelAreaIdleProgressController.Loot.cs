/*
 * Shows the accumulated loot as clickable slots and one chosen item in the detail card, with
 * LootSlots calling CreateLootSlot for the slots it needs.
 */
using Questfall.Units.Abilities;
using Questfall.Units.Entities;
using Questfall.Units.Items;

namespace Questfall.ArenaUI.IdlePanel;

// One slot for each kind of loot, and the card that shows one of them in full.
public sealed partial class ADPanelAreaIdleProgressController
{
    private SceneObject lootSlotWearableItemTemplate = null!;
    private SceneObject lootSlotAbilityTemplate = null!;
    private LootSlots itemsSoFar = null!;
    private ScrollView lootList = null!;
    private DetailView highlightedItem = null!;

    public void AddDroppedGoodsToPanel()
    {
        var mostNumerous = itemsSoFar.Show(Progress.AccumulatedLoot);
        // Only an empty card is filled, so the refreshes while farming goes on leave the player's
        // choice alone.
        if (highlightedItem.Item is null)
        {
            HighlightDroppable(mostNumerous);
        }
    }

    /// <summary>
    /// Null empties the card and, as no slot matches it, takes the mark off all of them.
    /// </summary>
    public void HighlightDroppable(IGameItem? droppable)
    {
        highlightedItem.Show(droppable);
        foreach (var (lookupID, slot) in itemsSoFar.ByLookupID)
        {
            slot.Object.Part("selection").SetActive(lookupID == droppable?.LookupID);
        }
    }

    private void BindLoot(SceneObject subPanel)
    {
        lootSlotWearableItemTemplate = subPanel.Part("item slot").Hidden();
        lootSlotAbilityTemplate = subPanel.Part("ability slot").Hidden();
        itemsSoFar = new(CreateLootSlot, subPanel.Part("no loot"));
        lootList = subPanel.FirstPart<ScrollView>();
        highlightedItem = subPanel.Part<DetailView>("subpanel highlighted item");
    }

    /// <summary>
    /// Needs at least one hero, or First throws; an item that is not wearable must be a
    /// PassiveAbility.
    /// </summary>
    private SceneObject CreateLootSlot(IGameItem item)
    {
        // A description is worded with a hero's values.
        var hero = Heroes.First();
        if (item is WearableItem wearable)
        {
            wearable.Init(hero);
        }
        else
        {
            ((PassiveAbility)item).Init(hero);
        }

        var slot = Pool.Append(item is WearableItem ? lootSlotWearableItemTemplate : lootSlotAbilityTemplate);
        slot.Get<Button>().OnClick.Set(() => HighlightDroppable(item));
        return slot;
    }

    private void ClearLoot()
    {
        // Comes before Clear, while the slots can still be reached to take off their selection
        // mark.
        HighlightDroppable(null);
        itemsSoFar.Clear();
        lootList.Offset = 0;
    }
}
