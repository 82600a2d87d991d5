using Questfall.Arena.Formation;

namespace Questfall.Arena.Maps;

/// <summary>
/// One side's spots: for each line the rows that exist, from 1 (top) to 4 (bottom) and anywhere between. A line fills from
/// the middle of its list, so that is where the two fronts should meet. Saved formations name a spot by its place in the
/// list, so a released area's lists may only grow at the end.
/// </summary>
public sealed class MapSpots
{
    public const int RowCount = 4;

    public IReadOnlyList<float> Front { get; init; } = [];

    public IReadOnlyList<float> Mid { get; init; } = [];

    public IReadOnlyList<float> Back { get; init; } = [];

    /// <summary>How far the line stands from the middle of the picture, whose edge is at 4.5.</summary>
    public float FrontX { get; init; } = 0.9f;

    /// <inheritdoc cref="FrontX"/>
    public float MidX { get; init; } = 2.2f;

    /// <inheritdoc cref="FrontX"/>
    public float BackX { get; init; } = 3.5f;

    public float DistanceOf(BattleLine.LineType line) => line switch
    {
        BattleLine.LineType.Front => FrontX,
        BattleLine.LineType.Mid => MidX,
        _ => BackX,
    };

    public IReadOnlyList<float> RowsOf(BattleLine.LineType line) => line switch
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
            : lines.Any(rows => rows.Count > RowCount) ? $"has more than {RowCount} spots in a line"
            : lines.Any(rows => rows.Any(row => row is < 1 or > RowCount)) ? $"has a row that is not 1 to {RowCount}"
            : lines.Any(rows => rows.Distinct().Count() < rows.Count) ? "has a row twice"
            : null;
    }
}
