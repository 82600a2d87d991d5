using Questfall.Foundation.Widgets;

namespace Questfall.Theme.Slots;

/// <summary>A hero in a list: face, name and stars on a button, filled through its <see cref="HeroCardView"/>.</summary>
public sealed class HeroCard : Picture
{
    /// <summary>Five fit across a panel.</summary>
    public static readonly Vector2 CardSize = new(112, 156);

    public HeroCard(string name, string faceName = "face icon", string labelName = "unit name tag")
        : base(name, Metrics.Cell(CardSize.X, CardSize.Y), Art.Slot(SlotTier.Sky))
    {
        this.Tappable();
        Add(new Icon(faceName, Place.TopBand(7, 98, 7, 7), cornerRadius: 9).As(out var face));
        Add(new Picture("strip", Place.BottomBand(7, 50, 7, 7), Palette.Ink, cornerRadius: 8)
        {
            new Text(labelName, Place.TopBand(0, 28, 2, 2), TextStyles.Small).As(out var title),
            new Stars("rating", Place.BottomBand(3, 20, 1, 1)).As(out var stars),
        });
        Add(new HeroCardView { Face = face.Get<Image>(), NameTag = title.Get<Label>(), Stars = stars.Get<StarsBar>() });
    }

    /// <summary>Adds the hero's level in the upper left corner, which tells copies of one hero apart.</summary>
    public HeroCard WithLevel()
    {
        Add(new Picture("level badge", Place.TopLeft(-4, -6, 72, 30), Art.Tag)
        {
            new Text("level", Place.Fill(5, 1, 5, 3), TextStyles.Caption.Tinted(Palette.PaleGold)).As(out var level),
        });
        Get<HeroCardView>().LevelTag = level.Get<Label>();
        return this;
    }
}
