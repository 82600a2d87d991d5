namespace Questfall.Arena.Stages;

/// <summary>An authored wave. It is over when all of its enemies have fallen.</summary>
public sealed class ADWaveTemplate
{
    /// <summary>When above 0, the level of its enemies in place of the stage's.</summary>
    public int CustomWaveDifficulty { get; init; }

    /// <summary>In the order of their appearance: one that waits holds up those after it.</summary>
    public IReadOnlyList<ADWaveTemplateEnemySpawnInfo> Enemies { get; init; } = [];
}
