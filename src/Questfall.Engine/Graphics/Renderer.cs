namespace Questfall.Engine.Graphics;

/// <summary>A component that draws.</summary>
public abstract class Renderer : Sortable
{
    /// <summary>Multiplies the picture's own colours.</summary>
    [Authored]
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color with { A = value };
    }

    /// <summary>Adds light instead of covering what lies behind.</summary>
    [Authored]
    public bool Additive { get; set; }

    /// <summary>Makes this a dim layer: every shown <see cref="SpriteMask"/> of its kind, world or interface, cuts a hole in it.</summary>
    [Authored]
    public bool IsCutByMasks { get; set; }

    /// <summary>Whether it cuts holes instead of drawing.</summary>
    internal virtual bool CutsHole => false;

    /// <summary>Draws in pixels, y down, from the object's origin.</summary>
    internal abstract void Draw(DrawContext context);
}
