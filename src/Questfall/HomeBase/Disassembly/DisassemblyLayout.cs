/*
 * Builds the panel hidden, as a top window that slides in from above and a bottom one from below,
 * and hands its root to the controller at the end. The controller looks up the windows, lists,
 * notices, labels and button by the names given here, so the two must agree. Build has to run
 * before the controller's OnCreated, which already uses the root.
 */
using Questfall.Arena.Effects;
using Questfall.Shell.Interface;

namespace Questfall.HomeBase.Disassembly;

/// <summary>The disassembly panel: the free heroes above, those on the anvil below, and the purses lit over both.</summary>
public static class DisassemblyLayout
{
    private const float Frame = 30;
    /// <summary>
    /// Sets the height of the bottom window and also how far the top one stays off the lower edge,
    /// so the two keep fitting together.
    /// </summary>
    private const float BottomHeight = 452;
    /// <summary>
    /// The room under the selected heroes for the warning, the proceeds and the button. That list
    /// ends 30 + 150 = 180 above the window's edge, and the warning reaches from 130 to 174, just
    /// below it.
    /// </summary>
    private const float FootHeight = 150;

    public static RectObject Build(HBPanelUnitDisassembleController panel) => new RectObject("Panel Unit Disassemble")
    {
        new Backdrop(),
        TopBarLayout.CurrencyBoards(),
        new Panel("top", Place.Fill(Metrics.Gap, Metrics.WindowTop, Metrics.Gap, BottomHeight + Metrics.Margin - 8), "Disassemble")
        {
            Heroes("available units", Place.Fill(Frame, Metrics.TitleRoom, Frame, Frame),
                new EmptyNotice("none available", Icons.Helm,
                    "No free heroes. Those in the Arena\nor being invoked can't be disassembled.")),
            new CloseButton().OnClick(panel.ClosePanel),
        }.SlidingFrom(Side.Top),
        new Panel("bottom", Place.BottomBand(Metrics.Margin, BottomHeight, Metrics.Gap, Metrics.Gap))
        {
            Heroes("selected units", Place.Fill(Frame, Frame, Frame, Frame + FootHeight),
                new EmptyNotice("none selected", Icons.Anvil, "Tap the heroes above\nthat you want to turn into shards.")),
            new Text("warning", Place.BottomBand(Frame + 100, 44, Frame, Frame), TextStyles.LightNote),
            new CurrencyBoard("proceeds", Place.BottomLeft(60, Frame + 20, 236, CurrencyBoard.Height), Icons.Shards, "yield"),
            new TextButton("Disassemble Selected Button", Place.BottomRight(56, Frame + 12, 316, Metrics.Button), ButtonColor.Red,
                "Disassemble", Icons.Anvil).OnClick(panel.DisassembleSelectedUnits),
            new RectObject("anvil", Place.Top(100, 0, 0)) { EffectLibrary.Create("UI/Shatter", "shatter") },
        }.SlidingFrom(Side.Bottom),
    }.Hidden().With(root => panel.PanelUnitDissasemble = root);

    /// <summary>
    /// The list and its notice share one well. Neither is hidden here: the controller's ShowLists
    /// decides when a notice shows.
    /// </summary>
    private static Picture Heroes(string name, Place place, EmptyNotice whenEmpty) => new("well", place, Art.Well)
    {
        new LongList(name, Place.Fill(0, 4, 0, 4), new HeroCard("unit slot").WithLevel()),
        whenEmpty,
    };
}
