namespace Questfall.Arena.Stages;

/// <summary>A stage whose waves are written out.</summary>
public sealed class FixedStageTemplate : StageTemplateBase
{
    /// <summary>The level of its enemies, where a wave does not name its own.</summary>
    public int StageDifficulty { get; init; } = 1;

    /// <summary>Fought one after another.</summary>
    public IReadOnlyList<ADWaveTemplate> PresetWaves { get; init; } = [];

    public override int GetDifficulty(int stage) => StageDifficulty;

    public override IReadOnlyList<ADWaveTemplate> GetStageWaves() => PresetWaves;

    public override IEnumerable<StageTemplateBase> CopyPerStage() => [CopyAsStage(Stage)];

    public override IEnumerable<ADWaveTemplateEnemySpawnInfo> PossibleSpawns() => PresetWaves.SelectMany(wave => wave.Enemies);

    public override string? FindFault() =>
        PresetWaves.Count == 0 ? "has no waves"
        : PresetWaves.Any(wave => wave.Enemies.Count == 0) ? "has a wave without enemies"
        : null;
}
