using Questfall.Foundation.Widgets;
using Questfall.Units;
using Questfall.Units.Abilities;
using Questfall.Units.Entities;
using Questfall.Units.Items;

namespace Questfall.HomeBase.Customization.Loadout;

/// <summary>The free passives or items on offer for a slot. A tap takes one at once, so each row says what it does.</summary>
public sealed class ChoiceList : Component
{
    [Authored]
    public required RecyclingGrid Grid { get; init; }

    /// <summary>Asks for a slot to be tapped.</summary>
    [Authored]
    public required SceneObject Prompt { get; init; }

    [Authored]
    public required SceneObject NothingFitsText { get; init; }

    public IReadOnlyList<Choice> Choices { get; private set; } = [];

    /// <summary>Lists the choices, described with the numbers that they would have on <paramref name="hero"/>.</summary>
    public void Show(IEnumerable<Choice> choices, Hero hero, Action<IGameItem> onChosen)
    {
        Choices = [.. choices];
        Grid.Show(Choices, (row, choice) => Fill(row, choice, hero), choice => onChosen(choice.Item));
        Prompt.SetActive(false);
        NothingFitsText.SetActive(Choices.Count == 0);
    }

    public void Clear(bool nothingFits = false)
    {
        Choices = [];
        Grid.Clear();
        Prompt.SetActive(!nothingFits);
        NothingFitsText.SetActive(nothingFits);
    }

    private static void Fill(RectObject row, Choice choice, Hero hero)
    {
        var described = choice.Removes ?? choice.Item;
        (described as WearableItem)?.Init(hero);
        (described as AbilityBase)?.Init(hero);

        var slot = row.Query<SlotView>().Single();
        slot.Show(choice.Removes is null ? choice.Item : null, choice.Count);
        slot.Icon.Sprite = choice.Item.Icon;
        row.Part<Label>("name tag").Text = choice.Item.Name;
        row.Part<Label>("description tag").Text =
            choice.Removes is null ? described.Description : $"<b>{described.Name}:</b> {described.Description}";
    }
}
