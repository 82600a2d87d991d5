using Questfall.Arena.Views.FloatingTexts;
using Questfall.Units.Abilities;
using Questfall.Units.Instructions;

namespace Questfall.Arena.Views;

// The numbers and names that rise from the unit. A template that is left empty stands for the scene's default.
public sealed partial class ADUnitFXHandler
{
    [Authored]
    public SceneObject? FloatingTextModelDamageBasicAttack { get; set; }

    [Authored]
    public SceneObject? FloatingTextModelDamageAbility { get; set; }

    [Authored]
    public SceneObject? FloatingTextModelHeal { get; set; }

    [Authored]
    public SceneObject? FloatingTextAbilityName { get; set; }

    [Authored]
    public SceneObject? FloatingTextModelManaGain { get; set; }

    /// <summary>The fade of the damage that this unit deals, and of the heals and mana that it receives.</summary>
    [Authored]
    public Ease FloatingTextFadeTweenType { get; set; } = Ease.InQuint;

    private FloatingTextController Texts => arena.FloatingTextController;

    public void SpawnFloatingDamageBasicAttack(UnitInstruction instruction, double value, bool isCrit, float delay) =>
        Texts.SpawnFloatingDamageBasicAttack(instruction, value, isCrit, this, delay, FloatingTextModelDamageBasicAttack);

    public void SpawnFloatingDamageAbility(UnitInstruction instruction, double value, bool isCrit, float delay) =>
        Texts.SpawnFloatingDamageAbility(instruction, value, isCrit, this, delay, FloatingTextModelDamageAbility);

    public void SpawnFloatingAbilityName(ADAbility ability, float delay) =>
        Texts.SpawnFloatingAbilityName(ability, this, delay, FloatingTextAbilityName);

    /// <param name="value">The heal as damage, so below 0.</param>
    public void SpawnBuffFloatingHeal(UnitInstruction instruction, double value, float delay) =>
        Texts.SpawnBuffFloatingHeal(instruction, value, this, delay, FloatingTextModelHeal);

    public void SpawnBuffFloatingManaGain(UnitInstruction instruction, double value, float delay) =>
        Texts.SpawnBuffFloatingManaGain(instruction, value, this, delay, FloatingTextModelManaGain);
}
