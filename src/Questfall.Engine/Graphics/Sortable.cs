namespace Questfall.Engine.Graphics;

/// <summary>
/// Something with a place in the world's drawing order: by layer, then order, then tree order. A canvas draws in tree order alone.
/// </summary>
public abstract class Sortable : Component
{
    [Authored]
    public SortingLayer SortingLayer { get; set; }

    [Authored]
    public int SortingOrder { get; set; }
}
