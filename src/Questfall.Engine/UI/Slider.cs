namespace Questfall.Engine.UI;

/// <summary>A value from 0 to 1, set by pressing and dragging across its rectangle.</summary>
public sealed class Slider : Component, IPointerHandler
{
    [Authored]
    public float Value
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);
            ShowValue();
        }
    }

    /// <summary>An image that is filled up to the value.</summary>
    [Authored]
    public Image? Fill { get; set; }

    /// <summary>A child that is anchored at the value.</summary>
    [Authored]
    public RectObject? Handle { get; set; }

    bool IPointerHandler.Drags => true;

    void IPointerHandler.Down(Vector2 point) => MoveTo(point);

    void IPointerHandler.Drag(Vector2 from, Vector2 to) => MoveTo(to);

    protected override void OnCreated() => ShowValue();

    private void MoveTo(Vector2 point)
    {
        var track = Handle?.Parent as RectObject ?? this.RectObject;
        Value = (track.FromWorld(point).X - track.Rect.Min.X) / track.Size.X;
    }

    private void ShowValue()
    {
        Fill?.FillAmount = Value;
        Handle?.Place = Handle.Place with { AnchorMin = new(Value, 0.5f), AnchorMax = new(Value, 0.5f), Position = default };
    }
}
