using Questfall.Arena.Areas;

namespace Questfall.Arena.Stages;

/// <summary>One run of one stage: waves that must all be beaten. Whichever of victory and defeat comes first stands.</summary>
public sealed class ADStage
{
    private readonly List<ADWave> waves = [];

    public ADStage(ADArea area, StageTemplateBase stageInfo)
    {
        Area = area;
        StageTemplate = stageInfo;
        foreach (var wave in stageInfo.GetStageWaves())
        {
            CreateFinalWaveFromTemplate(wave);
        }
    }

    public event EventHandler? StageStarted;

    public event EventHandler? StageCompleted;

    public event EventHandler? StageFailed;

    /// <summary>How a stage stands for the heroes.</summary>
    public enum StageState
    {
        InProgress,
        Defeated,
        Won,
    }

    public ADArea Area { get; }

    public StageTemplateBase StageTemplate { get; }

    public IReadOnlyList<ADWave> Waves => waves;

    /// <summary>The wave that was started last.</summary>
    public ADWave? CurrentWave { get; private set; }

    /// <summary>Units act only while it is in progress.</summary>
    public StageState State { get; private set; }

    /// <summary>Appends a wave, at its own difficulty or else at the stage's.</summary>
    public void CreateFinalWaveFromTemplate(ADWaveTemplate template) => AddWave(new ADWave(
        template, template.CustomWaveDifficulty > 0 ? template.CustomWaveDifficulty : StageTemplate.GetDifficulty(StageTemplate.Stage)));

    public void AddWave(ADWave wave)
    {
        wave.IndexInStage = waves.Count;
        waves.Add(wave);
    }

    /// <summary>Fills the pool with the enemies' figures, so that none is made in the middle of the fight.</summary>
    public void PreloadAllStageEnemies(bool force)
    {
        foreach (var wave in waves)
        {
            wave.ResetWave();
            PreloadWaveEnemies(wave, force);
        }
    }

    public void PreloadWaveEnemies(ADWave wave, bool force)
    {
        var parent = Area.SceneController.GetRuntimeParent(SceneControllerBase.RuntimeParentType.Enemies);
        foreach (var (model, count) in wave.EnemiesWithSpawnInfo.Keys.CountBy(enemy => enemy.UnitFullModel))
        {
            Pool.Preload(model, count, parent, force);
        }
    }

    /// <summary>Starts the stage, or takes it up again after a defeat. The next wave then joins one that is still running.</summary>
    public void StartStage()
    {
        State = StageState.InProgress;
        StartDispatchWaves();
        StageStarted?.Invoke(this, EventArgs.Empty);
    }

    /// <summary>Starts the first wave that has not been started, if there is one.</summary>
    public void StartDispatchWaves()
    {
        if (waves.Find(wave => !wave.HasStarted) is not { } next)
        {
            return;
        }

        CurrentWave = next;
        next.Ended += OnWaveEnded;
        var host = Area.SceneController.GetRuntimeParent(SceneControllerBase.RuntimeParentType.Other);
        var dispatcher = host.AddComponent<ADWaveDispatcher>();
        dispatcher.Init(next, Area);
        dispatcher.StartWave(disableAttacks: Area.State == ADArea.AreaState.IdleFarming);
    }

    public void OnStageCompleted() => End(StageState.Won, StageCompleted);

    public void OnStageFailed() => End(StageState.Defeated, StageFailed);

    private void End(StageState result, EventHandler? listeners)
    {
        if (State != StageState.InProgress)
        {
            return;
        }

        State = result;
        listeners?.Invoke(this, EventArgs.Empty);
    }

    private void OnWaveEnded(object? sender, EventArgs e)
    {
        if (waves.TrueForAll(wave => wave.Finished))
        {
            // When the last enemy has outlived the heroes only to die of a wound, their revive fights the stage anew.
            waves.ForEach(wave => wave.ResetWave());
            OnStageCompleted();
        }
        else if (State == StageState.InProgress)
        {
            StartDispatchWaves();
        }
    }
}
