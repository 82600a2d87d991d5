namespace Questfall.Theme.Slots;

/// <summary>The icon of an item or ability in a square frame. The frame is its own image: see <see cref="Art.SlotFor"/>.</summary>
public sealed class Slot : Picture
{
    public Slot(string name, Place place, string iconName = "icon", SlotTier tier = SlotTier.Empty)
        : base(name, place, Art.Slot(tier)) => Add(new Icon(iconName, Place.Fill(7), cornerRadius: 9));

    /// <summary>Adds a count in the lower right corner.</summary>
    public Slot Counted(string labelName = "amount") =>
        this.Holding(new Text(labelName, Place.BottomBand(0, 30, 4, 6), TextStyles.Value.Right()));
}
