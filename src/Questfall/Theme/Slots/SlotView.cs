using Questfall.Units.Entities;
using Questfall.Units.Items;

namespace Questfall.Theme.Slots;

/// <summary>Fills a <see cref="Slot"/>.</summary>
public sealed class SlotView : Component
{
    [Authored]
    public required Image Icon { get; init; }

    [Authored]
    public Label? Amount { get; set; }

    /// <summary>Shows an item in the frame of its rarity, or an ability; with null, an empty frame.</summary>
    public void Show(IGameItem? item, int? count = null)
    {
        Icon.Sprite = item?.Icon;
        Amount?.Text = count is null ? "" : $"x{count}";
        Object.Get<Image>().Sprite = item switch
        {
            null => Art.EmptySlot,
            WearableItem => Art.Slot(SlotTier.Empty + Math.Clamp(item.Rarity, 0, SlotTier.Ember - SlotTier.Empty)),
            _ => Art.SlotFor(item.Rarity),
        };
    }
}
