/*
 * Gives a list of renderers their layer and order in one pass, so that figures can be stacked by
 * passing on the returned number.
 */
namespace Questfall.Arena.Views;

/// <summary>Numbers the renderers of a figure or a drop.</summary>
internal static class RendererSorting
{
    /// <returns>The next free sorting order.</returns>
    public static int Sort(this IReadOnlyList<Renderer> renderers, UnitFXHandler.SortingLayer layer, int order, bool increment)
    {
        // With increment, three renderers from 10 get 10, 11 and 12, and 13 is returned. Without
        // it they share 10, and 10 is returned.
        var sortingLayer = layer == UnitFXHandler.SortingLayer.UI ? SortingLayer.UI : SortingLayer.Foreground;
        foreach (var renderer in renderers)
        {
            renderer.Object.Layer = layer.ToString();
            (renderer.SortingLayer, renderer.SortingOrder) = (sortingLayer, order);
            if (renderer.Object.TryGet<SortingGroup>() is { } group)
            {
                (group.SortingLayer, group.SortingOrder) = (sortingLayer, order);
            }

            if (increment)
            {
                order++;
            }
        }

        return order;
    }
}
