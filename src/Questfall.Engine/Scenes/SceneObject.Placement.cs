namespace Questfall.Engine.Scenes;

// Space is 2D with y up. A plain object measures what is inside it in world units, a rectangle in pixels; where the two kinds
// meet the unit changes by itself, so a plate can stand in the world and a figure in a panel.
public partial class SceneObject
{
    /// <summary>The place in the parent's space.</summary>
    public virtual Vector2 LocalPosition { get; set; }

    /// <summary>Degrees, counter-clockwise.</summary>
    public float LocalRotation { get; set; }

    public Vector2 LocalScale { get; set; } = Vector2.One;

    /// <summary>Fades the object and everything below it, on top of their own colours.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>The place in the world.</summary>
    public Vector2 Position
    {
        get => Parent is null ? LocalPosition : Parent.ToWorld(LocalPosition);
        set => LocalPosition = Parent is null ? value : Parent.FromWorld(value);
    }

    /// <summary>The rotation in the world.</summary>
    public float Rotation
    {
        get => LocalRotation + (Parent?.Rotation ?? 0);
        set => LocalRotation = value - (Parent?.Rotation ?? 0);
    }

    /// <summary>Its scale times that of everything above it.</summary>
    public Vector2 WorldScale
    {
        get => LocalScale * (Parent?.WorldScale ?? Vector2.One);
        private set
        {
            var above = Parent?.WorldScale ?? Vector2.One;
            LocalScale = above.X == 0 || above.Y == 0 ? LocalScale : value / above;
        }
    }

    /// <summary>How many world units one unit of its inner space is, before scaling.</summary>
    internal virtual float Unit => 1;

    internal Matrix3x2 WorldMatrix => Parent is null ? LocalMatrix : LocalMatrix * Parent.WorldMatrix;

    internal virtual Matrix3x2 LocalMatrix
    {
        get
        {
            var matrix = Matrix3x2.CreateScale(LocalScale * (Unit / (Parent?.Unit ?? 1)));
            if (LocalRotation != 0)
            {
                matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(LocalRotation));
            }

            matrix.Translation = LocalPosition;
            return matrix;
        }
    }

    /// <summary>Where a point of the object's inner space lies in the world.</summary>
    public Vector2 ToWorld(Vector2 point) => Vector2.Transform(point, WorldMatrix);

    /// <summary>Where a world point lies in the object's inner space; its origin, if it is scaled to nothing.</summary>
    public Vector2 FromWorld(Vector2 point) => Matrix3x2.Invert(WorldMatrix, out var inverse) ? Vector2.Transform(point, inverse) : default;

    /// <summary>The world box around a box of the object's inner space.</summary>
    public Box ToWorld(Box box) => box.Transformed(WorldMatrix);
}
