namespace Questfall.Arena.Formation;

/// <summary>A spot on the heroes' side of a map.</summary>
public sealed class ADHeroSpawnpoint : ADSpawnpoint;
