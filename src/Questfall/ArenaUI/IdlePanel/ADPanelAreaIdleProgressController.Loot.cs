using Questfall.Units;
using Questfall.Units.Abilities;
using Questfall.Units.Items;

namespace Questfall.ArenaUI.IdlePanel;

// One slot for each kind of loot, and the card that shows one of them in full.
public sealed partial class ADPanelAreaIdleProgressController
{
    /// <summary>By lookup ID.</summary>
    private readonly Dictionary<string, SlotView> itemsSoFar = [];

    private SceneObject lootSlotWearableItemTemplate = null!;
    private SceneObject lootSlotAbilityTemplate = null!;
    private SceneObject noLootNote = null!;
    private ScrollView lootList = null!;
    private DetailView highlightedItem = null!;

    /// <summary>New kinds are appended, the most numerous first. A slot never moves: the player may be about to tap it.</summary>
    public void AddDroppedGoodsToPanel()
    {
        var stacks = ItemStack.Of(Progress.AccumulatedLoot);
        foreach (var (item, count) in stacks)
        {
            if (!itemsSoFar.TryGetValue(item.LookupID, out var slot))
                slot = itemsSoFar[item.LookupID] = CreateLootSlot(item);
            slot.Show(item, count);
        }

        noLootNote.SetActive(itemsSoFar.Count == 0);
        if (highlightedItem.Item is null)
            HighlightDroppable(stacks.FirstOrDefault().Item);
    }

    public void HighlightDroppable(IGameItem? droppable)
    {
        highlightedItem.Show(droppable);
        foreach (var (lookupID, slot) in itemsSoFar)
            slot.Object.Part("selection").SetActive(lookupID == droppable?.LookupID);
    }

    private void BindLoot(SceneObject subPanel)
    {
        lootSlotWearableItemTemplate = subPanel.Part("item slot").Hidden();
        lootSlotAbilityTemplate = subPanel.Part("ability slot").Hidden();
        noLootNote = subPanel.Part("no loot");
        lootList = subPanel.FirstPart<ScrollView>();
        highlightedItem = subPanel.Part<DetailView>("subpanel highlighted item");
    }

    private SlotView CreateLootSlot(IGameItem item)
    {
        // A description is worded with a hero's values.
        var hero = Heroes.First();
        if (item is WearableItem wearable)
            wearable.Init(hero);
        else
            ((PassiveAbility)item).Init(hero);

        var slot = Pool.Append(item is WearableItem ? lootSlotWearableItemTemplate : lootSlotAbilityTemplate);
        slot.Get<Button>().OnClick.Set(() => HighlightDroppable(item));
        return slot.Get<SlotView>();
    }

    private void ClearLoot()
    {
        HighlightDroppable(null);
        foreach (var slot in itemsSoFar.Values)
            Pool.Despawn(slot.Object);
        itemsSoFar.Clear();
        lootList.Offset = 0;
    }
}
