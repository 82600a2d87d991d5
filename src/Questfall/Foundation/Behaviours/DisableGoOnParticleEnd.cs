using Questfall.Engine.Particles;

namespace Questfall.Foundation.Behaviours;

/// <summary>Hands its object back to the pool once its particles, and those below it, have played out.</summary>
public sealed class DisableGoOnParticleEnd : Component
{
    private const float SecondsBetweenChecks = 0.5f;

    private ParticleSystem? ps;

    protected override void OnCreated()
    {
        ps = Object.TryGet<ParticleSystem>();
        if (ps is null)
        {
            Log.Info("No particle system found");
        }
    }

    protected override void OnActivated()
    {
        if (ps is not null)
        {
            StartRoutine(ReleaseWhenPlayedOut(ps));
        }
    }

    private IEnumerable<Wait> ReleaseWhenPlayedOut(ParticleSystem particles)
    {
        // The systems start in their own activation hooks, which may come after this one.
        yield return Wait.EndOfFrame;
        while (particles.IsPlaying)
        {
            yield return Wait.Seconds(SecondsBetweenChecks);
        }

        Pool.Despawn(Object);
    }
}
