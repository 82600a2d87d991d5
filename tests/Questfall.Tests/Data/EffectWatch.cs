/*
 * Listens to two events of one instruction: Processing records a measure of the units on both
 * teams, and SuccessfullyHit adds what has changed since to a sum for each unit. It must be
 * created before the instruction runs; afterwards Affected and Total give the result.
 */
using Questfall.Arena.Controllers;
using Questfall.Units;
using Questfall.Units.Instructions;
using Questfall.Units.Values;

namespace Questfall.Tests.Data;

/// <summary>Adds up what one instruction's runs change, of the things that an instruction of its kind is there to change.</summary>
internal sealed class EffectWatch
{
    private readonly Dictionary<ADUnitController, double> before = [];
    private readonly Dictionary<ADUnitController, double> changes = [];

    public EffectWatch(UnitInstruction step)
    {
        Step = step;
        step.Processing += (_, _) =>
        {
            var caster = step.ADUnitController;
            foreach (var spot in caster.OwnTeam.UnitsWithSpawnpoint.Values.Concat(caster.EnemyTeam.UnitsWithSpawnpoint.Values))
            {
                if (spot.UnitController is { } unit)
                {
                    before[unit] = Measure(unit);
                }
            }
        };
        step.SuccessfullyHit += (_, _) =>
        {
            // ToList copies the entries, because the loop writes to the same dictionary.
            foreach (var (unit, earlier) in before.ToList())
            {
                // The new measure becomes the next starting point, so that several hits in one run
                // aren't counted twice: hit points going from 100 to 90 to 85 add 10 and then 5.
                before[unit] = Measure(unit);
                changes[unit] = changes.GetValueOrDefault(unit) + before[unit] - earlier;
            }
        };
    }

    public UnitInstruction Step { get; }

    /// <summary>
    /// Goes by the sum: a unit whose gains and losses cancel out isn't listed.
    /// </summary>
    public List<ADUnitController> Affected => [.. changes.Keys.Where(unit => changes[unit] != 0)];

    public double Total => changes.Values.Sum();

    private static double Sum<T>(IEnumerable<MappableAbilityValue<T>> buffs, UnitBase unit)
        where T : struct, IArithmetic<T> => buffs.Sum(buff => buff.StatOf(unit).ToDouble());

    /// <summary>
    /// Hit points are negated for attacks, so damage counts as positive. For kinds without a case
    /// of their own a standing unit is 1 and a fallen one 0, so a revival adds 1.
    /// </summary>
    private double Measure(ADUnitController unit) => Step switch
    {
        AttackInstruction => -unit.Unit.HP,
        HealInstruction heal => heal.RestoreManaInsteadOfHealth ? unit.Unit.Mana : unit.Unit.HP,
        BuffInstruction buff => Sum(buff.BuffsDouble, unit.Unit) + Sum(buff.BuffsFloat, unit.Unit) + Sum(buff.BuffsInt, unit.Unit),
        StatusEffectInstruction { Status: StatusEffect.Type.Stun } => unit.CurrentState == ADUnitController.State.Stunned ? 1 : 0,
        _ => unit.IsDown ? 0 : 1,
    };
}
