using System.Text.Json.Serialization;

namespace Questfall.Arena.Stages;

/// <summary>An authored stage of an area. Its "kind" is "Fixed" or "Lerpable".</summary>
[JsonPolymorphic(TypeDiscriminatorPropertyName = "kind")]
[JsonDerivedType(typeof(FixedStageTemplate), "Fixed")]
[JsonDerivedType(typeof(LerpableStageTemplate), "Lerpable")]
public abstract class StageTemplateBase
{
    /// <summary>The stage's number in its area. A lerpable stage gets it from its range.</summary>
    public int Stage { get; set; } = 1;

    /// <summary>The level of the enemies of that stage.</summary>
    public abstract int GetDifficulty(int stage);

    public abstract IReadOnlyList<ADWaveTemplate> GetStageWaves();

    /// <summary>A copy for each stage number that the template stands for.</summary>
    public abstract IEnumerable<StageTemplateBase> CopyPerStage();

    /// <summary>Every enemy that may appear, to check them against the map and the enemy templates.</summary>
    public abstract IEnumerable<ADWaveTemplateEnemySpawnInfo> PossibleSpawns();

    /// <summary>What would keep the stage from ever ending, if anything.</summary>
    public abstract string? FindFault();

    protected StageTemplateBase CopyAsStage(int stage)
    {
        var copy = (StageTemplateBase)MemberwiseClone();
        copy.Stage = stage;
        return copy;
    }
}
