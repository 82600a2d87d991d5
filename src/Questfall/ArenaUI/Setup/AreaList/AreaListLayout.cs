/*
 * Describes two windows as trees of parts: List holds the scrolling grid with the item template
 * from Item, and Unlock the purchase window. ADPanelAreaSetupController and ADAreaSelectSlot look
 * parts up by name to fill, show or hide them, so a part renamed here has to be renamed in those
 * lookups too. Both windows crop their previews with Window.
 */
using Questfall.Foundation.Tweening;
using Questfall.Shell.Purchasing;

namespace Questfall.ArenaUI.Setup.AreaList;

/// <summary>The list of areas, and the window in which one is bought.</summary>
public static class AreaListLayout
{
    /// <summary>Leaves the citadel of the backdrop in view.</summary>
    private const float ListTop = 300;

    private const float ItemWidth = 332;
    /// <summary>
    /// Less than the width, so previews are cropped: the window is 304 - 26 = 278 high, and the
    /// lowest 28 of a 306 square are cut off.
    /// </summary>
    private const float ItemHeight = 304;
    private const float Rim = 13;
    /// <summary>
    /// As wide as the window inside the rim: 332 - 26 = 306.
    /// </summary>
    private const float PreviewSide = ItemWidth - (2 * Rim);
    /// <summary>
    /// The price and the fight report are placed from this height, 14 and 8 above the name sign.
    /// </summary>
    private const float NameHeight = 64;
    private const string UnlockPitch = "Stronger foes and richer loot lie ahead.\nUnlock this area to send your heroes in.";

    /// <summary>
    /// The rail runs from 294 to 304 and so covers the upper edge of the list at 300.
    /// </summary>
    public static RectObject List() => new("SubPanel Area Select")
    {
        new Picture("scenery", Place.Fill(), Sprite.Load("Maps/AreaList")).Blocking(),
        new Picture("shade", Place.Fill(0, ListTop, 0, 0), Palette.Backing),
        new ScrollGrid("areas", Place.Fill(8, ListTop, 8, 0), Item()),
        new Picture("rail", Place.TopBand(ListTop - 6, 10), Art.Rule),
        new RectObject("title", Place.TopBand(ListTop - 38, 60)) { new Ribbon("Choose an Area") },
        new IconButton("back to base button", Metrics.TopLeftCorner, Icons.Home).WithHand().PressedBy(ButtonRole.Back),
    };

    public static RectObject Unlock() => new Panel("SubPanel Area Unlock", Place.Top(190, 688, 790), "Unlock Area", Art.PaperPanel)
    {
        new Picture("frame", Place.Top(Metrics.TitleRoom, 600, 380), Art.Card)
        {
            // The preview is 574 square and the window 380 - 26 = 354 high, so the lowest 220 are
            // cut off.
            Window(new Icon("preview", Place.Top(0, 600 - (2 * Rim), 600 - (2 * Rim)))),
            new Icon("padlock", Place.TopRight(20, 20, 72, 72), Icons.Lock),
        },
        new Plank("sign", Place.Top(410, 500, 80), labelName: "area name tag"),
        new Text("pitch", Place.Top(496, 580, 76), TextStyles.Body, UnlockPitch),
        new Divider("Pay with", Place.Top(578, 600, 36)),
        PurchaseOptionsLayout.Build(Place.Top(624, PurchaseOptionsLayout.Width, PurchaseOptionsLayout.Height)),
    }.SlidingFrom(Side.Bottom);

    /// <summary>
    /// A template: the controller hides it and copies it for each area. ADAreaSelectSlot then shows
    /// either the unlocked or the locked sub-panel, and the occupation sub-panel only during
    /// farming.
    /// </summary>
    private static Picture Item() => new Picture("area item", Metrics.Cell(ItemWidth, ItemHeight), Art.Card)
    {
        new ADAreaSelectSlot(),
        new RectObject("common subpanel")
        {
            Window(
                new Picture("haze", Place.Fill(), Palette.Faded),
                new Icon("map preview", Place.Top(0, PreviewSide, PreviewSide)),
                new Picture("No Preview", Place.Fill(), Art.Load("Showcase"), Palette.Faded)
                {
                    new Icon("riddle", Place.Top(44, 104, 104), Icons.Question),
                }),
            new Picture("badge", Place.TopLeft(4, 4, 56, 56), Art.Badge) { new Text("number tag", Place.Fill(6), TextStyles.Value) },
            new Plank("sign", Place.BottomBand(0, NameHeight), labelName: "area name tag"),
        },
        new RectObject("unlocked subpanel") { new Icon("emblem", Place.TopRight(14, 14, 52, 52), Icons.Swords) },
        new RectObject("locked subpanel")
        {
            new Icon("padlock", Place.Top(56, 96, 96), Icons.Lock),
            new Picture("price", Place.Bottom(NameHeight + 14, 180, 48), Art.Tag)
            {
                new Icon("coin", Place.Left(6, 38, 38), Icons.Gold),
                new Text("cost label", Place.Fill(44, 2, 14, 4), TextStyles.Value),
            },
        },
        new RectObject("occupation subpanel")
        {
            Skirmisher(Icons.Helm, from: -64, to: -34),
            Skirmisher(Icons.Skull, from: 64, to: 34),
            new Picture("report", Place.Bottom(NameHeight + 8, 290, 44), Art.Tag)
            {
                new Text("caption", Place.Fill(12, 2, 12, 4), TextStyles.Small).Typed(),
            },
        },
    }.Tappable().WithHand();

    /// <summary>Crops square previews to the frame, keeping the top, where a map's landmarks are.</summary>
    private static RectObject Window(params SceneObject[] pictures) =>
        new("window", Place.Fill(Rim)) { new Clipper { CornerRadius = 10 }, pictures };

    /// <summary>
    /// The two figures start 128 apart and close in to 68. As the icons are 76 wide, they overlap
    /// by 8 when they clash. ADAreaSelectSlot loops the movement, quick on the way in and slower on
    /// the way out.
    /// </summary>
    private static Icon Skirmisher(Sprite icon, float from, float to) => new("skirmisher", Place.Center(76, 76, from, -12), icon)
    {
        new TweenPosition
        {
            TweenPositionSet = true,
            OtherPosition = new Vector2(to, 22),
            MoveInDuration = 0.25f,
            MoveOutDuration = 0.6f,
            TweenInType = Ease.InCubic,
            TweenOutType = Ease.OutQuad,
        },
    };
}
