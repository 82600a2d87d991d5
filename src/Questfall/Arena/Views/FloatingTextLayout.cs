/*
 * Builds the default templates, each a centred box with an empty outlined label and a FloatingText
 * that moves it, differing in size and colour.
 */
using Questfall.Foundation.Tweening;
using Questfall.Theme;

namespace Questfall.Arena.Views;

/// <summary>The default floating texts.</summary>
public static class FloatingTextLayout
{
    public static SceneObject BasicAttackDamage() => Text("Basic Attack Damage", 24, Color.White);

    /// <summary>
    /// Hop needs this bouncer: it replaces the X of TargetDelta, keeps the Y, and starts the fade
    /// after half of MoveInDuration, here 0.4 seconds.
    /// </summary>
    public static SceneObject AbilityDamage() => Text("Ability Damage", 30, Color.Hex(0xffa53c))
        .Holding(new TweenBounceSideways { TargetDelta = new(0.5f, 0.55f), MoveInDuration = 0.8f, TweenInType = Ease.OutQuad });

    public static SceneObject Heal() => Text("Heal", 30, Color.Hex(0x9cf06a));

    public static SceneObject ManaGain() => Text("Mana Gain", 26, Color.Hex(0x8cd4ff));

    public static SceneObject AbilityName() => Text("Ability Name", 22, Palette.PaleGold);

    private static RectObject Text(string name, float size, Color color) => new(name, Place.Center(360, 64))
    {
        new Label("", TextStyles.Outlined(size).Tinted(color)) { SortingLayer = SortingLayer.UI },
        new FloatingText(),
    };
}
