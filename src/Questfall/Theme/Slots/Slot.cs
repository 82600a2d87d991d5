namespace Questfall.Theme.Slots;

/// <summary>The icon of an item or ability in a square frame, which is its own image. Its <see cref="SlotView"/> sets both.</summary>
public sealed class Slot : Picture
{
    public Slot(string name, Place place, string iconName = "icon", SlotTier tier = SlotTier.Empty)
        : base(name, place, Art.Slot(tier))
    {
        Add(new Icon(iconName, Place.Fill(7), cornerRadius: 9).As(out var icon));
        Add(new SlotView { Icon = icon.Get<Image>() });
    }

    /// <summary>A cell of a list of stacks, which can be tapped and shown as chosen.</summary>
    public static Slot ForStack(string name, float side) =>
        new Slot(name, Metrics.Cell(side, side)) { new SelectionGlow() }.Counted().Tappable();

    /// <summary>Adds a count in the lower right corner.</summary>
    public Slot Counted()
    {
        Add(new Text("amount", Place.BottomBand(0, 30, 4, 6), TextStyles.Value.Right()).As(out var amount));
        Get<SlotView>().Amount = amount.Get<Label>();
        return this;
    }
}
