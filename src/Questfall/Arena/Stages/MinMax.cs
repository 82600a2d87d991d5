namespace Questfall.Arena.Stages;

/// <summary>A range that includes both of its ends.</summary>
public sealed record MinMax<T>(T Min, T Max);
