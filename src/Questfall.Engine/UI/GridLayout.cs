namespace Questfall.Engine.UI;

/// <summary>Places its children in rows of equal cells.</summary>
public sealed class GridLayout : Layout
{
    [Authored]
    public Vector2 CellSize { get; set; } = new(100);

    /// <summary>With 0, as many as fit.</summary>
    [Authored]
    public int Columns { get; set; }

    /// <summary>Aligns a row that is not full by itself, instead of keeping to the columns.</summary>
    [Authored]
    public bool AlignsLastRow { get; set; }

    private protected override void Arrange(List<RectObject> cells)
    {
        var pitch = CellSize + Spacing;
        var columns = Columns > 0 ? Columns : Math.Max(1, (int)((this.RectObject.Size.X - Padding.Total.X + Spacing.X + 0.01f) / pitch.X));
        var rows = (cells.Count + columns - 1) / columns;
        var start = MakeRoom(Vector2.Max((new Vector2(columns, rows) * pitch) - Spacing, Vector2.Zero), growsSideways: false);
        for (var i = 0; i < cells.Count; i++)
        {
            var (row, column) = Math.DivRem(i, columns);
            var spare = AlignsLastRow && row == rows - 1 ? ((rows * columns) - cells.Count) * Alignment.X : 0;
            Put(cells[i], start + (new Vector2(column + spare, row) * pitch), CellSize);
        }
    }
}
