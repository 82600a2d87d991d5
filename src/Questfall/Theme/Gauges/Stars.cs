using Questfall.Foundation.Widgets;

namespace Questfall.Theme.Gauges;

/// <summary>A rating with its <see cref="StarsBar"/>, over a row of empty stars. It is best six times as wide as high.</summary>
public sealed class Stars : RectObject
{
    public Stars(string name, Place place, int count = 6)
        : base(name, place)
    {
        Add(new StarsBar { MaxStars = count, Mode = StarsBar.StarsMode.Tenths360 });
        for (var i = 0f; i < count; i++)
        {
            // Neighbours share their outlines, which keeps small stars legible.
            Add(new Icon("socket", Metrics.Share((i - 0.1f) / count, 0, (i + 1.1f) / count, 1), Art.Load("StarEmpty"))
            {
                new Icon("star", Place.Fill(), Art.Load("Star")).Hidden(),
            });
        }
    }
}
