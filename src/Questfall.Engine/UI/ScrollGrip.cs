namespace Questfall.Engine.UI;

/// <summary>
/// Lies over the bar of an upright <see cref="ScrollView"/>: dragging along it runs through the whole list, however long.
/// </summary>
public sealed class ScrollGrip : Component, IPointerHandler
{
    [Authored]
    public required ScrollView View { get; init; }

    bool IPointerHandler.Drags => View.Interactable;

    void IPointerHandler.Drag(Vector2 from, Vector2 to)
    {
        if (View.Thumb is not { ActiveSelf: true, Parent: RectObject track } thumb || thumb.Size.Y >= track.Size.Y)
        {
            return;
        }

        var travelled = track.Rect.Max.Y - track.FromWorld(to).Y - (thumb.Size.Y / 2);
        View.Offset = View.MaxOffset * travelled / (track.Size.Y - thumb.Size.Y);
    }
}
