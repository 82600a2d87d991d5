namespace Questfall.Engine.UI;

/// <summary>How a <see cref="Label"/> sets its text. Sizes are pixels.</summary>
public sealed record TextStyle(float Size, Color Color)
{
    public bool Bold { get; init; }

    /// <summary>The width of the pen that is drawn along the letters' edges, behind them; half of it shows.</summary>
    public float Outline { get; init; }

    public Color OutlineColor { get; init; } = Color.Black;

    /// <summary>Where the text goes in its rectangle: from (0, 0), top left, to (1, 1), bottom right.</summary>
    public Vector2 Alignment { get; init; } = new(0.5f);

    /// <summary>Breaks lines between words at the rectangle's width.</summary>
    public bool Wraps { get; init; }

    /// <summary>Text that does not fit shrinks, to this share of its size at most; 1 never shrinks.</summary>
    public float SmallestScale { get; init; } = 0.6f;

    /// <summary>The distance between lines, in sizes.</summary>
    public float LineHeight { get; init; } = 1.25f;
}
