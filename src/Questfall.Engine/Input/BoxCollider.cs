namespace Questfall.Engine.Input;

/// <summary>A box in the world that can be tapped, tested and entered.</summary>
public sealed class BoxCollider() : Component
{
    private List<BoxCollider>? inside;

    public BoxCollider(float width, float height)
        : this() => Size = new Vector2(width, height);

    /// <summary>For a trigger: another collider has begun to overlap it.</summary>
    public Signal<BoxCollider> Entered => field ??= new();

    public Signal<BoxCollider> Exited => field ??= new();

    [Authored]
    public Vector2 Size { get; set; } = Vector2.One;

    [Authored]
    public Vector2 Offset { get; set; }

    /// <summary>Of several colliders at a point, the one of highest priority is hit; among equals, that whose centre is nearest.</summary>
    [Authored]
    public int Priority { get; set; }

    [Authored]
    public bool IsTrigger { get; set; }

    /// <summary>In the world.</summary>
    public Box Bounds => Object.ToWorld(Box.Around(Offset, Size));

    private static List<BoxCollider> Active => Application.State<List<BoxCollider>>();

    /// <summary>The collider at a world point whose object is on one of those layers; with null, on any.</summary>
    public static BoxCollider? At(Vector2 point, IReadOnlyCollection<string>? layers = null) => Active
        .Where(collider => (layers?.Contains(collider.Object.Layer) ?? true) && collider.Contains(point))
        .MinBy(collider => (-(long)collider.Priority, Vector2.DistanceSquared(collider.Bounds.Center, point)));

    public bool Contains(Vector2 point) => Bounds.Contains(point);

    protected override void OnActivated() => Active.Add(this);

    protected override void OnDeactivated() => Active.Remove(this);

    private protected override void OnAnimate()
    {
        if (!IsTrigger)
        {
            return;
        }

        var before = inside ?? [];
        inside = Active.FindAll(Overlaps);
        foreach (var gone in before.Except(inside))
        {
            Exited.Invoke(gone);
        }

        foreach (var come in inside.Except(before))
        {
            Entered.Invoke(come);
        }
    }

    private bool Overlaps(BoxCollider other) => other != this && other.Bounds.Overlaps(Bounds);
}
