namespace Questfall.Engine.UI;

/// <summary>
/// A window on a larger child, moved by dragging and by the wheel. It places that child itself: at its top, or left, less the offset.
/// </summary>
public sealed class ScrollView : Clipper, IPointerHandler
{
    private const float WheelStep = 110;
    private const float Friction = 5;
    private const float ShortestThumb = 48;

    /// <summary>How quickly a page turn closes in on its end, per second.</summary>
    private const float PageSpeed = 12;

    private float velocity;
    private float? pageEnd;
    private float dragged;
    private bool isHeld;

    /// <summary>The child that moves; unless set, the first.</summary>
    [Authored]
    public RectObject Content
    {
        get => field ??= (RectObject)Object.Children[0];
        set;
    }

    [Authored]
    public bool Horizontal { get; set; }

    /// <summary>Shows the position along its own parent, and hides while everything fits.</summary>
    [Authored]
    public RectObject? Thumb { get; set; }

    /// <summary>Whether the player can move it.</summary>
    [Authored]
    public bool Interactable { get; set; } = true;

    /// <summary>How many pixels of the content have passed the top, or left, edge.</summary>
    public float Offset
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, MaxOffset);
            PlaceContent();
        }
    }

    public float MaxOffset
    {
        get
        {
            Content.TryGet<Layout>()?.Arrange();
            return Math.Max(0, Along(Content.Size - this.RectObject.Size));
        }
    }

    bool IPointerHandler.Drags => Interactable && MaxOffset > 0;

    /// <summary>Scrolls just far enough for a rectangle below the content to be seen whole.</summary>
    public void Reveal(RectObject part)
    {
        Offset = Offset;
        var (view, min, max) = (this.RectObject.Rect, Object.FromWorld(part.WorldRect.Min), Object.FromWorld(part.WorldRect.Max));
        var (before, after) = Horizontal ? (view.Min.X - min.X, max.X - view.Max.X) : (max.Y - view.Max.Y, view.Min.Y - min.Y);
        Offset += before > 0 ? -before : Math.Max(after, 0);
        velocity = 0;
    }

    /// <summary>Glides by the view's own length, toward the start for a negative direction and toward the end for a positive one.</summary>
    public void Page(int direction)
    {
        pageEnd = Math.Clamp((pageEnd ?? Offset) + (Math.Sign(direction) * Along(this.RectObject.Size)), 0, MaxOffset);
        velocity = 0;
    }

    void IPointerHandler.Down(Vector2 point) => (isHeld, velocity, pageEnd) = (true, 0, null);

    void IPointerHandler.Drag(Vector2 from, Vector2 to)
    {
        var move = Object.FromWorld(to) - Object.FromWorld(from);
        var distance = Horizontal ? -move.X : move.Y;
        dragged += distance;
        Offset += distance;
    }

    void IPointerHandler.Up(bool isClick) => isHeld = false;

    internal void Turn(float notches)
    {
        velocity -= Interactable ? notches * WheelStep * Friction : 0;
        pageEnd = null;
    }

    protected override void OnDeactivated() => (isHeld, velocity, pageEnd) = (false, 0, null);

    private protected override void OnAnimate()
    {
        var step = Time.UnscaledDelta;
        var glide = 0f;
        if (isHeld && step > 0)
        {
            velocity = float.Lerp(velocity, dragged / step, 0.5f);
        }
        else if (!isHeld)
        {
            var kept = MathF.Exp(-Friction * step);
            glide = velocity * (1 - kept) / Friction;
            velocity = Math.Abs(velocity) < 10 ? 0 : velocity * kept;
        }

        dragged = 0;
        var wanted = pageEnd is { } end ? TowardPageEnd(end, step) : Offset + glide;
        Offset = wanted;
        velocity = Offset == wanted ? velocity : 0;
    }

    private float Along(Vector2 size) => Horizontal ? size.X : size.Y;

    private float TowardPageEnd(float end, float step)
    {
        var rest = end - Offset;
        if (Math.Abs(rest) < 0.5f)
        {
            pageEnd = null;
            return end;
        }

        return Offset + (rest * (1 - MathF.Exp(-PageSpeed * step)));
    }

    private void PlaceContent()
    {
        var (view, content) = (this.RectObject.Rect, Content.Rect);
        Content.LocalPosition = Horizontal
            ? Content.LocalPosition with { X = view.Min.X - content.Min.X - Offset }
            : Content.LocalPosition with { Y = view.Max.Y - content.Max.Y + Offset };

        var range = Along(content.Size - view.Size);
        Thumb?.SetActive(range > 0);
        if (Thumb is { Parent: RectObject track } && range > 0)
        {
            var length = Math.Max(ShortestThumb, Along(track.Size) * Along(view.Size) / Along(content.Size));
            var start = (Along(track.Size) - length) * Offset / range;
            Thumb.Place = Horizontal ? Place.LeftBand(start, length) : Place.TopBand(start, length);
        }
    }
}
