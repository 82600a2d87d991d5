/*
 * Builds the village menu as a column of three captioned buttons, each running an action that the
 * caller passes in, so the menu knows nothing of the panels behind it.
 */
namespace Questfall.HomeBase;

/// <summary>The menu down the left edge of the village.</summary>
public static class SideButtonsLayout
{
    private const float Side = 108;
    private const float TagHeight = 36;

    /// <summary>
    /// Three buttons of 114 and two gaps of 24 take 390 of the 410 in height, so a fourth would
    /// need a taller column.
    /// </summary>
    public static RectObject Build(Action openHeroes, Action openInventory, Action openDisassembly) =>
        new Column("side buttons", Place.TopLeft(Metrics.Gap, 132, 156, 410), gap: 24)
        {
            Entry("heroes button", "Heroes", Icons.Helm, SlotTier.Violet).OnClick(openHeroes),
            Entry("inventory button", "Inventory", Icons.Bag, SlotTier.Leaf).OnClick(openInventory),
            Entry("disassemble button", "Disassemble", Icons.Anvil, SlotTier.Ember).OnClick(openDisassembly),
        };

    /// <summary>
    /// The tag is 36 high and hangs 24 below its button, which just fills the column's gap.
    /// </summary>
    private static PushButton Entry(string name, string caption, Sprite icon, SlotTier tier) =>
        new PushButton(name, Metrics.Cell(Side, Side + 6), ButtonColor.Wood).Showing(
            new Picture("inlay", Place.Fill(5, 5, 5, 0), Art.Slot(tier)) { new Icon("emblem", Place.Fill(10, 8, 10, 14), icon) },
            new Tag("plate", Place.Bottom(-24, Typography.WidthOf(caption, TextStyles.Small) + 28, TagHeight), caption));
}
