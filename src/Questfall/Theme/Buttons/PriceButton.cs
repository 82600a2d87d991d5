namespace Questfall.Theme.Buttons;

/// <summary>A gold button with a price. With a caption above the price it needs <see cref="TallHeight"/>.</summary>
public sealed class PriceButton : PushButton
{
    public const float TallHeight = 116;

    public PriceButton(string name, Place place, Sprite currency, string? caption = null, string priceName = "cost tag")
        : base(name, place, ButtonColor.Gold)
    {
        var strip = caption is null ? Place.Fill(10) : Place.BottomBand(8, 38, 10, 10);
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
}
