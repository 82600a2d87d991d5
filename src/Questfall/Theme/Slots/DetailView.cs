using Questfall.Foundation.Widgets;
using Questfall.Units.Abilities;
using Questfall.Units.Entities;

namespace Questfall.Theme.Slots;

/// <summary>Fills a <see cref="DetailCard"/>.</summary>
public sealed class DetailView : Component
{
    [Authored]
    public required SlotView Slot { get; init; }

    [Authored]
    public required Label NameTag { get; init; }

    [Authored]
    public required StarsBar Stars { get; init; }

    [Authored]
    public required Label DescriptionTag { get; init; }

    [Authored]
    public required Label Prompt { get; init; }

    public IGameItem? Item { get; private set; }

    /// <summary>Shows an item or ability, whose description is blank until it has been given a unit; with null, the prompt.</summary>
    public void Show(IGameItem? item)
    {
        Item = item;
        Prompt.Object.SetActive(item is null);
        Slot.Object.SetActive(item is not null);
        Stars.Object.SetActive(item is not null);
        Slot.Show(item);
        NameTag.Text = item?.Name ?? "";
        DescriptionTag.Text = item?.Description ?? "";

        // An item's rarity is its number of stars.
        if (item is AbilityBase)
        {
            Stars.SetStars(item.Rarity, AbilityBase.MinMaxRarity.Max);
        }
        else
        {
            Stars.SetStars(item?.Rarity ?? 0);
        }
    }
}
