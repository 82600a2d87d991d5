namespace Questfall.Theme.Buttons;

/// <summary>A gold button with a price. With a caption above the price it needs <see cref="TallHeight"/>.</summary>
public sealed class PriceButton : PushButton
{
    public const float TallHeight = 116;

    private const float StripMargin = 10;
    private const float StripBottom = 8;
    private const float StripHeight = 38;
    private const float TipInStrip = 6;

    private readonly bool hasCaption;

    public PriceButton(string name, Place place, Sprite currency, string? caption = null, string priceName = "cost tag")
        : base(name, place, ButtonColor.Gold)
    {
        hasCaption = caption is not null;
        var strip = hasCaption ? Place.BottomBand(StripBottom, StripHeight, StripMargin, StripMargin) : Place.Fill(StripMargin);
        Showing(new Picture("strip", strip, Palette.Backing, cornerRadius: 12)
        {
            new Icon("emblem", Place.Left(4, 34, 34), currency),
            new Text(priceName, Place.Fill(42, 0, 8, 0), TextStyles.Value).As(out var price),
        });
        Add(new PriceTag { Label = price.Get<Label>() });
        if (caption is not null)
        {
            Showing(new Text("caption", Place.Fill(8, 2, 8, 46), TextStyles.Heading, caption));
        }
    }

    /// <summary>Adds the tutorial's hand at the far end of the price strip, so that the hand falls beside the price and not over it.</summary>
    public PriceButton WithHand()
    {
        // Just inside the strip's end, on the face, level with the strip's middle.
        var x = -(FaceInset + StripMargin + TipInStrip);
        return hasCaption
            ? Guides.WithHand(this, Vector2.UnitX, new Vector2(x, FaceBottom + StripBottom + (StripHeight / 2)))
            : Guides.WithHand(this, new Vector2(1, 0.5f), new Vector2(x, (FaceBottom - FaceInset) / 2));
    }
}
