namespace Questfall.Engine.UI;

/// <summary>Places the shown rectangles among its object's children. Those that end up out of sight are not drawn.</summary>
public abstract class Layout : Component
{
    /// <summary>How far a child's pictures may reach beyond its rectangle and still be drawn at the edge of sight.</summary>
    internal const float Overhang = 80;

    private readonly List<RectObject> cells = [];
    private (int Version, Vector2 Size, Vector2 Spacing)? arrangedFor;

    [Authored]
    public Vector2 Spacing { get; set; }

    [Authored]
    public Insets Padding { get; set; }

    /// <summary>Where the children go when there is room to spare: from (0, 0), top left, to (1, 1), bottom right.</summary>
    [Authored]
    public Vector2 Alignment { get; set; } = new(0.5f, 0);

    /// <summary>Makes the object just long enough for its children, as the content of a scroll view must be.</summary>
    [Authored]
    public bool FitsContent { get; set; }

    /// <summary>Places the children now, if anything has changed. It happens by itself before each drawing.</summary>
    public void Arrange()
    {
        var area = this.RectObject;
        if (arrangedFor == (area.ChildrenVersion, area.Size, Spacing))
        {
            return;
        }

        foreach (var child in area.ChildList)
        {
            if (child is RectObject { ActiveSelf: true } cell)
            {
                cells.Add(cell);
            }
        }

        Arrange(cells);
        cells.Clear();
        arrangedFor = (area.ChildrenVersion, area.Size, Spacing);
    }

    private protected abstract void Arrange(List<RectObject> cells);

    private protected override void OnAnimate() => Arrange();

    private protected static void Put(RectObject cell, Vector2 topLeft, Vector2 size) =>
        cell.Place = Place.TopLeft(topLeft.X, topLeft.Y, size.X, size.Y).Pivoted(cell.Place.Pivot.X, cell.Place.Pivot.Y);

    /// <summary>The top left corner for a block of that size, after the object has grown to it if it should.</summary>
    private protected Vector2 MakeRoom(Vector2 block, bool growsSideways)
    {
        var area = this.RectObject;
        if (FitsContent)
        {
            var needed = block + Padding.Total;
            area.Size = growsSideways ? area.Size with { X = needed.X } : area.Size with { Y = needed.Y };
        }

        return new Vector2(Padding.Left, Padding.Top) + ((area.Size - Padding.Total - block) * Alignment);
    }
}
