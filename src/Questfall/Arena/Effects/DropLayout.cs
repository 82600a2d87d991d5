using Questfall.Foundation.Tweening;

namespace Questfall.Arena.Effects;

/// <summary>The loot that jumps out of a fallen enemy: an icon in a frame, on a halo.</summary>
public static class DropLayout
{
    private const float Lift = 0.45f;

    public static SceneObject Item() => Build("Item Drop", "ItemFrame", iconSize: 48, Palette.PaleGold);

    public static SceneObject Ability() => Build("Ability Drop", "AbilityFrame", iconSize: 52, Palette.AbilityHalo);

    private static SceneObject Build(string name, string frame, float iconSize, Color halo) => new SceneObject(name)
    {
        // As one on the top layer, so that no figure hides what was won.
        new SortingGroup { SortingLayer = SortingLayer.UI, SortingOrder = -1 },
        new ADDroppedGameItem { IconSize = iconSize },
        new TweenScale { OtherScale = Vector2.One, MoveInDuration = 0.35f, TweenInType = Ease.OutBack },
        new TweenBounceSideways { TargetDelta = new(0.55f, 1.1f), MoveInDuration = 1.2f, TweenInType = Ease.OutQuad },
        new TweenAlpha { Autostart = false, Duration = 1, TweenType = Ease.InQuart },
        new SceneObject("Halo") { new SpriteRenderer(Sprite.Load("Effects/Rays")) { Color = halo } }.At(0, Lift).Scaled(0.65f),
        new SceneObject("Frame") { new SpriteRenderer(Sprite.Load($"Effects/Loot/{frame}")) }.At(0, Lift),
        new SceneObject("Icon") { new SpriteRenderer() }.At(0, Lift),
        new SceneObject("Glint") { new SpriteRenderer(Sprite.Load("Effects/GoldTwinkle")) }.At(0.33f, Lift + 0.33f).Scaled(0.5f),
    }.Scaled(0.2f);
}
