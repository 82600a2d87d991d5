namespace Questfall.HomeBase.Customization;

/// <summary>The strip of parchment with the hero's slots, at the top of each page.</summary>
public static class SlotBarLayout
{
    private const float Height = 188;

    /// <summary>The rest of the page.</summary>
    public static Place Below => Place.Fill(0, Height + Metrics.Gap, 0, 0);

    public static RectObject Bar(IEnumerable<RectObject> slots) => new Picture("slot bar", Place.TopBand(0, Height), Art.Sheet)
    {
        new Row("slots", Place.Fill(), gap: 5) { slots },
    }.SlidingFrom(Side.Left);

    /// <summary>A frame over a name of up to two lines; the <paramref name="signs"/> lie in the frame.</summary>
    public static RectObject AbilitySlot(string name, string iconName, params RectObject[] signs) =>
        new RectObject(name, Metrics.Cell(144, 160))
        {
            new Slot("frame", Place.Top(4, 94, 94), iconName) { signs, CustomizeSlot.Highlight() },
            new Text("name tag", Place.BottomBand(1, 52), TextStyles.Note),
        }.Tappable();
}
