using Questfall.Arena.Effects;
using Questfall.Engine.Particles;

namespace Questfall.HomeBase.Customization;

/// <summary>Something on a page that the player taps, and that sparkles while it is the chosen one.</summary>
/// <remarks>Its parts are found on first use, because the panel wires its pages before they have ever been shown.</remarks>
public abstract class CustomizeSlot : Component
{
    private const string OutlineName = "outside sparkle";

    public Button Button => field ??= Object.FirstPart<Button>();

    public ParticleSystem Particle => field ??= Object.Part<ParticleSystem>(OutlineName);

    public bool IsHighlighted
    {
        get => Glow.ActiveSelf;
        set
        {
            Glow.SetActive(value);
            if (value)
            {
                Particle.Play();
            }
        }
    }

    private SceneObject Glow => field ??= Object.Part("selection");

    /// <summary>The highlight, for the layout to lay over the slot's frame. Hiding it clears its particles.</summary>
    public static RectObject Highlight() => new SelectionGlow { EffectLibrary.Create("UI/Outline", OutlineName) };
}
