/*
 * Builds the inventory window, hidden, and hands its root to the HBPanelInventory that drives it.
 * Build has to run before that component's OnCreated, which throws without a root and then
 * searches it for the grid, the detail view and the notice.
 */
namespace Questfall.HomeBase.Inventory;

/// <summary>The inventory: the item in focus above a card for each kind.</summary>
public static class InventoryLayout
{
    /// <summary>
    /// Used twice: as the height of the detail card, and to start the bag one gap below it.
    /// </summary>
    private const float DetailHeight = 216;

    public static RectObject Build(HBPanelInventory panel) => new RectObject("Panel Inventory")
    {
        new Backdrop(),
        new Panel("window", Place.TopBand(Metrics.WindowTop, 972, Metrics.Gap, Metrics.Gap), "Inventory", Art.PaperPanel)
        {
            new RectObject("page", Place.Fill(Metrics.Padding, Metrics.TitleRoom + 4, Metrics.Padding, Metrics.Padding + 8))
            {
                // The notice in the bag below is looked up by its exact name in HBPanelInventory,
                // so rename both together.
                new DetailCard("highlighted item", Place.TopBand(0, DetailHeight),
                    "Tap an item to read about it.\nTo equip it, open Heroes and pick a wearer."),
                new Picture("bag", Place.Fill(0, DetailHeight + Metrics.Gap, 0, 0), Art.Well)
                {
                    new LongList("items", Place.Fill(0, 4, 0, 4), Slot.ForStack("item slot", 106)),
                    new EmptyNotice("Title Inventory is Empty", Icons.Bag, "Your inventory is empty.\nEnemies in the Arena drop items."),
                },
            },
            new CloseButton().OnClick(() => panel.ClosePanel(initialLoadingCall: false)),
        }.SlidingFrom(Side.Bottom),
    }.Hidden().With(root => panel.PanelInventory = root);
}
