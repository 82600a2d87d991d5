/*
 * Builds the hidden tree that ConfirmBoxesController drives: a backdrop and two boxes from one
 * helper, which differ in height, texts and the key that presses Confirm. The controller looks up
 * the boxes, their buttons and the backdrop by name, and ConfirmBox its labels, so a name changed
 * here must change there too.
 */
namespace Questfall.Shell.Interface.Confirming;

/// <summary>The two yes-or-no boxes.</summary>
public static class ConfirmBoxesLayout
{
    private const float Width = 620;
    private const float Inset = 52;

    private static readonly TextStyle Warning = TextStyles.InkHeading.Wrapping().Tinted(Palette.Danger);

    public static RectObject Build() => new RectObject("Confirm Boxes")
    {
        new ConfirmBoxesController(),
        new Backdrop("background blocker"),
        Box("customizable 1", height: 350, ButtonRole.Confirm,
            new Text("title", Place.TopBand(44, 164, Inset, Inset), TextStyles.Question)),

        // A warning tells of a loss, so its yes takes a click: Enter pressed in passing must not cost the player anything.
        Box("customizable with red subtitle 1", height: 430, ButtonRole.None,
            new Text("title", Place.TopBand(44, 136, Inset, Inset), TextStyles.Question),
            new Picture("hollow", Place.TopBand(186, 100, Inset, Inset), Art.Inset)
            {
                new Text("subtitle", Place.Fill(Metrics.Gap), Warning),
            }),
    }.Hidden();

    /// <summary>
    /// The buttons fit side by side: 620 less two insets of 52 leaves 516, and two widths of 248
    /// leave a gap of 20. On Cancel the controller runs the fade backwards in half its duration,
    /// 0.1.
    /// </summary>
    private static Panel Box(string name, float height, ButtonRole yesKey, params RectObject[] texts) =>
        new Panel(name, Place.Center(Width, height, down: -40), surface: Art.PaperPanel)
        {
            texts,
            new TextButton("cancel button", Place.BottomLeft(Inset, 48, 248, Metrics.Button), ButtonColor.Red, "Cancel").GoingBack(),
            new TextButton("confirm button", Place.BottomRight(Inset, 48, 248, Metrics.Button), ButtonColor.Green, "Confirm").WithHand().PressedBy(yesKey),
        }.FadingIn(0.2f);
}
