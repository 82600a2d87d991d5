/*
 * Builds a draggable bar by handing a Slider its fill image and knob, then nesting both in a
 * track.
 */
namespace Questfall.Theme.Gauges;

/// <summary>A <see cref="Slider"/> whose <see cref="PointerTrigger"/> tells when it is let go.</summary>
public sealed class SliderBar : RectObject
{
    public SliderBar(string name, Place place)
        : base(name, place)
    {
        var fill = new Picture("fill", Place.Fill(2), Art.Load("BarFill"), Palette.Bonus);
        var knob = new Picture("knob", Place.Center(56, 60), Art.Load("SliderKnob"));
        Add(new Slider { Fill = fill.Get<Image>(), Handle = knob });
        Add(new PointerTrigger());
        // The track stretches with the bar but stays one knob width narrower: at 300 wide it gets
        // 244, leaving 28 at each end.
        var track = Place.Center(-knob.Size.X, Bar.Height) with { AnchorMin = new(0, 0.5f), AnchorMax = new(1, 0.5f) };
        Add(new Picture("track", track, Art.Load("BarTrack"))
        {
            fill,
            new Picture("gloss", Place.Fill(), Art.Load("BarGloss")),
            knob,
        });
    }
}
