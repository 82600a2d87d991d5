/*
 * Builds the purchase window as one tree, with a clipped view of the map under a padlock above the
 * offer and its buttons. The panel comes back hidden and set to slide in from the bottom, so its
 * user has to activate it.
 */
using Questfall.Shell.Purchasing;

namespace Questfall.HomeBase.Zones;

/// <summary>The window that offers the outskirts.</summary>
public static class ZoneUnlockLayout
{
    private const float ViewWidth = 616;
    private const string Offer = "A quiet stretch of farmland lies down the road.\nUnlock it to visit whenever you like.";

    public static RectObject Build() => new Panel("Map Zone Unlock Panel", Place.Center(688, 680), "The Outskirts", Art.PaperPanel)
    {
        new Picture("frame", Place.Top(Metrics.TitleRoom, ViewWidth, 340), Palette.Ink, cornerRadius: 16)
        {
            new RectObject("view", Place.Fill(4))
            {
                // Cuts the map picture to the frame. On a screen twice as high as wide the picture
                // is 1232 high, and its offset of -566 hides that much of its top.
                new Clipper { CornerRadius = 12 },
                new Picture("map", Place.Top(-566, ViewWidth, ViewWidth * Screen.Height / Screen.Width), Sprite.Load("Maps/Outskirts")),
            },
            new Icon("padlock", Place.Center(120, 120), Icons.Lock),
        },
        new Text("offer", Place.Top(424, ViewWidth, 84), TextStyles.Body, Offer),
        PurchaseOptionsLayout.Build(Place.Bottom(44, PurchaseOptionsLayout.Width, PurchaseOptionsLayout.Height)),
        new CloseButton(),
    }.SlidingFrom(Side.Bottom).Hidden();
}
