using Questfall.Arena.Controllers;
using Questfall.Arena.Formation;
using Questfall.Arena.Stages;
using Questfall.Units;

namespace Questfall.Arena.Areas;

// From one stage to the next, and how a stage ends.
public sealed partial class ADArea
{
    public event EventHandler<CustomEvents.ADStageEventArgs>? StageLoaded;

    /// <summary>Raised when the current stage has been won or lost. After the last stage the area is Won by then.</summary>
    public event EventHandler<CustomEvents.ADStageEventArgs>? StageEnded;

    /// <summary>Null until a stage is set, and after the heroes have been taken out.</summary>
    public ADStage? CurrentStage { get; private set; }

    private ADStage RequiredStage => CurrentStage ?? throw new InvalidOperationException("CurrentStage not set");

    private IEnumerable<ADUnitController> HeroControllers => Heroes.Select(hero => hero.UnitController).OfType<ADUnitController>();

    // Not judged by hit points: a hero who gains a level while dying has them all again.
    private bool AllHeroesAreDown => HeroControllers.All(hero => hero.IsDown);

    /// <summary>The stage after the current one. The last is followed by the first.</summary>
    public StageTemplateBase GetNextPossibleStage() =>
        AllAreaStageTemplates.FirstOrDefault(stage => stage.Stage > (CurrentStage?.StageTemplate.Stage ?? 0))
        ?? AllAreaStageTemplates.Single(stage => stage.Stage == 1);

    public void SetStage(StageTemplateBase stageInfo)
    {
        if (!AllAreaStageTemplates.Contains(stageInfo))
        {
            throw new ArgumentException("Stage is not in this Area???");
        }

        var stage = CurrentStage = new ADStage(this, stageInfo);
        stage.StageCompleted += (_, _) => StageRunCompleted();
        stage.StageFailed += (_, _) => StageEnded?.Invoke(this, new() { Stage = stage });
        EnemyTeam = BuildTeam(ArenaTeam.TeamType.Enemies, firstSortingOrder: 0);
        StageLoaded?.Invoke(this, new() { Stage = stage });
    }

    public void ContinueToNextStage()
    {
        SetStage(GetNextPossibleStage());
        PrepareAndStartCurrentStage();
    }

    public void PrepareAndStartCurrentStage()
    {
        PrepareStage();
        StartStage();
    }

    public void PrepareStage() => RequiredStage.PreloadAllStageEnemies(force: false);

    public void StartStage()
    {
        RequiredStage.StartStage();
        AreaProgressInfo.StageStarted();

        // The last hero may have fallen after the previous stage was won.
        if (AllHeroesAreDown)
        {
            Map.StartRoutine(FailUnlessRevived());
        }
    }

    /// <summary>After a defeat: every hero stands again with full hit points, and the stage goes on.</summary>
    public void ReviveHeroes()
    {
        foreach (var hero in HeroControllers)
        {
            hero.Revive();
            hero.Unit.HP = hero.Unit.MaxHP;
        }

        RequiredStage.StartStage();
    }

    /// <summary>The stage is lost with the last hero.</summary>
    public void HeroDied(Hero hero) => FailIfAllHeroesAreDown();

    private void FailIfAllHeroesAreDown()
    {
        if (AllHeroesAreDown)
        {
            RequiredStage.OnStageFailed();
        }
    }

    /// <summary>Waits a frame, so that whoever started the stage has closed the last result before the next one comes.</summary>
    private IEnumerable<Wait> FailUnlessRevived()
    {
        yield return Wait.NextFrame;
        FailIfAllHeroesAreDown();
    }

    private void StageRunCompleted()
    {
        var stage = RequiredStage;
        AreaProgressInfo.StageCompleted();
        if (State == AreaState.Active && stage.StageTemplate == AllAreaStageTemplates[^1])
        {
            SetState(AreaState.Won);
        }

        StageEnded?.Invoke(this, new() { Stage = stage });
    }
}
