namespace Questfall.Engine.UI;

/// <summary>An object with a rectangle, anchored in its parent's. Inside it all is measured in pixels, y up, from its pivot.</summary>
public class RectObject : SceneObject
{
    public RectObject(string name, Place place)
        : base(name) => Place = place;

    /// <summary>A rectangle that fills its parent's.</summary>
    public RectObject(string name)
        : this(name, Place.Fill()) { }

    public Place Place
    {
        get;
        set
        {
            field = value;
            Measure();
        }
    }

    /// <summary>Its pivot's distance from its anchors, y up.</summary>
    public Vector2 AnchoredPosition
    {
        get => Place.Position;
        set => Place = Place with { Position = value };
    }

    public Vector2 Size
    {
        get => Measured;
        set => Place = Place with { SizeDelta = value - AnchorSpan };
    }

    /// <summary>The rectangle in its own space.</summary>
    public Box Rect => new(-Place.Pivot * Measured, (Vector2.One - Place.Pivot) * Measured);

    public Box WorldRect => ToWorld(Rect);

    public override Vector2 LocalPosition
    {
        get => AnchorPoint + Place.Position;
        set => AnchoredPosition = value - AnchorPoint;
    }

    internal override float Unit => 1 / Screen.PixelsPerUnit;

    private Vector2 Measured { get; set; }

    private Vector2 AnchorSpan => Parent is RectObject parent ? parent.Measured * (Place.AnchorMax - Place.AnchorMin) : default;

    private Vector2 AnchorPoint => Parent is RectObject parent
        ? parent.Measured * (Place.AnchorMin + ((Place.AnchorMax - Place.AnchorMin) * Place.Pivot) - parent.Place.Pivot)
        : default;

    public new RectObject Copy() => (RectObject)base.Copy();

    public new RectObject Copy(SceneObject parent) => (RectObject)base.Copy(parent);

    private protected override void OnParentChanged() => Measure();

    private void Measure()
    {
        var size = Place.SizeDelta + AnchorSpan;
        if (size == Measured)
        {
            return;
        }

        Measured = size;
        Parent?.ChildrenVersion += 1;
        foreach (var child in ChildList)
        {
            (child as RectObject)?.Measure();
        }
    }
}
