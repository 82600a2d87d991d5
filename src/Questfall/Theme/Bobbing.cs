namespace Questfall.Theme;

/// <summary>Floats its object up and down about its authored place for ever, in real time.</summary>
public sealed class Bobbing : Component
{
    private Vector2 rest;
    private float phase;

    /// <summary>How far it goes to either side, in its parent's units.</summary>
    [Authored]
    public float Reach { get; set; }

    /// <summary>The length of one way up and down.</summary>
    [Authored]
    public float Seconds { get; set; } = 2;

    protected override void OnCreated() => rest = Object.LocalPosition;

    protected override void OnFrame()
    {
        phase = (phase + (Time.UnscaledDelta / Seconds)) % 1;
        Object.LocalPosition = rest + new Vector2(0, Reach * MathF.Sin(phase * MathF.Tau));
    }
}
