namespace Questfall.Shell.Purchasing;

/// <summary>What a thing costs in each currency. The player pays in one of them.</summary>
public readonly record struct Price(double Gold, double Shards, double Gems);
