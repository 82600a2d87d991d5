/*
 * Builds a fresh template per call, alike but for the name and text style; ability damage also
 * carries its own sideways bounce.
 */
using Questfall.Foundation.Tweening;

namespace Questfall.Arena.Views.FloatingTexts;

/// <summary>The default floating texts.</summary>
public static class FloatingTextLayout
{
    public static SceneObject BasicAttackDamage() => Text("Basic Attack Damage", TextStyles.AttackDamage);

    public static SceneObject AbilityDamage() => Text("Ability Damage", TextStyles.AbilityDamage)
        .Holding(new TweenBounceSideways { TargetDelta = new(0.5f, 0.55f), MoveInDuration = 0.8f, TweenInType = Ease.OutQuad, KeepsSide = true });

    public static SceneObject Heal() => Text("Heal", TextStyles.Heal);

    public static SceneObject ManaGain() => Text("Mana Gain", TextStyles.ManaGain);

    public static SceneObject AbilityName() => Text("Ability Name", TextStyles.AbilityName);

    /// <summary>
    /// The label starts empty, as the words are known only at spawn, when FloatingTextController
    /// writes them into it.
    /// </summary>
    private static RectObject Text(string name, TextStyle style) => new(name, Place.Center(360, 64))
    {
        new Label("", style) { SortingLayer = SortingLayer.UI },
        new FloatingText(),
    };
}
