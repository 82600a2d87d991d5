using Questfall.Foundation.Generators;
using Questfall.Foundation.Taps;

namespace Questfall.Foundation;

/// <summary>The game clock: the one "now" of all timed rules within a frame. It also drives the generators' jobs.</summary>
public partial class GeneratorController : SingletonComponent<GeneratorController>
{
    private long frameOfReading = -1;

    /// <summary>It runs on through a pause; a timer that must not measures from a <see cref="DateTimePauseAdjusted"/>.</summary>
    public DateTime CachedUtcNow
    {
        get
        {
            // Read on first use, so that a button's handler, which runs before any hook, sees this frame's time too.
            if (frameOfReading != Time.Frame)
            {
                (frameOfReading, field) = (Time.Frame, Time.UtcNow);
            }

            return field;
        }
    }

    /// <summary>Whether the generators' jobs advance.</summary>
    public bool UpdateLoopIsActive { get; set; } = true;

    protected override void OnCreated()
    {
        base.OnCreated();
        _ = InputController.Instance;
    }

    protected override void OnFrame()
    {
        for (var i = 0; UpdateLoopIsActive && i < sceneGenerators.Count; i++)
        {
            ProcessGenerator(sceneGenerators[i], Interaction.UpdateLoop);
        }
    }
}
