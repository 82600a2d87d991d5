namespace Questfall.Foundation.Taps;

/// <summary>Makes a world object tappable. The object also needs a collider on one of the <see cref="InputController"/>'s layers.</summary>
public sealed class ClickCatcher : Component
{
    public Signal OnClick { get; } = new();

    /// <summary>Carries the point in the world that was hit.</summary>
    public BindableEventV3 OnClickPos { get; } = new();

    public BindableEventV3 OnReleasedPos { get; } = new();

    /// <summary>Carries the catcher's own object.</summary>
    public BindableEventGO OnClickGO { get; } = new();

    public Action<ClickCatcher>? OnClickThis { get; set; }

    public void Clicked(Vector2 point)
    {
        OnClick.Invoke();
        OnClickPos.Invoke(point);
        OnClickGO.Invoke(Object);
        OnClickThis?.Invoke(this);
    }

    public void Released(Vector2 point) => OnReleasedPos.Invoke(point);
}
