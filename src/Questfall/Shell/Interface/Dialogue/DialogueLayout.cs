/*
 * Builds the tree that InteractionGUIOverlay fills and fades: a speaker's portrait, a name plate,
 * the spoken text and the prompt with its caret. That component finds the texts, illustration and
 * caret by name, so renaming one here breaks its lookup. DialogueDodge sits inside the "dialogue"
 * picture because it moves its own rectangle and reads its parent's position.
 */
namespace Questfall.Shell.Interface.Dialogue;

/// <summary>The tutorial's dialogue, at the bottom of the screen. It takes no taps.</summary>
public static class DialogueLayout
{
    private const float PortraitSize = 184;
    /// <summary>
    /// Keeps the speech clear of the portrait, which ends at 40 + 184 = 224, so 12 remain between
    /// them.
    /// </summary>
    private const float TextIndent = 236;

    private static readonly TextStyle Prompt = TextStyles.QuietNote.Right();

    public static RectObject Build() => new RectObject("Interaction Overlay")
    {
        new InteractionGUIOverlay(),
        new Picture("dialogue", Place.BottomBand(Metrics.Margin, 236, 10, 10), Art.PaperPanel)
        {
            new DialogueDodge(),
            Speaker(),
            new Picture("plate", Place.BottomLeft(46, 20, 172, 60), Art.Plank)
            {
                new Text("interaction name", Place.Fill(30, 4, 30, 12), TextStyles.Button).FadingOut(),
            },
            new Text("interaction text", Place.Fill(TextIndent, 32, 38, 58), TextStyles.Speech).Typed().FadingOut(),
            new Text("tap to continue", Place.BottomRight(84, 32, 240, 28), Prompt, "tap to continue").Typed(),
            new Icon("caret", Place.BottomRight(54, 33, 24, 24), Icons.Caret),
        },
    }.FadingIn();

    // The ring shows the head and shoulders of the whole figure.
    private static Picture Speaker() => new("speaker", Place.TopLeft(40, -20, PortraitSize, PortraitSize), Art.PortraitBack)
    {
        new RectObject("window", Place.Fill(12))
        {
            // Half the window's side, which makes the clip a circle: 184 less 12 on either side is
            // 160, and 184 / 2 - 12 is 80.
            new Clipper { CornerRadius = (PortraitSize / 2) - 12 },
            new Icon("interaction illustration", Place.Top(-26, 312, 312, right: -6)),
        },
        new Picture("ring", Place.Fill(), Art.PortraitRing),
    };
}
