/*
 * Does the arithmetic of axis-aligned rectangles with y up; its tests count the borders as inside,
 * and its operations return new boxes.
 */
namespace Questfall.Engine.Scenes;

/// <summary>An upright rectangle, by its lowest and highest corner.</summary>
public readonly record struct Box(Vector2 Min, Vector2 Max)
{
    public Vector2 Size => Max - Min;

    public Vector2 Center => (Min + Max) / 2;

    public Vector2 TopLeft => new(Min.X, Max.Y);

    public Vector2 BottomRight => new(Max.X, Min.Y);

    public static Box Around(Vector2 center, Vector2 size) => new(center - (size / 2), center + (size / 2));

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    /// <summary>
    /// Boxes that merely touch overlap.
    /// </summary>
    public bool Overlaps(Box other) => Min.X <= other.Max.X && Max.X >= other.Min.X && Min.Y <= other.Max.Y && Max.Y >= other.Min.Y;

    public Box Union(Box other) => new(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    public Box Grown(float margin) => new(Min - new Vector2(margin), Max + new Vector2(margin));

    /// <summary>
    /// The upright box around the transformed one, which may be larger than it. Each half extent
    /// sums what both turned axes contribute: 4 by 2 turned by 90 degrees becomes 2 by 4.
    /// </summary>
    internal Box Transformed(Matrix3x2 matrix)
    {
        var half = Size / 2;
        var reach = (Vector2.Abs(matrix.X) * half.X) + (Vector2.Abs(matrix.Y) * half.Y);
        return Around(Vector2.Transform(Center, matrix), reach * 2);
    }
}
