using Questfall.Engine.Input;
using Questfall.Foundation.Generators;

namespace Questfall.Foundation.Taps;

/// <summary>Turns touches into taps on world objects and, where the scene allows it, into panning and zooming.</summary>
public partial class InputController : SingletonComponent<InputController>
{
    // A touch that has panned the camera further than this, in world units, was a drag.
    private const float LongestTapPan = 0.2f;

    private Press? press;

    /// <summary>The layers of the colliders that can be tapped.</summary>
    [Authored]
    public List<string> InteractLayers { get; set; } = [];

    /// <summary>Switches all of this controller's handling of touches off.</summary>
    [Authored]
    public bool MouseInput { get; set; }

    /// <summary>While it is not empty, no other catcher gets its taps. The tutorial leads the player with it.</summary>
    public List<ClickCatcher> OnlyAllowTheseClickCatchers { get; } = [];

    /// <summary>Raised for every tap that hits a collider, allowed or not.</summary>
    public BindableEventGOv3 OnGoClick { get; } = new();

    public virtual void OnGeneratorClick(Generator generator) => generator.ClickTap();

    public virtual void OnGeneratorReleased(Generator generator) => generator.Released();

    protected override void OnCreated()
    {
        base.OnCreated();
        TakeCameras();
    }

    protected override void OnFrame()
    {
        if (Cameras.Count == 0)
        {
            return;
        }

        HandleExternalMovement();
        switch (MouseInput ? null : Touches.All)
        {
            case [{ Phase: TouchPhase.Began } touch]:
                var point = Camera.ScreenToWorld(touch.Position);
                var isInWorld = !Touches.BeganOverInterface(touch.FingerId);
                press = isInWorld ? new(BoxCollider.At(point, InteractLayers), point, CameraPosition) : null;
                break;
            case [{ Phase: TouchPhase.Moved } touch] when press is not null:
                Pan(-touch.Delta * MobileMoveSpeed);
                break;
            case [var first, var second]:
                var spanBefore = Vector2.Distance(first.Position - first.Delta, second.Position - second.Delta);
                Zoom((Vector2.Distance(first.Position, second.Position) - spanBefore) * MobileZoomSpeed);
                break;
            case [] when press is { } ended:
                press = null;
                TryTap(ended);
                break;
        }
    }

    private void TryTap(Press ended)
    {
        if (ended.Hit is not { IsActive: true, Object: var target } || Vector2.Distance(ended.CameraPosition, lastCamPos) > LongestTapPan)
        {
            return;
        }

        OnGoClick.Invoke((target, ended.Point));
        if (target.TryGet<ClickCatcher>() is { } catcher && IsAllowed(catcher))
        {
            catcher.Clicked(ended.Point);
        }
        else if (target.TryGet<Generator>() is { } generator)
        {
            OnGeneratorClick(generator);
            OnGeneratorReleased(generator);
        }
    }

    private bool IsAllowed(ClickCatcher catcher) => OnlyAllowTheseClickCatchers.Count == 0 || OnlyAllowTheseClickCatchers.Contains(catcher);

    /// <summary>A touch that began in the world. It taps what it hit then, wherever the finger lifts.</summary>
    private readonly record struct Press(BoxCollider? Hit, Vector2 Point, Vector2 CameraPosition);
}
