namespace Questfall.Theme.Basics;

/// <summary>Places its children side by side, centred.</summary>
public sealed class Row : RectObject
{
    public Row(string name, Place place, float gap = Metrics.Gap)
        : base(name, place) => Add(new StackLayout { Horizontal = true, Spacing = new(gap), Alignment = new(0.5f) });
}
