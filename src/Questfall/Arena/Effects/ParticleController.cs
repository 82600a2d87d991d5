using Questfall.Engine.Particles;

namespace Questfall.Arena.Effects;

/// <summary>Plays, clears and sorts the particle systems on and below its object as one.</summary>
public sealed class ParticleController : Component
{
    private bool awaitsFinish;

    /// <summary>Whether the object goes back to the pool once its particles have played out.</summary>
    [Authored]
    public bool DespawnAfterFinished { get; set; }

    public List<ParticleSystem> Particles => field ??= Object.Query<ParticleSystem>().IncludingHidden().ToList();

    public void Play()
    {
        foreach (var system in Particles)
        {
            if (!system.IsPlaying)
            {
                system.Play();
            }
        }

        awaitsFinish = DespawnAfterFinished;
        DespawnIfFinished();
    }

    public void Clear()
    {
        foreach (var system in Particles)
        {
            system.Stop();
            system.Clear();
        }
    }

    /// <summary>Shows the effect and plays it, or clears it and hides it.</summary>
    public void SetShown(bool shown)
    {
        Object.SetActive(shown);
        if (shown)
        {
            Play();
        }
        else
        {
            Clear();
        }
    }

    public void SetSortingLayers(int startAtIndex, bool incrementChildren)
    {
        for (var i = 0; i < Particles.Count; i++)
        {
            Particles[i].SortingOrder = startAtIndex + (incrementChildren ? i : 0);
        }
    }

    public void UseUnscaledTime(bool unscaled)
    {
        foreach (var system in Particles)
        {
            system.UsesUnscaledTime = unscaled;
        }
    }

    protected override void OnLateFrame() => DespawnIfFinished();

    protected override void OnDeactivated() => awaitsFinish = false;

    private void DespawnIfFinished()
    {
        if (awaitsFinish && !Particles.Exists(static system => system.IsPlaying))
        {
            awaitsFinish = false;
            Pool.Despawn(Object);
        }
    }
}
