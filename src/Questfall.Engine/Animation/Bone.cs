namespace Questfall.Engine.Animation;

/// <summary>One cut-out of a figure. Its pivot and extent are in the drawing's pixels, at rest; the root's parent is -1.</summary>
/// <param name="Svg">A drawing of it alone, the size of its extent.</param>
internal sealed record Bone(string Name, int Parent, Vector2 Pivot, Box Extent, string Svg);
