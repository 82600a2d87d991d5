using Questfall.Arena.Formation;

namespace Questfall.HomeBase.Training;

/// <summary>One hero's place on a <see cref="TrainingSpot"/>.</summary>
public sealed class HBTrainingSpotSpawnTarget : SpawnTargetBase
{
    public HBHeroController? HeroController { get; private set; }

    public void SetUnitController(HBHeroController? heroController) => HeroController = heroController;
}
