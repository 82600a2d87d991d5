/*
 * Heals its targets or refills their mana, by the sum of its amounts. Init rejects an instruction
 * without a positive first amount, Candidates decides who may be picked, and TreatTargets works
 * out the amount anew for each target, since amounts can follow the unit being treated.
 */
using Questfall.Arena.Controllers;
using Questfall.Arena.Formation;
using Questfall.Units.Abilities;
using Questfall.Units.Values;

namespace Questfall.Units.Instructions;

/// <summary>Restores hit points or mana. Outside an over-time ability it picks only the wounded of a team, even to restore mana.</summary>
public sealed class HealInstruction : UnitInstruction
{
    /// <summary>Mana is never restored critically.</summary>
    public bool RestoreManaInsteadOfHealth { get; set; }

    /// <summary>The amounts, which add up; the first must be above 0. Named "ActionDamage1".</summary>
    public List<MappableAbilityValueDouble> Heals { get; set; } = [];

    public override string Name => nameof(HealInstruction);

    public override void Init(AbilityBase ability)
    {
        base.Init(ability);
        // Only the first amount is checked, and only at initialisation; later amounts may be zero
        // or negative and lower the sum.
        if (Heals.Count == 0 || Heals[0].Value <= 0)
        {
            throw new InvalidOperationException("HealInstruction HealAmount cannot be <= 0 on ability: " + ability.Name);
        }
    }

    internal override UnitInstruction Copy()
    {
        var copy = (HealInstruction)base.Copy();
        copy.Heals = Heals.ConvertAll(heal => (MappableAbilityValueDouble)heal.Copy());
        return copy;
    }

    protected override void FillInDefaults()
    {
        base.FillInDefaults();
        NameIfUnnamed(Heals, ValueIDs.Damage);
    }

    protected override void InitAndRemapAllMappableValues()
    {
        base.InitAndRemapAllMappableValues();
        RemapToBaseValues(Heals);
    }

    /// <summary>
    /// Sorted by absolute hit points, not by share: an ally with 50 of 60 comes before one with 80
    /// of 500.
    /// </summary>
    protected override IEnumerable<ADUnitController> Candidates(ArenaTeam team) => Ability is AbilityOverTime
        ? base.Candidates(team)
        : UnitsOf(team, Pickmode.Sequential, mustBeTargetable: true)
            .Where(ally => ally.Unit.HP < ally.Unit.MaxHP)
            .OrderBy(ally => ally.Unit.HP);

    protected override void TreatTargets(bool showFX)
    {
        foreach (var target in AllTargets)
        {
            CurrentTarget = target;
            StartTargetFX(target, showFX);
            var isCrit = !RestoreManaInsteadOfHealth && Helpers.Math.Roll(CritChance.Value);

            double sum = 0;
            foreach (var heal in Heals)
            {
                // Must come before the value is read, or the amount would not be based on this
                // target.
                FollowCurrentTarget(heal);
                sum += heal.Value;
            }

            // A critical heal doubles the whole sum: 40 and 10 give 100 before the multiplier.
            var amount = (isCrit ? sum * 2 : sum) * FinalMultiplier;
            if (RestoreManaInsteadOfHealth)
            {
                target.GainMana(this, amount);
            }
            else
            {
                // Healing is negative damage, so the sign matters here.
                target.TakeDamage(this, -amount, isCrit, null);
            }
        }
    }
}
