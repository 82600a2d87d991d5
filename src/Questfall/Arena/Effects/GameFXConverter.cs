namespace Questfall.Arena.Effects;

/// <summary>Reads an effect's name as its template.</summary>
public sealed class GameFXConverter() : TextConverter<GameFX>(name => EffectLibrary.Load(name).Get<GameFX>());
