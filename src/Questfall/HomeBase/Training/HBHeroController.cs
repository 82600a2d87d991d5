using Questfall.Units;

namespace Questfall.HomeBase.Training;

/// <summary>Carries a hero who stands on a <see cref="TrainingSpot"/>.</summary>
public sealed class HBHeroController : HBUnitController
{
    public Hero? Hero { get; set; }

    public TrainingSpot? CurrentTrainingSpot { get; set; }

    public void Init(Hero hero) => Hero = hero;
}
