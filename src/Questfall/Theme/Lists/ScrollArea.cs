/*
 * Wires a ScrollView to its content, thumb and rail along one axis, leaving derived lists to fill
 * the content through View.
 */
namespace Questfall.Theme.Lists;

/// <summary>A window with a scrollbar on a longer "content".</summary>
public class ScrollArea : RectObject
{
    private const float BarRoom = 12;

    protected ScrollArea(string name, Place place, bool horizontal)
        : base(name, place)
    {
        var content = new RectObject("content", horizontal ? Place.LeftBand(0, 0) : Place.TopBand(0, 0));
        var thumb = new Picture("thumb", Place.Fill(), Palette.Brass, cornerRadius: 4).Hidden();
        Add(new RectObject("view") { new ScrollView { Content = content, Thumb = thumb, Horizontal = horizontal }, content });
        var rail = horizontal ? Place.BottomBand(1, 7, BarRoom, BarRoom) : Place.RightBand(1, 7, BarRoom, BarRoom);
        Add(new RectObject("rail", rail) { thumb });
    }

    /// <summary>
    /// Found by position, so the constructor must add "view" before the rail or anything else.
    /// </summary>
    protected ScrollView View => Children[0].Get<ScrollView>();
}
