/*
 * Assembles the rewarded video's canvas: the film's figures and title card, and over them the
 * countdown, close button and progress track. Build captures the parts it needs while the tree is
 * being written, then hands them to two components: Trailer, which acts out the film, and
 * RewardedVideo, which times it and reports its end. The figures use unscaled time, as Trailer's
 * tweens do, so the film plays on while game time stands still.
 */
using Questfall.Engine.Animation;

namespace Questfall.Shell.Ads;

/// <summary>The rewarded video's screen: the film, with its countdown and close button on top.</summary>
internal static class RewardedVideoLayout
{
    private const int AboveTheGame = 100;

    /// <summary>
    /// Order matters in this tree: Trailer and RewardedVideo come after the parts they receive,
    /// since those variables are assigned as the tree is built. The party's order of fighter,
    /// caster, archer is the order in which they strike. Actor turns its corner-based position into
    /// one from the centre with y upwards: on a 720 by 1280 screen, 140 and 800 become -220 and
    /// -160.
    /// </summary>
    public static Canvas Build() => new("Rewarded Video", AboveTheGame)
    {
        new Picture("film", Place.Fill(), Sprite.Load("Maps/WhisperingWoods"))
        {
            // Makes the film itself clickable; RewardedVideo offers these presses as its Clicked
            // signal.
            new Button { Shades = false }.As(out var picture),
            Actor("Cinder", x: 140, y: 800, scale: 1.05f).As(out var caster),
            Actor("Treant", x: 520, y: 950, scale: 1.55f, facesLeft: true).As(out var boss),
            Actor("Finn", x: 280, y: 940, scale: 1.15f).As(out var fighter),
            Actor("Kestrel", x: 150, y: 1100, scale: 1.2f).As(out var archer),
            TitleCard().As(out var titleCard),
            new Trailer([.. new[] { fighter, caster, archer }.Select(LayoutParts.FirstPart<Figure>)], boss.FirstPart<Figure>(), titleCard),
        },
        new Tag("countdown", Place.TopLeft(Metrics.Margin, 30, 200, 48)).As(out var countdown),
        new IconButton("close video", Metrics.TopRightCorner, Icons.Cross, ButtonColor.Red).PressedBy(ButtonRole.Back).As(out var close),
        new Picture("track", Place.BottomBand(0, 14), Palette.Ink)
        {
            new Image(Palette.Gold) { FillMethod = FillMethod.Horizontal, FillAmount = 0 }.As(out var progress),
        },
        new RewardedVideo(picture, close.Get<Button>(), progress, countdown.Query<Label>().Single()),
    };

    /// <summary>A figure on its shadow, with its feet that many pixels from the screen's top left corner.</summary>
    private static SceneObject Actor(string name, float x, float y, float scale, bool facesLeft = false) =>
        new SceneObject(name) { LocalScale = new(facesLeft ? -scale : scale, scale) }
            .At(x - (Screen.Width / 2), (Screen.Height / 2) - y)
            .Holding(
                new Picture("shadow", Place.Center(170, 50), Sprite.Load("Effects/Shadow")),
                new SceneObject("figure") { new Figure(FigureRig.Load($"Figures/{name}")) { AutoPlay = "idle", UsesUnscaledTime = true } });

    /// <summary>
    /// Starts hidden, because Trailer brings the card in only after the boss has fallen.
    /// </summary>
    private static RectObject TitleCard() => new RectObject("title card", Place.Top(100, 640, 400))
    {
        new Picture("rays", Place.Center(760, 760, down: -70), Art.Load("Rays"), Palette.PaleGold)
        {
            new Spinner { DegreesPerSecond = 20 },
        },
        new Icon("emblem", Place.Top(20, 220, 220), Art.Load("AppIcon")),
        new Text("name", Place.Top(230, 640, 120), TextStyles.Logo, Application.ProductName),
        new Text("slogan", Place.Top(345, 640, 48), TextStyles.Heading, "Your heroes fight on while you rest"),
    }.Hidden();
}
