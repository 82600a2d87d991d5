namespace Questfall.Theme.Basics;

/// <summary>Places its children in rows of equal cells, as many to a row as fit.</summary>
public sealed class Grid : RectObject
{
    public Grid(string name, Place place, Vector2 cellSize, float gap = Metrics.Gap)
        : base(name, place) => Add(new GridLayout { CellSize = cellSize, Spacing = new(gap) });
}
