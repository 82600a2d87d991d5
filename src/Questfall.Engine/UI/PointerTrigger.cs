namespace Questfall.Engine.UI;

/// <summary>Announces presses on its rectangle, beside any other control on the same object.</summary>
public sealed class PointerTrigger : Component, IPointerHandler
{
    public Signal PointerDown { get; } = new();

    /// <summary>Raised when the press ends, wherever that is, and when it turns into the drag of a list.</summary>
    public Signal PointerUp { get; } = new();

    void IPointerHandler.Down(Vector2 point) => PointerDown.Invoke();

    void IPointerHandler.Up(bool isClick) => PointerUp.Invoke();
}
