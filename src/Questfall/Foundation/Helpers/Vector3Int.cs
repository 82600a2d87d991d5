namespace Questfall.Foundation.Helpers;

/// <summary>A point on a grid with layers.</summary>
public readonly record struct Vector3Int(int X, int Y, int Z);
