namespace Questfall.Engine.UI;

/// <summary>A rectangle to click. It brightens under the mouse, and sinks when pressed.</summary>
public class Button : Component, IPointerHandler, IDrawScope
{
    private bool isHovered;
    private bool isPressed;
    private long? restingSince;

    /// <summary>Raised before <see cref="OnClick"/>, for feedback that must outlast any rebinding of the button.</summary>
    public Signal Clicked { get; } = new();

    public Signal OnClick { get; } = new();

    /// <summary>A button that is not interactable looks disabled, and still keeps the pointer from what lies behind.</summary>
    [Authored]
    public bool Interactable
    {
        get;
        set
        {
            field = value;
            ShowState();
        }
    } = true;

    /// <summary>The key that presses this button while it is the top-most of its role.</summary>
    [Authored]
    public ButtonRole Role { get; set; }

    /// <summary>The image whose sprite follows the state.</summary>
    [Authored]
    public Image? Background { get; set; }

    /// <summary>The background's sprite at rest; unless set, the one that it has when the button is created.</summary>
    [Authored]
    public Sprite? RestingSprite
    {
        get;
        set
        {
            field = value;
            ShowState();
        }
    }

    /// <summary>Without one the button darkens when pressed.</summary>
    [Authored]
    public Sprite? PressedSprite { get; set; }

    /// <summary>Without one the button darkens when disabled.</summary>
    [Authored]
    public Sprite? DisabledSprite { get; set; }

    /// <summary>The part that goes down by <see cref="PressDepth"/> pixels while pressed.</summary>
    [Authored]
    public RectObject? Face { get; set; }

    [Authored]
    public float PressDepth { get; set; } = 5;

    /// <summary>Off for a button that should never brighten or darken, such as a whole screen.</summary>
    [Authored]
    public bool Shades { get; set; } = true;

    /// <summary>The button whose click listeners are running, if any.</summary>
    public static Button? Clicking => Application.State<ClickInProgress>().Button;

    /// <summary>Whether a press now would be ignored, after <see cref="Rest"/>.</summary>
    public bool IsResting => restingSince is { } since && Host.Clock.GetElapsedTime(since) < Host.DoubleClickTime;

    public ButtonState State =>
        !Interactable ? ButtonState.Disabled : isPressed ? ButtonState.Pressed : isHovered ? ButtonState.Hovered : ButtonState.Resting;

    // Authored so that the copy of a pressed button knows how far to lift its face again.
    [Authored]
    private float Sunk { get; set; }

    private static IHost Host => Application.Current.Host;

    /// <summary>
    /// Ignores presses for the host's double-click time, so that what this click did is not done again by the second half of a
    /// double click. Any frame after this one has been drawn, so the next press that counts meets what the click has changed.
    /// </summary>
    public void Rest() => restingSince = Host.Clock.GetTimestamp();

    void IPointerHandler.Hover(bool isOver) => isHovered = isOver;

    void IPointerHandler.Down(Vector2 point)
    {
        isPressed = Interactable && !IsResting;
        ShowState();
    }

    void IPointerHandler.Up(bool isClick)
    {
        isClick &= State == ButtonState.Pressed && IsActive;
        isPressed = false;
        ShowState();
        if (isClick)
        {
            var click = Application.State<ClickInProgress>();
            var outer = click.Button;
            click.Button = this;
            try
            {
                Clicked.Invoke();
                OnClick.Invoke();
            }
            finally
            {
                click.Button = outer;
            }
        }
    }

    bool IDrawScope.Enter(DrawContext context)
    {
        context.Brightness *= !Shades ? 1 : State switch
        {
            ButtonState.Hovered => 1.1f,
            ButtonState.Pressed when PressedSprite is null => 0.85f,
            ButtonState.Disabled when DisabledSprite is null => 0.7f,
            _ => 1,
        };
        return true;
    }

    protected override void OnCreated()
    {
        RestingSprite ??= Background?.Sprite;
        PressedSprite?.Prepare();
        DisabledSprite?.Prepare();
        ShowState();
    }

    // Switched off or hidden, it hears nothing of the pointer, so it would still look lit or pressed when it came back.
    protected override void OnDeactivated()
    {
        (isHovered, isPressed) = (false, false);
        ShowState();
    }

    private void ShowState()
    {
        if (RestingSprite is not null)
        {
            Background?.Sprite = State switch
            {
                ButtonState.Pressed => PressedSprite,
                ButtonState.Disabled => DisabledSprite,
                _ => null,
            } ?? RestingSprite;
        }

        var depth = State == ButtonState.Pressed ? PressDepth : 0;
        Face?.AnchoredPosition += new Vector2(0, Sunk - depth);
        Sunk = depth;
    }

    private sealed class ClickInProgress
    {
        public Button? Button { get; set; }
    }
}
