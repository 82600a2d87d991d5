/*
 * Builds the boost window and its loading cover. The behaviour lies in ADPanelGainIdleBoost, which
 * finds these parts by name, so a rename here must be matched there. The offer, Success and
 * Failure share one place, and the two outcomes start hidden until a video is rewarded or fails.
 * The status tag holds the gain and the countdown in the same spot, and CheckAvailability shows
 * one of them at a time.
 */
using Questfall.Arena.Effects;

namespace Questfall.ArenaUI.IdlePanel;

/// <summary>The window of <see cref="ADPanelGainIdleBoost"/>.</summary>
public static class IdleBoostLayout
{
    /// <summary>
    /// The panel fills {0} and {1} in OnCreated: four videos a day give "6 hours".
    /// </summary>
    private const string Description =
        "Watch a short video to raise this area's idle bonus. The higher it is, the more gold, experience and loot your heroes find.\n" +
        "<b>You can watch one every {0} {1}.</b>";

    /// <summary>The offer's place, which a video's outcome takes over. The countdown and the buttons stay in sight below it.</summary>
    private static Place Stage => Place.TopBand(76, 368, 44, 44);

    /// <summary>
    /// The loading cover is not hidden here; the panel hides it in OnCreated and shows it while a
    /// video is requested. The buttons are 232 wide and centred 124 to either side, which leaves 16
    /// between them.
    /// </summary>
    public static RectObject Build() => new RectObject("SubPanel Gain Idle Boost")
    {
        new ADPanelGainIdleBoost(),
        new Backdrop(),
        new Panel("window", Place.Center(656, 680), "Idle Boost", Art.PaperPanel)
        {
            Offer(),
            Success().Hidden(),
            Failure().Hidden(),
            new Picture("status", Place.Bottom(150, 480, 68), Art.Tag)
            {
                new Text("amount text", Place.Fill(16, 2, 16, 4), TextStyles.Title.Tinted(Palette.PaleGold), "+{0}% Idle Bonus")
                    .AsTemplate(),
                new Text("cooldown text", Place.Fill(16, 2, 16, 4), TextStyles.Heading, "Next video in {0}").AsTemplate(),
            },
            new TextButton("cancel button", Place.Bottom(52, 232, Metrics.Button, right: -124), ButtonColor.Red, "Close").GoingBack(),
            new TextButton("watch button", Place.Bottom(52, 232, Metrics.Button, right: 124), ButtonColor.Green, "Watch", Icons.Video),
        },
        new Backdrop("loading bg")
        {
            new Icon("emblem", Place.Center(128, 128, down: -40), Icons.Hourglass).Pulsing(),
            new Tag("notice", Place.Center(320, 56, down: 72), "Loading video..."),
        },
    }.FadingIn();

    private static RectObject Offer() => new("offer", Stage)
    {
        new Showcase("prizes", Place.TopBand(0, 208), cornerRadius: 16)
        {
            new Icon("emblem", Place.Center(96, 96, right: -168, down: 12), Icons.Gold),
            new Icon("emblem", Place.Center(160, 160), Icons.Chest),
            new Icon("emblem", Place.Center(96, 96, right: 168, down: 12), Icons.Experience),
        },
        new Text("Description Text", Place.Fill(0, 216, 0, 0), TextStyles.Body, Description).AsTemplate(),
    };

    private static Showcase Success() => new("Success Subpanel", Stage, cornerRadius: 16)
    {
        new Icon("emblem", Place.Top(36, 176, 176), Icons.Chest)
        {
            // Starts by itself when the panel activates the outcome, so Success has no need to
            // play it.
            EffectLibrary.Create("UI/Fireworks", "fireworks", playsOnActivation: true),
        },
        new Text("heading", Place.Top(220, 520, 60), TextStyles.Display.Tinted(Palette.PaleGold), "Boosted!"),
        new Text("text 1", Place.Top(284, 520, 48), TextStyles.Heading, "Your idle bonus rose by {0}%").AsTemplate(),
    };

    /// <summary>
    /// Its wording is fixed, so the panel just activates it, for a failed and an expired video
    /// alike.
    /// </summary>
    private static Picture Failure() => new("Failure Subpanel", Stage, Art.Card)
    {
        new Icon("emblem", Place.Top(52, 128, 128), Icons.Warning),
        new Text("heading", Place.Top(196, 520, 56), TextStyles.Title, "No video right now"),
        new Text("advice", Place.Top(256, 480, 72), TextStyles.LightBody, "The video could not be loaded.\nPlease try again."),
    };
}
