using Questfall.Arena.Formation;

namespace Questfall.Arena.Stages;

/// <summary>One enemy of an authored wave.</summary>
public sealed class ADWaveTemplateEnemySpawnInfo
{
    /// <summary>The moments from which a delay can count.</summary>
    public enum DelayType
    {
        /// <summary>From the moment at which it is the enemy's turn and a spot is free.</summary>
        FromFirstPossibleSpawn,
        FromWaveStart,
    }

    /// <summary>The lookup ID of an enemy template.</summary>
    public required string EnemyID { get; init; }

    /// <summary>The line that it appears in. "Any" fills the back line first, then the middle, then the front.</summary>
    public BattleLine.LineType BattleLineType { get; init; } = BattleLine.LineType.Any;

    /// <summary>Seconds before it appears. It comes at once when no other enemy is left on the field.</summary>
    public float SpawnDelay { get; init; }

    /// <summary>What the delay is counted from.</summary>
    public DelayType SpawnDelayType { get; init; }

    /// <summary>A boss is announced and twice as large, so it only fits the screen in the middle line.</summary>
    public bool IsBoss { get; init; }

    public bool DelayIsSet => SpawnDelay > 0;
}
