namespace Questfall.Theme.Slots;

/// <summary>An item or ability in full: "icon bg", "icon", "name tag", stars and "description tag". It needs 300 x 190 or more.</summary>
public sealed class DetailCard : Picture
{
    private const float Inset = 18;
    private const float Indent = Inset + Metrics.Slot + Metrics.Gap;

    public DetailCard(string name, Place place, string frameName = "icon bg")
        : base(name, place, Art.Card)
    {
        Add(new Slot(frameName, Place.TopLeft(Inset, Inset, Metrics.Slot, Metrics.Slot), tier: SlotTier.Violet));
        Add(new Text("name tag", Place.TopBand(Inset, 44, Indent, Inset), TextStyles.Button.Left()));
        Add(new Stars("rating", Place.TopLeft(Indent, Inset + 48, 168, 30)));
        Add(new Text("description tag", Place.Fill(Inset + 2, Indent - 6, Inset, Inset), TextStyles.LightNote.Left().Top()));
    }
}
