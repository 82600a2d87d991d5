namespace Questfall.Arena.Formation;

/// <summary>A spot on the enemies' side of a map.</summary>
public sealed class ADEnemySpawnpoint : ADSpawnpoint;
