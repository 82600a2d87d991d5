/*
 * Puts pooled texts over the arena's units and starts each one's movement. A public call goes
 * through After, which runs it at once or once the delay is over. Spawn then takes a copy from the
 * pool, writes the words and gives it the shared Space, and the calling method chooses the
 * movement: Scatter, Hop, Announce or Rise. OnCreated has to run before the first call, as it
 * finds the arena and the default templates that the others read.
 */
using Questfall.Arena.Effects;
using Questfall.ArenaUI;
using Questfall.Units.Abilities;
using Questfall.Units.Instructions;

namespace Questfall.Arena.Views.FloatingTexts;

/// <summary>
/// Shows the numbers and ability names that jump off the units. Each operation takes the unit's own template, or null for the
/// scene's default.
/// </summary>
public sealed class FloatingTextController : Component
{
    /// <summary>
    /// Added to the unit's last sorting order. For a unit that ends at 20, damage gets 25 and a
    /// gain 26, so a heal ranks above a hit on the same unit.
    /// </summary>
    private const int DamageAboveUnit = 5;
    private const int GainAboveUnit = 6;

    private SceneControllerArenaDefend arena = null!;
    private ADDefaultResources defaults = null!;

    /// <summary>What the plates and the texts in flight hold of the battlefield.</summary>
    public LabelSpace Space { get; } = new();

    private SceneObject FXParent => arena.GetRuntimeParent(SceneControllerBase.RuntimeParentType.FX);

    public void SpawnFloatingDamageBasicAttack(
        UnitInstruction instruction, double value, bool isCrit, ADUnitFXHandler view, float delay, SceneObject? template) =>
        After(delay, () => SpawnDamage(template ?? defaults.FloatingTextModelDamageBasicAttack, value, view)
            .Scatter(view, isCrit, AttackersFade(instruction)));

    public void SpawnFloatingDamageAbility(
        UnitInstruction instruction, double value, bool isCrit, ADUnitFXHandler view, float delay, SceneObject? template) =>
        After(delay, () => SpawnDamage(template ?? defaults.FloatingTextModelDamageAbility, value, view)
            .Hop(view, isCrit, AttackersFade(instruction)));

    public void SpawnFloatingAbilityName(ADAbility ability, ADUnitFXHandler view, float delay, SceneObject? template) =>
        After(delay, () => Spawn(template ?? defaults.FloatingTextAbilityModelName, ability.Name).Announce(view));

    /// <param name="value">The heal as damage, so below 0.</param>
    public void SpawnBuffFloatingHeal(
        UnitInstruction instruction, double value, ADUnitFXHandler view, float delay, SceneObject? template) =>
        After(delay, () => DoSpawnUpwardsFloatingText(template ?? defaults.FloatingTextModelHeal, -value, view));

    public void SpawnBuffFloatingManaGain(
        UnitInstruction instruction, double value, ADUnitFXHandler view, float delay, SceneObject? template) =>
        After(delay, () => DoSpawnUpwardsFloatingText(template ?? defaults.FloatingTextModelManaGain, value, view));

    protected override void OnCreated()
    {
        // The arena has to be set first, since both the defaults and FXParent are read from it.
        // The default templates are preloaded here; a unit's own template is not.
        arena = SceneControllerArenaDefend.Current;
        defaults = arena.Object.Get<ADDefaultResources>();
        Pool.Preload(defaults.FloatingTextModelDamageBasicAttack, 10, FXParent);
        Pool.Preload(defaults.FloatingTextModelDamageAbility, 10, FXParent);
        Pool.Preload(defaults.FloatingTextModelHeal, 5, FXParent);
        Pool.Preload(defaults.FloatingTextModelManaGain, 3, FXParent);
        Pool.Preload(defaults.FloatingTextAbilityModelName, 5, FXParent);
    }

    /// <summary>
    /// Damage fades as the view of the instruction's unit has it, whereas heals and mana gains use
    /// the fade of the view they rise from.
    /// </summary>
    private static Ease AttackersFade(UnitInstruction instruction) =>
        instruction.ADUnitController.ADUnitFXHandler.FloatingTextFadeTweenType;

    /// <summary>
    /// The tween serves as a timer: its value is ignored and its end runs the action. The template,
    /// fade and sorting order are read inside the action, so they are those of the moment the text
    /// appears, not of the call.
    /// </summary>
    private void After(float delay, Action show)
    {
        if (delay > 0)
        {
            Tween.Value(Object, 0, 1, delay).OnComplete(show);
        }
        else
        {
            show();
        }
    }

    private FloatingText Spawn(SceneObject template, string words)
    {
        var text = Pool.Instantiate(template, FXParent).GetOrAddComponent<FloatingText>();
        text.Label.Text = words;
        text.KeepClearIn(Space);
        return text;
    }

    /// <summary>
    /// Unlike the other kinds, damage is also tied to the unit's Area through LeaveWith.
    /// </summary>
    private FloatingText SpawnDamage(SceneObject template, double value, ADUnitFXHandler view)
    {
        var text = Spawn(template, GeneratorHelpers.FormatNumber(value));
        text.Label.SortingOrder = view.CurrentLastSortingOrderIndex + DamageAboveUnit;
        text.LeaveWith(view.ADUnitController.Area);
        return text;
    }

    /// <summary>
    /// Expects the gain as a positive amount, because the plus is written whatever the sign. A heal
    /// of -25 is negated by its caller and arrives here as 25.
    /// </summary>
    private void DoSpawnUpwardsFloatingText(SceneObject template, double value, ADUnitFXHandler view)
    {
        var text = Spawn(template, "+" + GeneratorHelpers.FormatNumber(value));
        text.Label.SortingOrder = view.CurrentLastSortingOrderIndex + GainAboveUnit;
        text.Rise(view, view.FloatingTextFadeTweenType);
    }
}
