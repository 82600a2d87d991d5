/*
 * Keeps one item type and the item worn for it, and draws either that item or the silhouette of
 * the type.
 */
using Questfall.Units.Items;

namespace Questfall.HomeBase.Customization.Loadout;

/// <summary>The slot in which a hero wears items of one type.</summary>
public sealed class HBUnitCustomizeItemSlot : UnassignableSlot
{
    public WearableItem.Type ItemType { get; private set; }

    public WearableItem? Item { get; private set; }

    /// <summary>
    /// Leaves Item and the frame as they are, so AssignItem has to be called as well to show what
    /// is worn.
    /// </summary>
    public void Init(WearableItem.Type itemType)
    {
        (ItemType, IsHighlighted) = (itemType, false);
        Object.Part<Label>("Equipment Name Tag").Text = itemType.ToString();
        Object.Part<Image>("silhouette").Sprite = Icons.Of(itemType);
    }

    public void AssignItem(WearableItem? item)
    {
        Item = item;
        Object.Part<SlotView>("frame").Show(item);
        Object.Part("silhouette").SetActive(item is null);
    }
}
