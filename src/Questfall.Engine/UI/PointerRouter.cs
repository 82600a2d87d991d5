/*
 * Finds the control under a point and passes hover, press, drag and release to it. Each lookup
 * walks the canvases from last to first, then each tree's children before their parent, and climbs
 * from the rectangle hit to the nearest object with an enabled handler. Down remembers that
 * object, Move may turn the press into a drag and hand it to an ancestor, and Up ends it. Press
 * sends a button through the same Down and Up, so a key acts as a tap.
 */
namespace Questfall.Engine.UI;

/// <summary>Takes the pointer to the controls under it. Points are in the world.</summary>
internal sealed class PointerRouter
{
    private const float DragThresholdPixels = 12;

    private readonly List<Canvas> canvases = [];
    private SceneObject? hovered;
    private SceneObject? pressed;
    private SceneObject? dragged;
    /// <summary>
    /// The point of the press until a drag begins, then the point that the last drag step reached.
    /// </summary>
    private Vector2 last;

    /// <summary>The frontmost rectangle of the interface that takes the pointer there.</summary>
    public SceneObject? HitTest(Scene scene, Vector2 point)
    {
        Canvas.Collect(scene, canvases);
        for (var i = canvases.Count - 1; i >= 0; i--)
        {
            if (HitTest(canvases[i], Matrix3x2.Identity, point) is { } hit)
            {
                return hit;
            }
        }

        return null;
    }

    public void Hover(Scene scene, Vector2? point)
    {
        // No point, or nothing under it, gives null, which ends the current hover.
        var control = point is { } at ? ControlAt(scene, at) : null;
        if (control != hovered)
        {
            Tell(hovered, false, static (handler, isOver) => handler.Hover(isOver));
            Tell(hovered = control, true, static (handler, isOver) => handler.Hover(isOver));
        }
    }

    public void Down(Scene scene, Vector2 point)
    {
        (pressed, dragged, last) = (ControlAt(scene, point), null, point);
        Tell(pressed, point, static (handler, at) => handler.Down(at));
    }

    public void Move(Vector2 point)
    {
        // The distance is taken on the screen, so the camera's scale does not alter the threshold.
        // As nothing moves the last point before a drag begins, slow movement adds up from the
        // point of the press.
        if (dragged is null && Vector2.Distance(Camera.WorldToScreen(point), Camera.WorldToScreen(last)) > DragThresholdPixels)
        {
            dragged = Nearest(pressed, static handler => handler.Drags);
            // When an ancestor drags, such as the list around a button, the button's press ends
            // without a click and the list gets a press at the old point. Its first drag step then
            // starts there, so the distance up to the threshold is not lost. If nothing drags, the
            // press stays and can still become a click.
            if (dragged is not null && dragged != pressed)
            {
                Tell(pressed, false, static (handler, isClick) => handler.Up(isClick));
                Tell(pressed = dragged, last, static (handler, at) => handler.Down(at));
            }
        }

        if (dragged is not null)
        {
            Tell(dragged, (last, point), static (handler, move) => handler.Drag(move.last, move.point));
            last = point;
        }
    }

    public void Up(Scene scene, Vector2 point)
    {
        var released = pressed;
        // Worked out before the fields are cleared, since it needs both. A press that became a
        // drag is no click, even if it ends where it began.
        var isClick = dragged is null && ControlAt(scene, point) == pressed;
        // Cleared before the handlers run, so that one of them can call Press, which does nothing
        // while a press is held.
        pressed = dragged = null;
        Tell(released, isClick, static (handler, isClick) => handler.Up(isClick));
    }

    /// <summary>
    /// Presses the top-most shown button of that role as a tap at its middle would, and only if such a tap would reach it. Nothing
    /// happens while the pointer holds a press of its own.
    /// </summary>
    public void Press(Scene scene, ButtonRole role)
    {
        if (role == ButtonRole.None || pressed is not null)
        {
            return;
        }

        Canvas.Collect(scene, canvases);
        for (var i = canvases.Count - 1; i >= 0; i--)
        {
            if (TopMost(canvases[i], role) is { } button)
            {
                var point = ((RectObject)button.Object).WorldRect.Center;
                // Anything that covers the button's middle, or a handler on one of its children,
                // makes this differ.
                if (ControlAt(scene, point) == button.Object)
                {
                    Down(scene, point);
                    Up(scene, point);
                }

                // Ends the search even when the button is covered, so no button further back is
                // pressed in its place. ControlAt has also collected into the list that this loop
                // walks.
                return;
            }
        }
    }

    public void Turn(Scene scene, Vector2 point, float notches) => HitTest(scene, point)?.FindAbove<ScrollView>()?.Turn(notches);

    /// <summary>
    /// The matrix takes the object's own space to the world, so its inverse brings the point to the
    /// rectangle, however the parents are moved, turned or scaled.
    /// </summary>
    private static SceneObject? HitTest(SceneObject at, Matrix3x2 above, Vector2 point)
    {
        if (!at.ActiveSelf)
        {
            return null;
        }

        var matrix = at.LocalMatrix * above;
        // A scale of zero has no inverse; nothing in such a branch can be hit.
        if (!Matrix3x2.Invert(matrix, out var inverse))
        {
            return null;
        }

        var isInside = at is RectObject rect && rect.Rect.Contains(Vector2.Transform(point, inverse));
        // Outside a clipper the children are cut off too. Without one, a child that reaches beyond
        // its parent can still be hit.
        if (!isInside && at.TryGet<Clipper>() is { Enabled: true })
        {
            return null;
        }

        for (var i = at.ChildList.Count - 1; i >= 0; i--)
        {
            if (HitTest(at.ChildList[i], matrix, point) is { } hit)
            {
                return hit;
            }
        }

        return isInside && at.ComponentList.Exists(TakesPointer) ? at : null;

        static bool TakesPointer(Component part) => part is (IPointerHandler or Image { BlocksPointer: true }) and { Enabled: true };
    }

    /// <summary>
    /// The button of that role that is drawn last, among those whose middle is on the screen. For Escape, a window's close button
    /// gives way to any back button within that window.
    /// </summary>
    private static Button? TopMost(SceneObject at, ButtonRole role)
    {
        if (!at.ActiveSelf)
        {
            return null;
        }

        // Holds the first close button met among the children while the search for a back button
        // goes on through the other children. With a back button at index 0 and a close button at
        // index 1, the close button is held first, yet the back button is returned.
        Button? close = null;
        for (var i = at.ChildList.Count - 1; i >= 0; i--)
        {
            var child = at.ChildList[i];
            if (role == ButtonRole.Back && close is null && Keyed(child, ButtonRole.Close) is { } closing)
            {
                close = closing;
            }
            else if (TopMost(child, role) is { } found)
            {
                return found;
            }
        }

        return close ?? Keyed(at, role);
    }

    /// <summary>
    /// Checks that the object is active itself, because TopMost also calls it on children that it
    /// has not yet entered.
    /// </summary>
    private static Button? Keyed(SceneObject at, ButtonRole role) =>
        at is RectObject { ActiveSelf: true } rect && rect.TryGet<Button>() is { Enabled: true } button && button.Role == role
        && Screen.Contains(Camera.WorldToScreen(rect.WorldRect.Center))
            ? button
            : null;

    private static SceneObject? Nearest(SceneObject? from, Predicate<IPointerHandler> test)
    {
        for (; from is not null; from = from.Parent)
        {
            foreach (var component in from.ComponentList)
            {
                if (component is IPointerHandler handler && component.Enabled && test(handler))
                {
                    return from;
                }
            }
        }

        return null;
    }

    /// <summary>
    /// Reads the count and whether the control is alive again at each step, as a handler may
    /// destroy the control or change its components. The argument is passed along so that the
    /// callbacks can be static and capture nothing.
    /// </summary>
    private static void Tell<T>(SceneObject? control, T argument, Action<IPointerHandler, T> message)
    {
        for (var i = 0; control is { IsAlive: true } && i < control.ComponentList.Count; i++)
        {
            if (control.ComponentList[i] is IPointerHandler handler && control.ComponentList[i].Enabled)
            {
                message(handler, argument);
            }
        }
    }

    private SceneObject? ControlAt(Scene scene, Vector2 point) => Nearest(HitTest(scene, point), static _ => true);
}
