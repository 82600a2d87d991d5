/*
 * Centres a caption between two line halves, the right one a mirrored copy of the left.
 */
namespace Questfall.Theme.Surfaces;

/// <summary>The heading of a section between two ornamental lines, on parchment.</summary>
public sealed class Divider : RectObject
{
    public Divider(string text, Place place)
        : base("divider", place)
    {
        var caption = new Text("caption", Place.Fill(), TextStyles.InkHeading.Tinted(Palette.Sepia), text);
        // Half the caption plus a gap: text 200 wide gives 112 with a gap of 12, so each line ends
        // 112 from the middle.
        var clearance = (Typography.WidthOf(text, TextStyles.InkHeading) / 2) + Metrics.Gap;
        var line = new Place(new(0, 0.5f), new(0.5f), new(-clearance / 2, 0), new(-clearance, 16), new(0.5f));
        Add(new Picture("line", line, Art.Load("Divider")));
        Add(new RectObject("mirror") { new Picture("line", line, Art.Load("Divider")) }.With(half => half.LocalScale = new(-1, 1)));
        Add(caption);
    }
}
