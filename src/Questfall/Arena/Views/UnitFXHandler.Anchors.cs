namespace Questfall.Arena.Views;

// The points of the figure at which effects and texts are placed.
public abstract partial class UnitFXHandler
{
    private Box bounds;

    public Vector2 MeshPositionCenter => bounds.Center;

    public Vector2 MeshPositionBottom => bounds.Center with { Y = bounds.Min.Y };

    public Vector2 MeshPositionTop => bounds.Center with { Y = bounds.Max.Y };

    public Vector2 MeshPositionLeft => bounds.Center with { X = bounds.Min.X };

    public Vector2 MeshPositionRight => bounds.Center with { X = bounds.Max.X };

    public Vector2 MeshPositionBottomLeft => bounds.Min;

    public Vector2 MeshPositionBottomRight => bounds.BottomRight;

    public Vector2 MeshPositionTopLeft => bounds.TopLeft;

    public Vector2 MeshPositionTopRight => bounds.Max;

    /// <summary>Takes the anchor points from the figure as it stands now. They do not move with it afterwards.</summary>
    public void CalculateBoundsPositions() => bounds = BoneAnimator.Bounds;
}
