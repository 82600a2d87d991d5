using Questfall.Units;

namespace Questfall.Arena.Stages;

/// <summary>One wave of a stage that is being played.</summary>
public sealed class ADWave
{
    public ADWave(ADWaveTemplate waveTemplate, double difficulty)
    {
        WaveTemplate = waveTemplate;
        Difficulty = difficulty;
        ResetWave();
    }

    public event EventHandler? StartedProcessing;

    public event EventHandler? Ended;

    public ADWaveTemplate WaveTemplate { get; }

    /// <summary>The level of its enemies.</summary>
    public double Difficulty { get; }

    public int IndexInStage { get; internal set; }

    /// <summary>The enemies that have yet to appear, in order.</summary>
    public OrderedDictionary<Enemy, ADWaveTemplateEnemySpawnInfo> EnemiesWithSpawnInfo { get; } = [];

    public DateTimePauseAdjusted? StartTime { get; private set; }

    /// <summary>Null unless the wave is running.</summary>
    public ADWaveDispatcher? WaveDispatcher { get; private set; }

    public bool HasStarted { get; private set; }

    public bool UpdateLoopIsActive => HasStarted && !Finished;

    public bool Finished { get; private set; }

    public void StartWave(ADWaveDispatcher dispatcher)
    {
        WaveDispatcher = dispatcher;
        StartTime = DateTimePauseAdjusted.FromNow();
        HasStarted = true;
        StartedProcessing?.Invoke(this, EventArgs.Empty);
    }

    public void WaveFinished()
    {
        WaveDispatcher = null;
        Finished = true;
        Ended?.Invoke(this, EventArgs.Empty);
    }

    /// <summary>Readies the wave for a run, with fresh enemies and no listeners.</summary>
    public void ResetWave()
    {
        HasStarted = Finished = false;
        StartedProcessing = Ended = null;
        EnemiesWithSpawnInfo.Clear();
        foreach (var spawnInfo in WaveTemplate.Enemies)
        {
            EnemiesWithSpawnInfo.Add(new Enemy(spawnInfo.EnemyID, (int)Difficulty, spawnInfo.IsBoss), spawnInfo);
        }
    }
}
