/*
 * Stacks the idle panel from fixed bands: the sign on top, then currencies, loot and heroes on the
 * ledger. Build places the sections, and a private method for each fills it in. The bands are set
 * by hand: currencies run from 360 to 614, loot from 622 to 854 and heroes from 858 down, so a
 * taller section means moving those below it.
 */
namespace Questfall.ArenaUI.IdlePanel;

/// <summary>The panel of <see cref="ADPanelAreaIdleProgressController"/>: a sign, and three sections that slide onto one ledger.</summary>
public static class IdlePanelLayout
{
    /// <summary>
    /// The ledger is inset by the margin, so this puts the sections one padding inside its sides.
    /// </summary>
    private const float Edge = Metrics.Margin + Metrics.Padding;
    private const float LootSlotSize = 76;

    /// <summary>
    /// The boost window is part of the panel from the start but stays hidden until its OpenPanel
    /// activates it.
    /// </summary>
    public static RectObject Build() => new("SubPanel Area in Idle Mode")
    {
        new Panel("ledger", Place.Fill(Metrics.Margin, 324, Metrics.Margin, Metrics.Gap), surface: Art.PaperPanel).SlidingFrom(Side.Bottom),
        Heroes(Place.Fill(Edge, 858, Edge, 48)).WithMask().SlidingFrom(Side.Bottom),
        Loot(Place.TopBand(622, 232, Edge, Edge)).SlidingFrom(Side.Right),
        Currencies(Place.TopBand(360, 254, Edge, Edge)).WithMask().SlidingFrom(Side.Left),
        Sign(Place.TopBand(Metrics.WindowTop, 192, 24, 24)).SlidingFrom(Side.Top),
        IdleBoostLayout.Build().Hidden(),
    };

    /// <summary>
    /// The two buttons hang from opposite corners, so a change of the sign's width goes into the
    /// gap between them.
    /// </summary>
    private static HangingSign Sign(Place place) => new("Plank Subpanel", place)
    {
        new Text("area name tag", Place.TopBand(18, 64, 48, 48), TextStyles.Display),
        new TextButton("start stage button", Place.BottomLeft(38, 24, 290, Metrics.Button), ButtonColor.Green, "Enter Area"),
        new TextButton("collect leave button", Place.BottomRight(38, 24, 290, Metrics.Button), ButtonColor.Red, "Collect & Leave")
            .WithHand(),
    };

    /// <summary>
    /// The bar ends 232 from the right: 216 for the button and 16 of space. It gets no label of its
    /// own, since the bonus label is placed inside it.
    /// </summary>
    private static RectObject Currencies(Place place) => new("Accumulated Currencies Subpanel", place)
    {
        new RectObject("idle info", Place.TopBand(2, 40)) { new Text("time text", Place.Fill(), TextStyles.InkHeading) },
        new Row("amounts", Place.TopBand(46, 116))
        {
            Amount("money", Icons.Gold),
            Amount("shards", Icons.Shards),
            Amount("gems", Icons.Gems),
            Amount("exp", Icons.Experience),
        },
        new Bar("Idle Bonus Bar", Place.BottomBand(18, 48, 0, 232), Palette.Bonus, labelName: null)
        {
            new Text("Bonus label", Place.Fill(Metrics.Gap, 0, Metrics.Gap, 2), TextStyles.Value),
        },
        new TextButton("Increase Button", Place.BottomRight(0, 0, 216, Metrics.Button), ButtonColor.Gold, "Increase", Icons.Plus)
        {
            CornerWalk.Build("Idle Boost Highlight Particles", secondsPerSide: 0.225f),
        },
    };

    /// <summary>
    /// As high as the row that holds it, 116; the two have to change together.
    /// </summary>
    private static Picture Amount(string name, Sprite icon) => new(name, Metrics.Cell(145, 116), Art.Inset)
    {
        new Icon("emblem", Place.Top(8, 68, 68), icon),
        new Text("value", Place.BottomBand(4, 38, 6, 6), TextStyles.Heading),
    };

    /// <summary>
    /// The note and the grid lie in the same bag, and the note is meant for when there is no loot.
    /// The bag is 280 wide and the card starts at 288.
    /// </summary>
    private static RectObject Loot(Place place) => new("Accumulated Loot Subpanel", place)
    {
        new Divider("Loot", Place.TopLeft(0, 0, 280, 34)),
        new Picture("bag", Place.LeftBand(0, 280, top: 36), Art.Inset)
        {
            new ScrollGrid("drops", Place.Fill(2, 4, 2, 2), LootSlot("item slot"), LootSlot("ability slot")),
            new RectObject("no loot")
            {
                new Icon("emblem", Place.Top(26, 88, 88), Icons.Chest),
                new Text("caption", Place.BottomBand(28, 48, Metrics.Gap, Metrics.Gap), TextStyles.QuietNote, "Nothing found yet"),
            },
        },
        new DetailCard("SubPanel Highlighted Item", Place.Fill(288, 0, 0, 0),
            "Your heroes keep the items and abilities they find for you."),
    };

    private static Slot LootSlot(string name) => Slot.ForStack(name, LootSlotSize);

    /// <summary>
    /// The negative insets let the grid reach 6 past the section on both sides.
    /// </summary>
    private static RectObject Heroes(Place place) => new("Hero Progress Subpanel", place)
    {
        new Divider("Heroes", Place.TopBand(0, 34)),
        new ScrollGrid("rows", Place.Fill(-6, 32, -6, 0), HeroRowLayout.Build()),

        // Takes the place of a second row.
        new RectObject("lone hero note", Place.BottomBand(Metrics.Gap, 156))
        {
            new Icon("emblem", Place.Top(8, 72, 72), Icons.Hourglass),
            new Text(
                "caption",
                Place.BottomBand(0, 68, Metrics.Padding, Metrics.Padding),
                TextStyles.QuietNote,
                "Your hero fights on while you are away,\nand gains the experience when you collect."),
        },
    };
}
