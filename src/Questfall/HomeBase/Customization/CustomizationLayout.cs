/*
 * Builds the object tree of the customisation panel and ties its buttons to the controller. Build
 * stacks the head, the tabs and four pages in one window; the pages start hidden, and the
 * controller shows one at a time. The controller finds many parts by the names given here, such as
 * "window" and "mode buttons", so a name must change in both places. Build also hands the root to
 * the controller, which needs it before it can look for those parts.
 */
using Questfall.HomeBase.Customization.Actives;
using Questfall.HomeBase.Customization.Loadout;

namespace Questfall.HomeBase.Customization;

/// <summary>The customisation panel: the hero on a stage, the three tabs, and below them one page at a time.</summary>
public static class CustomizationLayout
{
    private const float Frame = 26;
    private const float HeadHeight = 244;
    /// <summary>
    /// Measured from the top of the window's inner area: the head's 244, a margin, then the height
    /// of the buttons.
    /// </summary>
    private const float TabsBottom = HeadHeight + Metrics.Margin + Metrics.Button;

    private static Place Page => Place.Fill(Metrics.Gap, TabsBottom + 8, Metrics.Gap, Metrics.Gap);

    public static RectObject Build(HBPanelUnitCustomizationController panel) => new RectObject("Panel Customize Units")
    {
        new Backdrop(),
        new Panel("window", Place.Fill(Metrics.Gap, Metrics.WindowTop, Metrics.Gap, Metrics.Margin))
        {
            new RectObject("pages", Place.Fill(Frame))
            {
                new Clipper(),
                Head(),
                Tabs(panel),
                HeroList(),
                ActivesLayout.Build(Page).Hidden(),
                LoadoutLayout.Passives(Page).Hidden(),
                LoadoutLayout.Equipment(Page).Hidden(),
            },
            new Ribbon("Heroes"),
            new IconButton("Return to Unit select Button", Place.TopLeft(-4, -10, Metrics.Button, Metrics.Button), Icons.Back)
                .GoingBack().OnClick(panel.UnitSelectMode),
            new CloseButton().OnClick(() => panel.ClosePanel(initialLoadingCall: false)),
        }.SlidingFrom(Side.Bottom),
    }.Hidden().With(root => panel.PanelCustomizeUnits = root);

    /// <summary>
    /// The medallion ends at 20 + 156 = 176, and the name, level and stars line up at 192. The
    /// "request" text starts there too, so it fills the same space when no hero is shown.
    /// </summary>
    private static Showcase Head() => new("selected unit portrait", Place.TopBand(0, HeadHeight), raysRight: 206)
    {
        new SelectedUnitPortrait(),
        new Portrait("medallion", Place.TopLeft(20, 62, 156, 156))
        {
            Seal("role icon", Place.BottomLeft(-8, -8, 54, 54)),
            Seal("element icon", Place.BottomRight(-8, -8, 54, 54)),
        },
        new Text("unit name tag", Place.TopLeft(192, 72, 230, 50), TextStyles.Title.Left()),
        new Text("unit level tag", Place.TopLeft(192, 124, 230, 34), TextStyles.Value.Left().Tinted(Palette.PaleGold)),
        new Stars("rating", Place.TopLeft(192, 166, 210, 36)),
        new Picture("pedestal", Place.BottomRight(16, 6, 200, 68), Art.Pedestal),
        new RectObject("stand", Place.BottomRight(116, 46, 0, 0)).Scaled(0.7f),
        new RectObject("nobody")
        {
            new Icon("emblem", Place.TopLeft(58, 96, 80, 88), Icons.Question),
            new Text("request", Place.TopLeft(192, 100, 260, 56), TextStyles.Title.Left(), "Pick a hero"),
        },
        new Picture("rule", Place.BottomBand(-5, 10), Art.Rule),
    };

    /// <summary>
    /// Each radius is half the width it rounds, which makes circles: 27 for the 54 of the callers,
    /// and 24 for the wax, which is 54 - 2 × 3 = 48 wide. A seal of another size needs other radii.
    /// </summary>
    private static Picture Seal(string iconName, Place place) => new("seal", place, Palette.Ink, cornerRadius: 27)
    {
        new Picture("wax", Place.Fill(3), Palette.Parchment, cornerRadius: 24),
        new Icon(iconName, Place.Fill(9)),
    };

    /// <summary>
    /// The tabs must stand in the order of the Mode values, because PaintModeButtons matches them
    /// by position.
    /// </summary>
    private static Row Tabs(HBPanelUnitCustomizationController panel) =>
        new("mode buttons", Place.TopBand(TabsBottom - Metrics.Button, Metrics.Button), gap: 8)
        {
            Tab("actives button", "Abilities").OnClick(panel.SelectActiveAbilitiesMode),
            Tab("passives button", "Passives").OnClick(panel.ConfigPassiveAbilitiesMode),
            Tab("equipment button", "Equipment").OnClick(panel.ConfigEquipmentMode),
        };

    private static TextButton Tab(string name, string caption) => new(name, Metrics.Cell(201, Metrics.Button), ButtonColor.Wood, caption);

    /// <summary>
    /// Starts right under the head instead of under the tabs, which are hidden while this page is
    /// up. The slide belongs to the inner picture because the controller tweens the direct children
    /// of a page, and it needs at least one such tween to wait for.
    /// </summary>
    private static RectObject HeroList() => new RectObject("subpanel unit select", Place.Fill(4, HeadHeight + Metrics.Gap, 4, 4))
    {
        new Picture("roster", Place.Fill(), Art.Well)
        {
            new LongList("unit list", Place.Fill(0, 4, 0, 4), new HeroCard("unit slot").WithLevel()),
            new EmptyNotice("no heroes", Icons.Helm, "You have no heroes yet.\nCall some at the Summoning Circle!"),
        }.SlidingFrom(Side.Left),
    }.Hidden();
}
