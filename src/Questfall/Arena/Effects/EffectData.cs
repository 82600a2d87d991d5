using Questfall.Engine.Particles;

namespace Questfall.Arena.Effects;

/// <summary>An effect as its file describes it. It is drawn for a unit that faces left, and mirrored for the others.</summary>
public sealed record EffectData
{
    /// <summary>Back to front. The first lies on the effect's own object, and its duration counts as the effect's.</summary>
    public required IReadOnlyList<Emitter> Emitters { get; init; }

    /// <summary>Where on its target an ability shows it. Hits and deaths always play at the centre, entrances at the feet.</summary>
    public GameFX.FXSpawnPosition SpawnPosition { get; init; } = GameFX.FXSpawnPosition.Center;

    public GameFX.DespawnPoint DespawnAfter { get; init; }

    public Vector2 CustomPosition { get; init; }
}
