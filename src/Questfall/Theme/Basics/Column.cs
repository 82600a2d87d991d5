namespace Questfall.Theme.Basics;

/// <summary>Places its children one below the other, from the top.</summary>
public sealed class Column : RectObject
{
    public Column(string name, Place place, float gap = Metrics.Gap)
        : base(name, place) => Add(new StackLayout { Spacing = new(gap) });
}
