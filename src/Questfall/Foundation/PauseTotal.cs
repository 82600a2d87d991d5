namespace Questfall.Foundation;

/// <summary>How long a scene's finished pauses lasted together. Start times hold on to this, not to the scene.</summary>
public sealed class PauseTotal
{
    public TimeSpan Value { get; private set; }

    public void Add(TimeSpan pause) => Value += pause;
}
