/*
 * Runs the equipment page, where a tap on one of the hero's slots lists the free items that fit it
 * and a tap on an item puts it on. PopulateEquipmentSlots fills the slots from the hero; Highlight
 * marks one and calls SpawnFreeEquipment for its list; Equip makes the swap, saves it and
 * refreshes the page. The highlighted slot is the state they share, and FindEquipmentParts must
 * have run before any of them.
 */
using Questfall.HomeBase.Customization.Loadout;
using Questfall.Units.Items;

namespace Questfall.HomeBase.Customization;

// The page that moves items between the player's free ones and the hero's six slots.
public sealed partial class HBPanelUnitCustomizationController
{
    private const string RemoveItemID = "REMOVE";

    private SceneObject subpanelEquipmentCustomization = null!;
    private List<HBUnitCustomizeItemSlot> unitItemSlots = [];
    private HBUnitCustomizeItemSlot? highlightedEquipmentSlot;
    private ChoiceList freeEquipment = null!;

    public void PopulateEquipmentSlots()
    {
        foreach (var slot in unitItemSlots)
        {
            slot.AssignItem(SelectedUnit!.WornItems[slot.ItemType]);
        }

        // The highlight outlasts a change of page and of hero, so that a whole team is quickly given helmets.
        if (highlightedEquipmentSlot is { } highlighted)
        {
            Highlight(highlighted);
        }
    }

    public void SpawnFreeEquipment(WearableItem.Type itemType, bool includeRemoveSlot)
    {
        var hero = SelectedUnit!;
        var choices = ItemStack.Of(PlayerData.OwnedFreeWearableItems.Where(item => item.ItemType == itemType))
            .ConvertAll(stack => new Choice(stack.Item, stack.Count));
        // Taking an item off is offered as a choice too, first in the list, and carries the item
        // that it would remove.
        if (includeRemoveSlot)
        {
            choices.Insert(0, new Choice(NewRemoveItem(itemType), Removes: hero.WornItems[itemType]));
        }

        freeEquipment.Show(choices, hero, choice => Equip((WearableItem)choice));
    }

    public void WipeFreeEquipmentSlots() => freeEquipment.Clear();

    private void FindEquipmentParts()
    {
        subpanelEquipmentCustomization = PanelCustomizeUnits.Part("subpanel equipment customization");
        freeEquipment = PanelCustomizeUnits.Part<ChoiceList>("free equipment");
        unitItemSlots = PanelCustomizeUnits.Query<HBUnitCustomizeItemSlot>().IncludingHidden().ToList();
        // Slots get their types by position, so their order in the layout must be that of the
        // enum.
        foreach (var (slot, type) in unitItemSlots.Zip(Enum.GetValues<WearableItem.Type>()))
        {
            slot.Init(type);
            slot.Button.OnClick.Add(() => OnItemSlotTapped(slot));
        }
    }

    private void OnItemSlotTapped(HBUnitCustomizeItemSlot slot)
    {
        if (EditedUnit is not null && slot != highlightedEquipmentSlot)
        {
            Highlight(slot);
        }
    }

    private void Highlight(HBUnitCustomizeItemSlot slot)
    {
        // Clears the old mark and list first. It also sets the field to null, so the new slot is
        // stored only afterwards.
        DropEquipmentHighlight();
        highlightedEquipmentSlot = slot;
        slot.IsHighlighted = true;
        SpawnFreeEquipment(slot.ItemType, includeRemoveSlot: slot.Item is not null);
    }

    /// <summary>
    /// The remove choice arrives here as well, as an item with the REMOVE id, and takes the same
    /// path.
    /// </summary>
    private void Equip(WearableItem item)
    {
        if (EditedUnit is not { } hero || highlightedEquipmentSlot is null)
        {
            return;
        }

        hero.AddReplaceWearableItem(item);
        PlayerData.RemoveFreeWearableItem(item);
        SaveSwap(hero);

        // Dropped before the refresh, which would otherwise highlight the slot again and refill
        // the list.
        DropEquipmentHighlight();
        PopulateEquipmentSlots();
    }

    private void DropEquipmentHighlight()
    {
        highlightedEquipmentSlot?.IsHighlighted = false;
        highlightedEquipmentSlot = null;
        WipeFreeEquipmentSlots();
    }

    /// <summary>
    /// Borrows the first wearable item in the database as a body and overwrites its name, id, type
    /// and icon, so the database must hold at least one.
    /// </summary>
    private WearableItem NewRemoveItem(WearableItem.Type itemType)
    {
        var database = GameController.Instance.ItemDatabase;
        var item = database.GetNewWearableItemInstance(database.WearableItemsData[0].LookupID);
        (item.Name, item.LookupID, item.ItemType) = (RemoveItemID, RemoveItemID, itemType);
        item.Icon = unitItemSlots[0].UnassignSlotSprite;
        return item;
    }
}
