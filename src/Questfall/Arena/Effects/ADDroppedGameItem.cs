using Questfall.Arena.Views;
using Questfall.ArenaUI;
using Questfall.Foundation.Tweening;
using Questfall.Units.Entities;

namespace Questfall.Arena.Effects;

/// <summary>The icon of an item or ability that an enemy dropped. It hops aside, fades and goes back to the pool.</summary>
public sealed class ADDroppedGameItem : Component
{
    private SpriteRenderer iconSpriteRenderer = null!;
    private List<Renderer> renderers = [];

    /// <summary>The side of the square that the icon is fitted into, in pixels.</summary>
    [Authored]
    public float IconSize { get; init; }

    public void SetGameItem(IGameItem item)
    {
        iconSpriteRenderer.Sprite = item.Icon;
        if (item.Icon is { } icon)
        {
            iconSpriteRenderer.Object.Scaled(IconSize / Math.Max(icon.Size.X, icon.Size.Y));
        }
    }

    /// <returns>The next free sorting order.</returns>
    public int SetSortingLayers(UnitFXHandler.SortingLayer layer, int startAtIndex, bool incrementChildren) =>
        renderers.Sort(layer, startAtIndex, incrementChildren);

    public void StartTweens()
    {
        var (bouncer, fader, scaler) = (Object.Get<TweenBounceSideways>(), Object.Get<TweenAlpha>(), Object.Get<TweenScale>());
        bouncer.ToggleTween();
        fader.Reset();
        scaler.Reset();
        scaler.Tween(true);

        ActiveLifetime.Listen<CustomEvents.TweenEventArgs>(
            h => bouncer.Tweened += h, h => bouncer.Tweened -= h, (_, _) => fader.StartLerp(reverse: false));
        ActiveLifetime.Listen(h => fader.Faded += h, h => fader.Faded -= h, Release);
        ActiveLifetime.OnEnd(fader.Reset);
        if (SceneControllerArenaDefend.Current.CurrentArea is { } area)
        {
            ActiveLifetime.Listen(h => area.Left += h, h => area.Left -= h, Release);
        }
    }

    protected override void OnCreated()
    {
        iconSpriteRenderer = Object.ExactPart<SpriteRenderer>("icon");
        renderers = Object.Query<Renderer>().IncludingHidden().ToList();
    }

    private void Release(object? sender, EventArgs e) => Pool.Despawn(Object);
}
