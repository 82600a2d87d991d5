using Questfall.Foundation.Widgets;

namespace Questfall.Theme.Gauges;

/// <summary>A value bar with its <see cref="EnergyBar"/>, in a panel or in the world.</summary>
public sealed class Bar : Picture
{
    public const float Height = 32;

    /// <summary>Makes a bar that shows its value in a label named <paramref name="labelName"/>; with null, in none.</summary>
    public Bar(string name, Place place, Color color, string? labelName = "reading")
        : base(name, place, Art.Load("BarTrack"))
    {
        var inner = new Picture("inner", Place.Fill().Pivoted(0, 0.5f), Art.Load("BarFill"), color);
        var label = labelName is null ? null : new Text(labelName, Place.Fill(6, -4, 6, -4), TextStyles.Small);
        Add(new EnergyBar { LabelUI = label?.Get<Label>(), SetStartColor = true, StartColor = color, TargetColor = color });
        Add(new RectObject("fill", Place.Fill(2)) { inner });
        Add(new Picture("gloss", Place.Fill(), Art.Load("BarGloss")));
        if (label is not null)
        {
            Add(label);
        }
    }

    /// <summary>A drop flashes the bar, and leaves a ghost of what was lost.</summary>
    public Bar ShowingHits()
    {
        var bar = Get<EnergyBar>();
        bar.FlashBarWhiteOnHit = bar.UseAdditionalDelayedBar = true;
        return this;
    }
}
