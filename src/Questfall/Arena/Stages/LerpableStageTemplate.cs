using Questfall.Units.Templates;

namespace Questfall.Arena.Stages;

/// <summary>A run of stages of rising difficulty, each a single wave drawn from a pool of enemies.</summary>
public sealed class LerpableStageTemplate : StageTemplateBase
{
    /// <summary>The stage numbers that it stands for.</summary>
    public MinMax<int> StagesRange { get; init; } = new(1, 1);

    /// <summary>How many enemies a stage holds. Those that find no free spot wait for one.</summary>
    public MinMax<int> MinMaxEnemies { get; init; } = new(10, 30);

    /// <summary>The enemies' level in the first and in the last stage. A range of one stage has the latter.</summary>
    public MinMax<float> DifficultyRange { get; init; } = new(1, 1);

    /// <summary>The pool: each enemy is drawn in proportion to its likeliness.</summary>
    public IReadOnlyList<EligbleEnemy> EligbleEnemies { get; init; } = [];

    public override int GetDifficulty(int stage)
    {
        var span = StagesRange.Max - StagesRange.Min;
        var percent = span >= 1 ? 100f * (stage - StagesRange.Min) / span : 100f;
        return (int)(DifficultyRange.Min + percent * (DifficultyRange.Max - DifficultyRange.Min) / 100f);
    }

    /// <summary>Draws a new wave at every call.</summary>
    public override IReadOnlyList<ADWaveTemplate> GetStageWaves()
    {
        var count = Helpers.Math.Next(MinMaxEnemies.Min, MinMaxEnemies.Max + 1);
        var enemies = Enumerable.Range(0, count).Select(_ => SpawnOf(EligbleEnemies.PickWeightedRandom(enemy => enemy.Likeliness)!));
        return [new ADWaveTemplate { Enemies = [.. enemies] }];
    }

    public override IEnumerable<StageTemplateBase> CopyPerStage()
    {
        for (var stage = StagesRange.Min; stage <= StagesRange.Max; stage++)
        {
            yield return CopyAsStage(stage);
        }
    }

    public override IEnumerable<ADWaveTemplateEnemySpawnInfo> PossibleSpawns() => EligbleEnemies.Select(SpawnOf);

    public override string? FindFault() =>
        EligbleEnemies.Count == 0 ? "has an empty enemy pool"
        : MinMaxEnemies.Min < 1 || MinMaxEnemies.Max < MinMaxEnemies.Min ? "may draw a wave without enemies"
        : null;

    private static ADWaveTemplateEnemySpawnInfo SpawnOf(EligbleEnemy enemy) => new() { EnemyID = enemy.ID };
}
