/*
 * Assembles the panel shown between battles from the parts that the other layouts build, and adds
 * the area sign with its stages, the common backdrop and the currency row. The five sub-panels
 * start hidden, and the controller opens the list on its first frame. It finds the parts by name,
 * so a name changed here has to be changed there as well.
 */
using Questfall.ArenaUI.IdlePanel;
using Questfall.ArenaUI.Setup.AreaList;
using Questfall.ArenaUI.Setup.LineUp;
using Questfall.Shell.Interface;

namespace Questfall.ArenaUI.Setup;

/// <summary>The panel of <see cref="ADPanelAreaSetupController"/>.</summary>
public static class AreaSetupLayout
{
    /// <summary>
    /// The purses and the options button are not hidden, and so stay whichever sub-panel is open.
    /// </summary>
    public static RectObject Build() => new("Panel Area Setup")
    {
        AreaListLayout.List().Hidden(),
        Common().Hidden(),
        AreaListLayout.Unlock().Hidden(),
        Configuration().Hidden(),
        IdlePanelLayout.Build().Hidden(),
        Purses(),
        TopBarLayout.OptionsButton(),
    };

    /// <summary>
    /// Shared by the opened areas: the controller puts in the picture of each.
    /// </summary>
    private static RectObject Common() => new("SubPanel Common")
    {
        new Picture("scenery", Place.Fill(), Color.White).Blocking(),
        new IconButton("backbutton", Metrics.TopLeftCorner, Icons.Back).GoingBack(),
    };

    /// <summary>
    /// The battle lines end at 344 + 334 = 678, just above the hero choice at 684. The notice at
    /// 720 falls within that choice.
    /// </summary>
    private static RectObject Configuration() => new("SubPanel Area Config")
    {
        Sign(Place.TopBand(Metrics.WindowTop, 212, 24, 24)),
        LineUpLayout.Lines(Place.TopBand(344, 334, Metrics.Margin, Metrics.Margin)),
        HeroChoiceLayout.Choice(Place.Fill(Metrics.Margin, 684, Metrics.Margin, Metrics.Gap)),
        HeroChoiceLayout.Notice(Place.Top(720, 640, 150)),
        LineUpLayout.SlotPurchase(),
    };

    private static HangingSign Sign(Place place) => new HangingSign("Plank Subpanel", place)
    {
        new Text("area name tag", Place.TopBand(22, 64, 48, 48), TextStyles.Display),
        Stages(Place.BottomLeft(34, 32, 420, 84)),
        new TextButton("start stage button", Place.BottomRight(32, 26, 176, 92), ButtonColor.Green, "Start", Icons.Swords).WithHand(),
    }.SlidingFrom(Side.Top);

    /// <summary>
    /// The strip is 420 - 36 = 384 wide inside. Three buttons of 88 and two arrows of 24 take 312,
    /// while a fourth stage would need 424; StagesInSight has to match this. The row comes before
    /// the page arrows because they are given it to turn.
    /// </summary>
    private static Picture Stages(Place place) => new("Stage Select Subpanel", place, Art.Well)
    {
        new ScrollRow(
            "stages",
            Place.Fill(18, 2, 18, 2),
            new Picture("stage button template", Metrics.Cell(88, 56), Art.Slot(SlotTier.Violet))
            {
                new Icon("lock icon", Place.Fill(8), Icons.Lock),
                new Text("stage tag", Place.Fill(6, 2, 6, 4), TextStyles.Value),
            },
            new Icon("stage next indicator", Metrics.Cell(24, 24), Icons.ArrowRight)).As(out var stages),
        new RectObject("scroll indicators")
        {
            PageArrow("earlier", Place.Left(-14, 40, 76), stages, -1),
            PageArrow("later", Place.Right(-14, 40, 76), stages, 1),
        },
    };

    /// <summary>Wider than its caret, for a finger, and reaching only a little way over the strip.</summary>
    private static RectObject PageArrow(string name, Place place, RectObject stages, int direction) =>
        new RectObject(name, place)
        {
            new Icon("caret", Place.Center(28, 28), Icons.Caret).With(caret => caret.LocalRotation = 90 * direction).As(out var caret),
        }.Tappable().Holding(new PageTurner { List = stages.FirstPart<ScrollView>(), Arrow = caret.Get<Image>(), Direction = direction });

    /// <summary>Smaller than at the base, to fit between the two corner buttons.</summary>
    private static RectObject Purses() =>
        TopBarLayout.CurrencyBoards().With(row => row.Place = Place.Top(Metrics.Margin, 604, Metrics.Button)).Scaled(0.85f);
}
