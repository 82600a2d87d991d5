using Questfall.Engine.Input;
using Questfall.Foundation.Taps;

namespace Questfall.Arena.Effects;

/// <summary>The gravestone that keeps a fallen hero's spot, and can be tapped in the hero's place.</summary>
public static class HeroDeathPanelLayout
{
    public static SceneObject Build() => new("Hero Death Panel")
    {
        // Under the figures: the hero fades away in front of it.
        new SpriteRenderer(Sprite.Load("Effects/Gravestone"))
        {
            Pivot = new(0.5f, 0.3f),
            SortingLayer = SortingLayer.Foreground,
            SortingOrder = 9,
        },
        new BoxCollider(1.2f, 1.3f) { Offset = new(0, 0.25f) },
        new ClickCatcher(),
    };
}
