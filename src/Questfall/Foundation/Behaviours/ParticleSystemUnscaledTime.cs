using Questfall.Engine.Particles;

namespace Questfall.Foundation.Behaviours;

/// <summary>Lets the particles on its object play on while the game is paused.</summary>
public sealed class ParticleSystemUnscaledTime : Component
{
    protected override void OnFirstFrame() => Object.Get<ParticleSystem>().UsesUnscaledTime = true;
}
