using Questfall.Foundation.Widgets;

namespace Questfall.Theme.Lists;

/// <summary>A scrolling grid for thousands of entries, filled through its <see cref="RecyclingGrid"/> with copies of one cell.</summary>
public sealed class LongList : ScrollArea
{
    public LongList(string name, Place place, RectObject template)
        : base(name, place, horizontal: false)
    {
        View.Content.Add(template.Hidden());
        Add(new RecyclingGrid { View = View, Template = template, Spacing = Metrics.Gap });
        Add(new RectObject("grip", Place.RightBand(-Metrics.Gap, 2 * Metrics.Gap)) { new ScrollGrip { View = View } });
    }
}
