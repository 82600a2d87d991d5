/*
 * Builds the stage menu's backdrop, opener button and panel, and hands all three to a new
 * ADGameMenuController. Window lays out the backgrounds, the loot and the leave button once, then
 * adds five pages with one choice button each. The controller finds backgrounds, pages and buttons
 * by the names given here and shows one background with one page at a time. Names therefore have
 * to change in both places together.
 */
using Questfall.Arena.Effects;

namespace Questfall.ArenaUI.StageMenu;

/// <summary>The stage menu and the button that opens it. Its pages share the loot and the way out.</summary>
public static class StageMenuLayout
{
    private const float Frame = 20;
    private const float BannerHeight = 280;
    private const float EmblemSize = 220;
    private const float EmblemLeft = 40;
    /// <summary>
    /// Starts the words one gap to the right of the wreath, at 40 + 220 = 260 plus Metrics.Gap.
    /// </summary>
    private const float WordsLeft = EmblemLeft + EmblemSize + Metrics.Gap;
    private const float PanelWidth = 672;
    private const float Edge = Metrics.Padding;

    /// <summary>
    /// Insets of 150 on both sides leave the leave button 672 - 300 = 372 wide, narrower than the
    /// choice above it.
    /// </summary>
    private static readonly Place ExitPlace = Place.BottomBand(Edge, Metrics.Button, 150, 150);

    /// <summary>
    /// The returned tree holds only the three visual parts. The controller comes back separately
    /// through the out parameter and is not attached here.
    /// </summary>
    public static RectObject Build(out ADGameMenuController controller)
    {
        // Shade fades from the current alpha, so the first opening needs this to start at 0.
        var backdrop = new Backdrop().With(shade => shade.Get<Image>().Alpha = 0).Hidden();
        var opener = new IconButton("menu button", Metrics.TopLeftCorner, Icons.Menu)
        {
            EffectLibrary.Create("UI/Outline", "attention particles").Hidden(),
        }.PressedBy(ButtonRole.Back).Hidden();
        var panel = Window().PoppingUp().Hidden();

        // The parts are passed in directly because the controller reads them in OnCreated, where
        // it searches the panel and listens to the opener.
        controller = new() { GameMenuPanel = panel, OpenClosePanelButton = opener.Get<Button>(), Backdrop = backdrop.Get<Image>() };
        return new RectObject("stage menu") { backdrop, opener, panel };
    }

    /// <summary>
    /// The loot and the leave button are direct children of the panel, outside the pages, so
    /// ShowPage never hides them.
    /// </summary>
    private static Panel Window() => new("game menu panel", Place.Center(PanelWidth, 880, down: -30), surface: Art.PaperPanel)
    {
        new RectObject("BGs", Place.TopBand(Frame, BannerHeight, Frame, Frame))
        {
            // These names are the keys that FindPages looks up. "won lastreached bg" serves two
            // pages, the cleared area and idle farming.
            Background("mid game bg", "Dusk"),
            Background("won moretogo bg", "Day").Holding(Glitter()),
            Background("won lastreached bg", "Dawn").Holding(Glitter()),
            Background("defeated bg", "Embers"),
            new Picture("rule", Place.BottomBand(-5, 10), Art.Rule),
        },
        Loot(),
        new TextButton("button back to area select", ExitPlace, ButtonColor.Red, "Leave area", Icons.Back).GoingBack(),

        Page("mid game gui", "Paused", Icons.Hourglass, "Your heroes catch their breath.",
            Choice("button continue game", "Back to battle", Icons.Swords).PressedBy(ButtonRole.Back)),
        Page("won moretogo gui", "Stage cleared!", Icons.Swords, "Win every stage to take the loot home.",
            Choice("button continue to next stage", "Next stage", Icons.ArrowRight)),
        Page("won lastreached gui", "Area cleared!", Icons.Chest, "Take the loot, or let your heroes farm here for more.",
            Choice("button start hero idle", "Start idle farming", Icons.Clock).WithHand()),
        Page("idle gui", "Idle farming", Icons.Clock, "Your heroes fight on while you are away.",
            Choice("button continue hero idle", "Keep farming", Icons.Clock)).Holding(Countdown()),
        Page("defeated gui", "Defeated", Icons.Skull, "Your heroes have fallen. Revive them for free and fight on.",
            Choice("button revive", "Revive heroes", Icons.Heart), wreath: "Thorns"),
    };

    /// <summary>
    /// Moves the rays from the panel's centre to the emblem's: 40 + (220 - 672) / 2 = -186. The
    /// emblem's centre lies at 150 from the left edge, the panel's at 336.
    /// </summary>
    private static Showcase Background(string name, string sky) =>
        new Showcase(name, Place.Fill(), raysRight: EmblemLeft + ((EmblemSize - PanelWidth) / 2))
            .With(stage => stage.Get<Image>().Sprite = Art.Load($"StageMenu/{sky}"));

    private static RectObject Glitter() => EffectLibrary.Create("UI/Sparkle", "glitter", playsOnActivation: true);

    /// <summary>
    /// The page itself has no backdrop or loot, only what differs between states; the wreath is
    /// "Laurels" unless the caller names another, as the defeat page does.
    /// </summary>
    private static RectObject Page(string name, string title, Sprite emblem, string words, TextButton choice, string wreath = "Laurels") =>
        new(name)
        {
            new Picture("wreath", Place.TopLeft(EmblemLeft, 64, EmblemSize, EmblemSize), Art.Load($"StageMenu/{wreath}"))
            {
                new Icon("emblem", Place.Center(104, 104, down: -6), emblem),
            },
            new Text("words", Place.TopBand(84, 164, WordsLeft, Edge + Metrics.Gap), TextStyles.Heading.Wrapping(), words),
            choice,
            new Ribbon(title),
        };

    /// <summary>
    /// FindPages fetches this label as "subtitle" from the idle page. It stays hidden until
    /// IdleContinueCounter runs, and StopCountdown hides it again.
    /// </summary>
    private static Text Countdown() =>
        new Text("subtitle", Place.TopBand(236, 40, WordsLeft - Metrics.Gap, Edge), TextStyles.Value.Tinted(Palette.PaleGold)).Hidden();

    /// <summary>
    /// Sits one gap above the leave button, whose own bottom edge and height are added into the
    /// offset. Insets of 110 make it 672 - 220 = 452 wide.
    /// </summary>
    private static TextButton Choice(string name, string caption, Sprite icon) =>
        new(name, Place.BottomBand(Edge + Metrics.Button + Metrics.Gap, 92, 110, 110), ButtonColor.Green, caption, icon);

    /// <summary>
    /// Starts one gap below the backgrounds, at 20 + 280 plus Metrics.Gap. Of its height of 336 the
    /// finds get 336 - 118 = 218. FindLootDisplay looks up the boards by currency, as "money" for
    /// "board money", and takes "item slot" as its pattern.
    /// </summary>
    private static RectObject Loot() => new("loot", Place.TopBand(Frame + BannerHeight + Metrics.Gap, 336, Edge, Edge))
    {
        new Divider("Loot so far", Place.TopBand(0, 36)),
        new Row("currency boards", Place.TopBand(44, CurrencyBoard.Height), gap: 4)
        {
            new CurrencyBoard("board money", Icons.Gold),
            new CurrencyBoard("board shards", Icons.Shards),
            new CurrencyBoard("board gems", Icons.Gems),
        },
        new Picture("finds", Place.Fill(0, 118, 0, 0), Art.Inset)
        {
            new ScrollGrid("loot list", Place.Fill(3), new Slot("item slot", Metrics.Cell(Metrics.Slot, Metrics.Slot)).Counted()),
            new RectObject("no loot note")
            {
                new Icon("emblem", Place.Center(88, 88, down: -28), Icons.Bag),
                new Text("caption", Place.Center(520, 40, down: 46), TextStyles.Body.Tinted(Palette.Sepia), "No items have dropped yet."),
            },
        },
    };
}
