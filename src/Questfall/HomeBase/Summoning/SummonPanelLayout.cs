/*
 * Builds the tree of the summon panel: a stage with a hero's stats, the row of results, a board of
 * buttons for gold and one for gems, and over them the shield that SummonEntrance raises while the
 * window pops up. HBPanelUnitCreationController, SummonPreview and SummonBoard look up many of
 * these parts by name, so renaming one here means changing its lookup there. Build returns the
 * panel hidden, and OpenPanel activates it.
 */
using Questfall.Arena.Effects;

namespace Questfall.HomeBase.Summoning;

/// <summary>The summon panel. It ends above the dialogue box, which the tutorial shows with it.</summary>
public static class SummonPanelLayout
{
    public const int CardsInSight = 5;

    private const float Frame = 24;
    /// <summary>
    /// The rule and the result row move with this height, but the boards start at a fixed 612, just
    /// below the row's end at 24 + 390 + 6 + 190 = 610. A change here has to be carried over to
    /// them.
    /// </summary>
    private const float StageHeight = 390;
    private const float StandX = 176;
    private const float BoardHeight = 168;
    private const string Explanation = "Gold calls a hero of one star. Gems call heroes who are rarer and stronger.";

    /// <summary>
    /// Shared by the stats and the empty stage, so that the explanation covers the bars and stars
    /// exactly.
    /// </summary>
    private static Place SheetPlace => Place.TopRight(18, 60, 276, 314);

    /// <summary>
    /// The entrance comes last because it needs the window and the shield, which As hands out as
    /// they are built.
    /// </summary>
    public static RectObject Build(RectObject topBar) => new RectObject("Panel Hero Creation Circle")
    {
        new Backdrop(),
        new Panel("Panel Summon", Place.TopBand(44, 984, 10, 10))
        {
            Stage(),
            new Picture("rule", Place.TopBand(Frame + StageHeight - 4, 10, Frame, Frame), Art.Rule),
            Results(),
            Board("LQ Board", top: 612, Icons.Gold),
            Board("HQ Board", top: 612 + BoardHeight + 2, Icons.Gems),
            new Ribbon("Summon"),
            new CloseButton(),
        }.As(out var window),
        new Picture("shield", Place.Fill(), Color.Clear).Blocking().As(out var shield),
        new SummonEntrance { Window = window, Shield = shield, TopBar = topBar },
    }.Hidden();

    private static Showcase Stage() => new("Panel Highlighted Hero", Place.TopBand(Frame, StageHeight, Frame, Frame), raysRight: -150)
    {
        // The figure's feet go to the pivot.
        new Picture("spawnpoint", Place.At(StandX, 326, 280, 112).Pivoted(0.5f, 0.66f), Art.Pedestal),
        new Picture("stats", SheetPlace, Art.Sheet)
        {
            new Text("unit name", Place.TopBand(14, 44, 16, 16), TextStyles.InkTitle),
            Gauge("hp bar", top: 62, Palette.HitPoints, Icons.Heart),
            Gauge("mana bar", top: 100, Palette.Mana, Icons.Mana),
            Grade("Attack", top: 142),
            Grade("Defense", top: 220),
        },
        EmptyStageLayout.Build(new(StandX, 216), SheetPlace, "Who comes?", Explanation, "Call one"),
        new RectObject("burst", Place.At(StandX, 210, 0, 0)) { EffectLibrary.Create("UI/SummonBurst", "Highlight Particles") },
    };

    private static Bar Gauge(string name, float top, Color color, Sprite icon) => new(name, Place.TopBand(top, Bar.Height, 40, 22), color)
    {
        new Icon("emblem", Place.Left(-22, 40, 40), icon),
    };

    /// <summary>
    /// The name is both the caption that the player reads and the key by which SummonPreview finds
    /// the grade, so rewording it breaks that lookup.
    /// </summary>
    private static Picture Grade(string name, float top) => new(name, Place.TopBand(top, 72, 20, 20), Art.Inset)
    {
        new Text("caption", Place.TopBand(3, 28), TextStyles.Note, name),
        new Stars("rating", Place.Bottom(7, 180, 34), count: 5),
    };

    private static RectObject Results() => new("Panel Result", Place.TopBand(Frame + StageHeight + 6, 190, Frame, Frame))
    {
        new Row("empty places", Place.Fill())
        {
            Enumerable.Range(0, CardsInSight)
                .Select(_ => new Picture("place", Metrics.Cell(HeroCard.CardSize.X, HeroCard.CardSize.Y), Art.Well)),
        },
        new Tag("invitation", Place.Center(440, 48), "The heroes you summon appear here"),

        // The padding puts the first cards right on the empty places.
        new ScrollRow("cards", Place.Fill(), new HeroCard("Hero Slot", "icon", "unit name") { new SelectionGlow() })
            .With(row => row.Query<StackLayout>().Single().Padding = new(22, 0, 22, 0)),
    };

    /// <summary>
    /// Buttons are 146 wide and 154 apart, so they start at 158, 312 and 466 with gaps of 8. A
    /// further size in SummonPrices.Amounts would start at 620, and needs a price in both Gold and
    /// Gems, since SummonBoard.Offer looks up each button's amount.
    /// </summary>
    private static Picture Board(string name, float top, Sprite currency) => new(name, Place.TopBand(top, BoardHeight, 30, 30), Art.Board)
    {
        new Picture("currency board", Place.Left(28, 120, 112, down: -2), Art.Well)
        {
            new Icon("emblem", Place.Top(8, 64, 64), currency),
            new Text("amount", Place.BottomBand(6, 34, 6, 6), TextStyles.Value),
        },
        SummonPrices.Amounts.Select((amount, i) =>
            new PriceButton($"Button Summon {amount}x", Place.Left(158 + (i * 154), 146, PriceButton.TallHeight), currency, $"{amount}x")
                .Squeezable().WithMask().WithHand()),
    };
}
