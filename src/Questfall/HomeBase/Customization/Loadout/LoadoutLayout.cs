/*
 * Builds the two pages from the same pieces: a bar of tappable slots, and a list that slides in
 * from the right with its two notices. The components find their parts by the names given here,
 * such as "free passive abilities" in FindPassiveParts or "name tag" in ChoiceList, so a name has
 * to change on both sides at once.
 */
using Questfall.Foundation.Widgets;
using Questfall.Units.Items;

namespace Questfall.HomeBase.Customization.Loadout;

/// <summary>The pages for passives and for equipment: the hero's slots above, and what may go into them below.</summary>
public static class LoadoutLayout
{
    /// <summary>
    /// The names count from 1 but the slot indices from 0, so "passive slot 1" is filled from
    /// PassiveAbilities[0].
    /// </summary>
    public static RectObject Passives(Place place) => new("subpanel passive ability customization", place)
    {
        SlotBarLayout.Bar(Enumerable.Range(1, 4).Select(PassiveSlot)),
        Choices(
            "free passive abilities",
            "ability slot",
            new EmptyNotice("prompt", Icons.ArrowUp, "Tap a slot to see the passive abilities\nthat this hero can learn."),
            new EmptyNotice("Title no fitting passive abilities", Icons.Chest,
                "No fitting passive abilities.\nEnemies in the Arena drop them.")),
    };

    /// <summary>
    /// Makes a slot for each value of the enum, so a new item type gets its slot without a change
    /// here.
    /// </summary>
    public static RectObject Equipment(Place place) => new("subpanel equipment customization", place)
    {
        SlotBarLayout.Bar(Enum.GetValues<WearableItem.Type>().Select(ItemSlot)),
        Choices(
            "free equipment",
            "free equipment slot",
            new EmptyNotice("prompt", Icons.ArrowUp, "Tap a slot to see the items\nthat can be worn there."),
            new EmptyNotice("Title no fitting equipment", Icons.Chest, "No spare items for this slot.\nEnemies in the Arena drop them.")),
    };

    /// <summary>
    /// The slot's Init shows the plus only for a blank. The sprite must be set, or UnassignableSlot
    /// throws when it is created.
    /// </summary>
    private static RectObject PassiveSlot(int number) => SlotBarLayout
        .AbilitySlot($"passive slot {number}", "icon", new Icon("plus", Place.Fill(26), Icons.Plus))
        .Holding(new HBUnitCustomizePassiveAbilitySlot { UnassignSlotSprite = Icons.Remove });

    /// <summary>
    /// The plus is a child of the silhouette, so AssignItem hides both at once when an item is
    /// worn.
    /// </summary>
    private static RectObject ItemSlot(WearableItem.Type type) => new RectObject($"item slot {type}", Metrics.Cell(94, 128))
    {
        new HBUnitCustomizeItemSlot { UnassignSlotSprite = Icons.Remove },
        new Slot("frame", Place.Top(0, 92, 92), "item icon")
        {
            new Icon("silhouette", Place.Fill(14)) { new Icon("plus icon", Place.BottomRight(-8, -8, 30, 30), Icons.Plus) },
            CustomizeSlot.Highlight(),
        },
        new Text("Equipment Name Tag", Place.BottomBand(0, 28), TextStyles.Note),
    }.Tappable();

    /// <summary>
    /// The list comes first because the ChoiceList at the end needs its grid. At the start the
    /// prompt shows and the other notice is hidden, the same state that ChoiceList.Clear leaves by
    /// default.
    /// </summary>
    private static Picture Choices(string name, string rowName, EmptyNotice prompt, EmptyNotice nothingFits) =>
        new Picture(name, SlotBarLayout.Below, Art.Well)
        {
            new LongList("choices", Place.Fill(0, 4, 4, 4), ChoiceRow(rowName)).As(out var list),
            prompt,
            nothingFits.Hidden(),
            new ChoiceList { Grid = list.Get<RecyclingGrid>(), Prompt = prompt, NothingFitsText = nothingFits },
        }.SlidingFrom(Side.Right);

    /// <summary>
    /// ChoiceList.Fill asks for the row's single SlotView, so a second one in here would make it
    /// throw.
    /// </summary>
    private static Picture ChoiceRow(string name) => new Picture(name, Metrics.Cell(588, 124), Art.Card)
    {
        new Slot("frame", Place.Left(16, Metrics.Slot, Metrics.Slot, down: -2)).Counted(),
        new Text("name tag", Place.TopBand(12, 34, 116, 20), TextStyles.Value.Left()),
        new Text("description tag", Place.Fill(118, 46, 20, 18), TextStyles.LightNote.Left().Top()),
    }.Tappable();
}
