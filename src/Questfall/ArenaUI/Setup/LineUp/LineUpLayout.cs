/*
 * Builds the line-up panel and the hidden window that offers an extra slot. Each line gets a
 * heading, a note on its effect and an empty grid, while a single hidden slot is built beside the
 * row. That slot carries ADTeamSetupSlot, which finds its icons and label by the names given here.
 */
using Questfall.Arena.Effects;
using Questfall.Arena.Formation;
using Questfall.Shell.Purchasing;

namespace Questfall.ArenaUI.Setup.LineUp;

/// <summary>The three battle lines, left to right as they stand in battle, and the window in which a slot is bought.</summary>
public static class LineUpLayout
{
    private const float SlotSize = 86;
    private const string SlotPitch = "Bring one more hero into this area.\nThe slot stays yours for good.";

    /// <summary>
    /// After the grid's insets, 200 by 262 leaves 192 by 184. Two slots of 86 with a gap of 8 take
    /// 180, so a line has room for two rows of two.
    /// </summary>
    private static readonly Place LineCell = Metrics.Cell(200, 262);

    public static RectObject Lines(Place place) => new Panel("Lineup Subpanel", place, surface: Art.PaperPanel)
    {
        new Row("lines", Place.Fill(Metrics.Padding), gap: 8)
        {
            Line(BattleLine.LineType.Back, "Safer, hits softer"),
            Line(BattleLine.LineType.Mid, "Balanced"),
            Line(BattleLine.LineType.Front, "Riskier, hits harder"),
        },
        Slot().Hidden(),
    }.SlidingFrom(Side.Left);

    /// <summary>
    /// The parts are stacked by hand: the prize ends at 84 + 104 = 188, the pitch runs from 196 to
    /// 272, and the purchase options start at 286.
    /// </summary>
    public static RectObject SlotPurchase() => new RectObject("Purchase Additional Slot Subpanel")
    {
        new Backdrop(),
        new Panel("window", Place.Center(688, 560), "Extra Slot", Art.PaperPanel)
        {
            new Picture("prize", Place.Top(84, 104, 104), Art.Slot(SlotTier.Leaf)) { new Icon("emblem", Place.Fill(22), Icons.Plus) },
            new Text("pitch", Place.Top(196, 580, 76), TextStyles.Body, SlotPitch),
            PurchaseOptionsLayout.Build(Place.Top(286, PurchaseOptionsLayout.Width, PurchaseOptionsLayout.Height)),
            new TextButton("cancel button", Place.Bottom(52, 240, Metrics.Button), ButtonColor.Red, "Cancel").GoingBack(),
        },
    }.FadingIn().Hidden();

    /// <summary>
    /// The enum name serves as both object name and visible heading, so renaming a LineType member
    /// changes what the player reads.
    /// </summary>
    private static Picture Line(BattleLine.LineType line, string effect) => new Picture($"BattleLine {line}", LineCell, Art.Inset)
    {
        new Text("heading", Place.TopBand(6, 32), TextStyles.InkHeading, $"{line}"),
        new Text("effect", Place.TopBand(36, 26, 6, 6), TextStyles.Caption, effect),
        new Grid("grid", Place.Fill(4, 70, 4, 8), new Vector2(SlotSize), gap: 8),
    }.WithMask(margin: 4);

    /// <summary>
    /// The lock, plus and gold icons overlap; ADTeamSetupSlot.Show leaves at most one of them
    /// visible. Its ParticleOutliner uses Single, so the slot must contain exactly one
    /// ParticleSystem.
    /// </summary>
    private static Picture Slot() => new Picture("unit assign slot", Metrics.Cell(SlotSize, SlotSize), Art.EmptySlot)
    {
        new ADTeamSetupSlot(),
        new Icon("Icon Lock", Place.Fill(24), Icons.Lock).With(icon => icon.Get<Image>().Alpha = 0.45f),
        new Icon("Icon Plus", Place.Fill(18), Icons.Plus),
        new Icon("Icon Gold", Place.Fill(16), Icons.Gold),
        new Icon("Icon Face", Place.Fill(7), cornerRadius: 9)
        {
            new Picture("strip", Place.Bottom(-8, 62, 22), Palette.Ink, cornerRadius: 8)
            {
                // Lies inside the face icon so that it vanishes with it; for an empty slot Show
                // writes a bare "Lv ".
                new Text("level tag", Place.Fill(3, 0, 3, 0), TextStyles.Caption.Tinted(Palette.PaleGold)),
            },
        },
        new SelectionGlow(),
        EffectLibrary.Create("UI/Outline", "outline"),
    }.Tappable().Squeezable().WithHand();
}
