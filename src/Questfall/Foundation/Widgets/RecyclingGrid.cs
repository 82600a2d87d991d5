namespace Questfall.Foundation.Widgets;

/// <summary>
/// Shows a list of any length in the scroll view below it. Only the cells in sight exist: one that scrolls out is filled anew for an
/// entry that scrolls in, so filling must set all that differs between entries.
/// </summary>
public sealed class RecyclingGrid : Component
{
    private const int NoEntry = -1;

    private readonly List<RectObject> cells = [];
    private readonly List<int> entryOfCell = [];
    private Action<RectObject, int>? fill;
    private Action<int>? tapped;

    [Authored]
    public ScrollView View { get; set; } = null!;

    /// <summary>The hidden cell that is copied. Its size is that of every cell.</summary>
    [Authored]
    public RectObject Template { get; set; } = null!;

    /// <summary>The gap between cells, and above and below them all.</summary>
    [Authored]
    public float Spacing { get; set; }

    public int Count { get; private set; }

    private Vector2 Pitch => Template.Size + new Vector2(Spacing);

    private int Columns => Math.Max(1, (int)((View.Content.Size.X + Spacing) / Pitch.X));

    private int Capacity => Columns * ((int)MathF.Ceiling(View.RectObject.Size.Y / Pitch.Y) + 1);

    /// <summary>Shows the entries as they are now, and keeps the scroll position as far as it can.</summary>
    /// <param name="entries">What to list.</param>
    /// <param name="fillCell">Makes a cell show an entry.</param>
    /// <param name="onTap">Called for a tap on a cell's first button.</param>
    public void Show<T>(IEnumerable<T> entries, Action<RectObject, T> fillCell, Action<T>? onTap = null)
    {
        var list = entries.ToList();
        fill = (cell, index) => fillCell(cell, list[index]);
        tapped = index => onTap?.Invoke(list[index]);
        Resize(list.Count);
    }

    public void Clear()
    {
        (fill, tapped) = (null, null);
        Resize(0);
    }

    /// <summary>Fills the cells in sight again, after the entries or the selection have changed.</summary>
    public void Refresh()
    {
        for (var i = 0; i < cells.Count; i++)
        {
            entryOfCell[i] = NoEntry;
        }

        FillCellsInSight();
    }

    /// <summary>The cell that shows an entry, or null while the entry is out of sight.</summary>
    public RectObject? CellOf(int index) => entryOfCell.IndexOf(index) is >= 0 and var at ? cells[at] : null;

    /// <summary>Scrolls just far enough for an entry to be seen whole, and returns its cell.</summary>
    public RectObject Reveal(int index)
    {
        var top = index / Columns * Pitch.Y;
        View.Offset = Math.Min(top, Math.Max(View.Offset, top + Pitch.Y + Spacing - View.RectObject.Size.Y));
        FillCellsInSight();
        return CellOf(index) ?? throw new ArgumentOutOfRangeException(nameof(index));
    }

    protected override void OnLateFrame() => FillCellsInSight();

    private void Resize(int count)
    {
        Count = count;
        var rows = (count + Columns - 1) / Columns;
        View.Content.Size = View.Content.Size with { Y = (rows * Pitch.Y) + Spacing };
        View.Offset = Math.Min(View.Offset, View.MaxOffset);
        Refresh();
    }

    private void FillCellsInSight()
    {
        var capacity = Capacity;
        while (cells.Count < Math.Min(capacity, Count))
        {
            AddCell();
        }

        // Entry n always lives in cell n modulo the capacity, so scrolling by a row refills just that row.
        var first = (int)(View.Offset / Pitch.Y) * Columns;
        for (var i = 0; i < cells.Count; i++)
        {
            var index = first + ((i - (first % capacity) + capacity) % capacity);
            Assign(i, i < capacity && index < Count ? index : NoEntry);
        }
    }

    private void AddCell()
    {
        var at = cells.Count;
        cells.Add(Template.Copy(View.Content));
        entryOfCell.Add(NoEntry);
        cells[at].Query<Button>().IncludingHidden().FirstOrDefault()?.OnClick.Add(() => tapped?.Invoke(entryOfCell[at]));
    }

    private void Assign(int at, int index)
    {
        var (cell, isNew) = (cells[at], entryOfCell[at] != index);
        entryOfCell[at] = index;
        cell.SetActive(index != NoEntry);
        if (!isNew || index == NoEntry)
        {
            return;
        }

        var (row, column) = Math.DivRem(index, Columns);
        var margin = (View.Content.Size.X - (Columns * Pitch.X) + Spacing) / 2;
        cell.Place = Place.TopLeft(margin + (column * Pitch.X), Spacing + (row * Pitch.Y), Template.Size.X, Template.Size.Y);
        fill!(cell, index);
    }
}
