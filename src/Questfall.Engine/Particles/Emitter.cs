namespace Questfall.Engine.Particles;

/// <summary>What a <see cref="ParticleSystem"/> emits. Lengths are screen pixels, y up; angles are degrees, counter-clockwise.</summary>
public sealed record Emitter
{
    public required Sprite Sprite { get; init; }

    /// <summary>Seconds from being played to the first particle.</summary>
    public float Delay { get; init; }

    /// <summary>How long it emits; when it loops, the time between bursts.</summary>
    public float Duration { get; init; } = 0.1f;

    public bool Loop { get; init; }

    /// <summary>Particles at the start of each run.</summary>
    public int Burst { get; init; }

    /// <summary>Particles a second.</summary>
    public float Rate { get; init; }

    /// <summary>Seconds that a particle lives.</summary>
    public Spread Life { get; init; } = 1;

    public EmitterShape Shape { get; init; }

    /// <summary>
    /// The shape's width and height. On a rectangle of the interface, a box or frame without an area takes the rectangle's.
    /// </summary>
    public Vector2 Area { get; init; }

    public Vector2 Offset { get; init; }

    /// <summary>The direction of flight; 0 is right, 90 up.</summary>
    public Spread Direction { get; init; } = (0, 360);

    /// <summary>Flies away from the shape's centre instead, or with a negative speed towards it.</summary>
    public bool Outward { get; init; }

    public Spread Speed { get; init; }

    /// <summary>How quickly a particle loses its own speed, a second.</summary>
    public float Drag { get; init; }

    public Vector2 Gravity { get; init; }

    /// <summary>Degrees a second at which a particle circles the shape's centre, on an ellipse as flat as the area.</summary>
    public Spread Orbit { get; init; }

    /// <summary>A particle's width; its height follows from the sprite.</summary>
    public Spread Size { get; init; } = 24;

    /// <summary>Factors of the size, spaced evenly over a particle's life.</summary>
    public float[] Sizes { get; init; } = [1];

    /// <summary>Further factors, of the height alone.</summary>
    public float[] Heights { get; init; } = [1];

    /// <summary>Tints, spaced evenly over a particle's life.</summary>
    public Color[] Colors { get; init; } = [Color.White];

    /// <summary>Alphas, spaced evenly over a particle's life.</summary>
    public float[] Alphas { get; init; } = [1, 1, 0];

    public Spread Rotation { get; init; }

    /// <summary>Degrees a second.</summary>
    public Spread Spin { get; init; }

    /// <summary>Turns the sprite's right side to the direction of flight.</summary>
    public bool FacesFlight { get; init; }

    public bool Additive { get; init; }

    /// <summary>Particles stay where they were born when the emitter moves, which leaves a trail.</summary>
    public bool StaysBehind { get; init; }
}
