using Questfall.Engine.Input;

namespace Questfall.Foundation.Anchors;

/// <summary>The nine points of a box collider, around its object's origin whatever the collider's offset.</summary>
public sealed class BoxCollider2DExtendedInfo : Extended2DPositionInfo
{
    /// <summary>Whose place, scale and rotation count; its own object when not set.</summary>
    [Authored]
    public SceneObject? Transform { get; set; }

    /// <summary>That of <see cref="Transform"/> when not set.</summary>
    [Authored]
    public BoxCollider? Collider { get; set; }

    public override void Init()
    {
        Transform ??= Object;
        Collider ??= Transform.TryGet<BoxCollider>();
        if (Collider is null)
        {
            LogMissing("BoxCollider2D");
        }
        else
        {
            Measure(Transform, Box.Around(Vector2.Zero, Collider.Size));
        }
    }
}
