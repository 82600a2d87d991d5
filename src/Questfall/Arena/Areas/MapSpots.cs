using Questfall.Arena.Formation;

namespace Questfall.Arena.Areas;

/// <summary>
/// One side's spots: for each line the rows that exist, from 1 (top) to 4 (bottom). A line fills from the middle of its
/// list. Saved formations name a spot by its place in the list, so a released area's lists may only grow at the end.
/// </summary>
public sealed class MapSpots
{
    public const int RowCount = 4;

    public IReadOnlyList<int> Front { get; init; } = [];

    public IReadOnlyList<int> Mid { get; init; } = [];

    public IReadOnlyList<int> Back { get; init; } = [];

    public IReadOnlyList<int> RowsOf(BattleLine.LineType line) => line switch
    {
        BattleLine.LineType.Front => Front,
        BattleLine.LineType.Mid => Mid,
        BattleLine.LineType.Back => Back,
        _ => [],
    };

    public string? FindFault()
    {
        var lines = BattleLine.BackToFront.Select(RowsOf).ToList();
        return lines.All(rows => rows.Count == 0) ? "has no spots"
            : lines.Any(rows => rows.Any(row => row is < 1 or > RowCount)) ? $"has a row that is not 1 to {RowCount}"
            : lines.Any(rows => rows.Distinct().Count() < rows.Count) ? "has a row twice"
            : null;
    }
}
