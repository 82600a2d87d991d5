namespace Questfall.Theme.Slots;

/// <summary>A hero in a list: face, name and stars on a button. The frame is its own image: see <see cref="Art.SlotFor"/>.</summary>
public sealed class HeroCard : Picture
{
    /// <summary>Five fit across a panel.</summary>
    public static readonly Vector2 CardSize = new(112, 156);

    public HeroCard(string name, string faceName = "face icon", string labelName = "unit name tag")
        : base(name, Metrics.Cell(CardSize.X, CardSize.Y), Art.Slot(SlotTier.Sky))
    {
        this.Tappable();
        Add(new Icon(faceName, Place.TopBand(7, 98, 7, 7), cornerRadius: 9));
        Add(new Picture("strip", Place.BottomBand(7, 50, 7, 7), Palette.Ink, cornerRadius: 8)
        {
            new Text(labelName, Place.TopBand(0, 28, 2, 2), TextStyles.Small),
            new Stars("rating", Place.BottomBand(3, 20, 1, 1)),
        });
    }
}
