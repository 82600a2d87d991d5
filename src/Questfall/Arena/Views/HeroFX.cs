using Questfall.Arena.Effects;
using Questfall.Units;

namespace Questfall.Arena.Views;

/// <summary>How the units of one element enter a battle.</summary>
/// <param name="Element">None serves every element that has no row of its own.</param>
/// <param name="SpawnDelay">Seconds from the start of the effect until the unit appears.</param>
public sealed record HeroFX(Elements.Type Element, GameFX SpawnFXModel, float SpawnDelay);
