namespace Questfall.Foundation.Generators;

/// <summary>Adds its generator's production to the stash once its duration has passed.</summary>
public class GenerateJob : Job
{
    public override void CalcNextProcessTime() =>
        NextProcessTime = float.IsFinite(SecondsBetweenTicks) && float.IsFinite(Duration) ? Now.AddSeconds(Duration) : DateTime.MaxValue;
}
