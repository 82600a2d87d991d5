namespace Questfall.Theme.Lists;

/// <summary>A scrolling grid of cells the size of its first; a cell as wide as the grid makes a list. For a few dozen cells.</summary>
public sealed class ScrollGrid : ScrollArea
{
    public ScrollGrid(string name, Place place, params RectObject[] cells)
        : base(name, place, horizontal: false)
    {
        var padding = new Insets(0, Metrics.Gap, 0, Metrics.Gap);
        View.Content.Add(new GridLayout { CellSize = cells[0].Size, Spacing = new(Metrics.Gap), Padding = padding, FitsContent = true });
        View.Content.Add(cells);
    }
}
