namespace Questfall.Theme;

/// <summary>Turns its object for ever, in real time.</summary>
public sealed class Spinner : Component
{
    [Authored]
    public float DegreesPerSecond { get; set; }

    protected override void OnFrame() => Object.LocalRotation = (Object.LocalRotation + (DegreesPerSecond * Time.UnscaledDelta)) % 360;
}
