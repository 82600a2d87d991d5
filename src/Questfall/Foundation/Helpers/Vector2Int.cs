namespace Questfall.Foundation.Helpers;

/// <summary>A point on a grid.</summary>
public readonly record struct Vector2Int(int X, int Y);
