/*
 * Builds the options menu as a tree of objects in code, with each page's buttons bound to one
 * shared OptionsMenuController. Build makes that controller first and hands it to the builders of
 * the options panel, the privacy page and the consent page. Both pages go through Page, which
 * gives them the same covering frame, and take their text and button stack from Paragraphs and
 * Answers. Nothing shows at first, as the root and both pages start hidden.
 */
namespace Questfall.Shell.Interface.Options;

/// <summary>The options menu, with its privacy and consent pages above it.</summary>
public static class OptionsMenuLayout
{
    private const float Inset = 48;
    private const float ButtonWidth = 400;

    /// <summary>
    /// Shared by the paragraphs and the by hand note, so one can stand in for the other. The 232
    /// kept free at the bottom has to exceed Inset plus the height of Answers, or the text runs
    /// into the buttons.
    /// </summary>
    private static readonly Place TextPlace = Place.Fill(Inset + 8, Metrics.TitleRoom, Inset + 8, 232);

    private const string PrivacyText =
        "Your progress and settings are kept in a file on this computer, and are never sent anywhere.\n\n"
        + "When a new save is made, the game asks a public web server for the time. Like any web request, that shows the server "
        + "your internet address. Nothing else is sent.\n\n"
        + "The bonus videos are part of the game: no advertiser is contacted.";

    /// <summary>
    /// {0} is filled in later, which is why Consent marks this text as a template; PrivacyText is
    /// shown as it stands.
    /// </summary>
    private const string ConsentText =
        "<b>{0}</b> offers short videos that you can choose to watch for a bonus. May they be personalised?\n\n"
        + "In this version they are part of the game, so no data about you is collected or shared, whatever you answer.\n\n"
        + "You can change your mind in the options.";

    /// <summary>What the privacy page says in place of its paragraphs when the full policy cannot be opened; {0} is where it is.</summary>
    public const string ByHandText =
        "The full policy could not be opened, as no web browser was found.\n\nIt is a page that you can open by hand:\n{0}";

    /// <summary>
    /// The pages come after the options so that they lie above them. Showing the root reveals only
    /// the options, since each page is hidden in its own right.
    /// </summary>
    public static RectObject Build()
    {
        var menu = new OptionsMenuController();
        return new RectObject("Options Menu") { menu, new Backdrop(), Options(menu), Privacy(menu), Consent(menu) }.Hidden();
    }

    private static Panel Options(OptionsMenuController menu) => new("options", Place.Center(600, 600), "Options", Art.PaperPanel)
    {
        new Column("entries", Place.Fill(Inset, Metrics.TitleRoom + Metrics.Gap, Inset, Inset), gap: Metrics.Margin)
        {
            Volume("music subpanel", "Music", Icons.Music),
            Volume("sfx subpanel", "Sound effects", Icons.Sound),
            Entry("privacy button", ButtonColor.Wood, "Privacy").OnClick(menu.OpenPrivacyPolicySubPanel),
            Entry("quit button", ButtonColor.Red, "Quit game"),
        },
        new CloseButton("Exit Options Menu Button"),
    };

    /// <summary>
    /// The note starts hidden in the same place as the paragraphs, so only one of the two may be
    /// visible at a time.
    /// </summary>
    private static RectObject Privacy(OptionsMenuController menu) => Page("Privacy Policy Subpanel", "Privacy",
        Paragraphs(PrivacyText),
        new Text("by hand note", TextPlace, TextStyles.Body.Left() with { SmallestScale = 1 }).Hidden(),
        Answers(
            Entry("policy button", ButtonColor.Wood, "Read the full policy").OnClick(menu.OpenAdsProviderPrivacyPolicyWebsite),
            Entry("consent button", ButtonColor.Wood, "Change my consent").OnClick(menu.OpenGDPRConsentSubPanel)),
        new CloseButton().OnClick(menu.ClosePrivacyPolicySubPanel));

    /// <summary>
    /// Has no close button, unlike the privacy page: the choices are to read the policy or to
    /// answer. Both answers go to GDPRConsent and differ only in the flag. The two buttons take 2 *
    /// 264 = 528 of the row's 540, which leaves 12 between them.
    /// </summary>
    private static RectObject Consent(OptionsMenuController menu) => Page("GDPR Consent Subpanel", "Your consent",
        Paragraphs(ConsentText).AsTemplate(),
        Answers(
            Entry("policy button", ButtonColor.Wood, "Privacy policy").OnClick(menu.OpenAdsProviderPrivacyPolicyWebsite),
            new Row("choices", Metrics.Cell(540, Metrics.Button))
            {
                Entry("decline button", ButtonColor.Red, "No, thanks", 264).OnClick(() => menu.GDPRConsent(false)),
                Entry("agree button", ButtonColor.Green, "Yes, I agree", 264).OnClick(() => menu.GDPRConsent(true)),
            }));

    /// <summary>
    /// The width of 504 is what the 600 wide options panel leaves between its insets: 600 - 2 * 48.
    /// </summary>
    private static Picture Volume(string name, string caption, Sprite icon) => new(name, Metrics.Cell(504, 124), Art.Inset)
    {
        new Icon("emblem", Place.Left(20, 72, 72), icon),
        new Text("caption", Place.TopBand(10, 36, 124, 20), TextStyles.InkHeading.Left(), caption),
        new SliderBar("slider", Place.BottomBand(8, 72, 96, 12)),
    };

    // A page is large enough to hide the options, and its clear surround keeps taps from them.
    private static RectObject Page(string name, string title, params RectObject[] contents) => new Picture(name, Place.Fill(), Color.Clear)
    {
        new Panel("page", Place.Center(660, 680), title, Art.PaperPanel) { contents },
    }.Blocking().Hidden();

    private static Text Paragraphs(string text) => new("paragraphs", TextPlace, TextStyles.Body.Left(), text);

    /// <summary>
    /// Has room for exactly two rows of button height and the gap between them; a third would not
    /// fit.
    /// </summary>
    private static Column Answers(params RectObject[] rows) => new("answers", Place.BottomBand(Inset, (2 * Metrics.Button) + Metrics.Gap))
    {
        rows,
    };

    private static TextButton Entry(string name, ButtonColor color, string text, float width = ButtonWidth) =>
        new(name, Metrics.Cell(width, Metrics.Button), color, text);
}
