/*
 * Fills a horizontal ScrollArea with cells that a StackLayout spaces out.
 */
namespace Questfall.Theme.Lists;

/// <summary>A row of cells that scrolls sideways.</summary>
public sealed class ScrollRow : ScrollArea
{
    public ScrollRow(string name, Place place, params RectObject[] cells)
        : base(name, place, horizontal: true)
    {
        // The content band starts with no width; FitsContent lets the layout size it to the cells.
        View.Content.Add(new StackLayout
        {
            Horizontal = true,
            Spacing = new(Metrics.Gap),
            Padding = new(Metrics.Gap, 0, Metrics.Gap, 0),
            Alignment = new(0.5f),
            FitsContent = true,
        });
        View.Content.Add(cells);
    }
}
