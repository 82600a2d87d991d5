/*
 * Strikes each target in turn and reports the total to the attacker. For each one, TreatTargets
 * calls Strike, which rolls the raw damage, adjusts it for battle lines, takes off block and
 * armour unless it is a spell, and applies the percentage reduction before the target takes it.
 * Attacks with the ability in the first slot also earn mana.
 */
using Questfall.Arena.Controllers;
using Questfall.Arena.Formation;
using Questfall.Units.Values;

namespace Questfall.Units.Instructions;

/// <summary>Deals damage: 90 to 115 % of its amount, shaped by the battle lines and the target's defences.</summary>
public class AttackInstruction : UnitInstruction
{
    private const float ShareStoppedByMaxArmor = 0.95f;

    /// <summary>
    /// The parts of the damage, which add up. One that follows "Unit.SpellPower" lets the whole hit pass block and armour.
    /// Named "ActionDamage1".
    /// </summary>
    public List<MappableAbilityValueDouble> Damages { get; set; } = [];

    public override string Name => nameof(AttackInstruction);

    /// <summary>The front line deals more and takes more, the back line less.</summary>
    public static double AdjustDamageByBattleLines(double damage, BattleLine.LineType own, BattleLine.LineType target)
    {
        // The two percentages are added, not multiplied: front against back gives 100 - 40 + 30 =
        // 90 %, front against front 150 %, back against back 20 %.
        var taken = target switch { BattleLine.LineType.Front => 20, BattleLine.LineType.Back => -40, _ => 0 };
        var dealt = own switch { BattleLine.LineType.Front => 30, BattleLine.LineType.Back => -40, _ => 0 };
        return damage / 100 * (100 + taken + dealt);
    }

    internal override UnitInstruction Copy()
    {
        var copy = (AttackInstruction)base.Copy();
        // The copy gets its own list of copied values, so remapping its damage does not touch this
        // instruction's list.
        copy.Damages = Damages.ConvertAll(damage => (MappableAbilityValueDouble)damage.Copy());
        return copy;
    }

    protected override void FillInDefaults()
    {
        base.FillInDefaults();
        NameIfUnnamed(Damages, ValueIDs.Damage);
    }

    protected override void InitAndRemapAllMappableValues()
    {
        base.InitAndRemapAllMappableValues();
        RemapToBaseValues(Damages);
    }

    protected override void TreatTargets(bool showFX)
    {
        // Without damage values only the first target shows the effect, and neither mana nor
        // damage done is counted.
        if (Damages.Count == 0)
        {
            StartTargetFX(AllTargets[0], showFX);
            return;
        }

        var attacker = ADUnitController;
        double attempted = 0, done = 0;
        foreach (var target in AllTargets)
        {
            CurrentTarget = target;
            StartTargetFX(target, showFX);
            var blow = Strike(attacker, target);
            // Mana counts blows that did not land as well, while damage done counts only those
            // that did.
            attempted += blow.Value;
            done += blow.Hit ? blow.Value : 0;
        }

        // Compared by lookup ID, so a copy of the first slot's ability counts too.
        if (Ability.LookupID == Unit.ActiveAbilities[0].LookupID)
        {
            GainManaFor(attempted);
        }

        attacker.OnDamageDone(done);
    }

    private static BattleLine.LineType LineOf(ADUnitController unit) => unit.Spawnpoint.BattleLine.BattleLineType;

    private TargetHitInfo Strike(ADUnitController attacker, ADUnitController target)
    {
        var isCrit = Helpers.Math.Roll(CritChance.Value);
        var (raw, isSpell) = RollDamage();
        var unblocked = AdjustDamageByBattleLines(isCrit ? raw * 2 : raw, LineOf(attacker), LineOf(target));
        var blocked = unblocked;
        if (!isSpell)
        {
            // Armour of 1 stops nothing, MaxArmor stops 95 %, and halfway between them 47.5 %.
            var stopped = Math.Clamp((target.Unit.Armor - 1f) / (UnitBase.MaxArmor - 1f), 0, 1) * ShareStoppedByMaxArmor;
            // Block comes off before armour. With 100 damage, 20 block and armour halfway, 80 *
            // 0.525 = 42 remains, while the unblocked figure is 52.5.
            blocked = Math.Max(0, unblocked - target.Unit.BlockPhysical) * (1 - stopped);
            unblocked *= 1 - stopped;
        }

        var reduction = target.Unit.DamageReducePercentage;
        var damage = Reduce(blocked, reduction);
        var hit = target.TakeDamage(this, damage, isCrit, attacker.ADUnitFXHandler.AttackFX);
        if (hit)
        {
            target.OnDamageTakenPreBlock(Reduce(unblocked, reduction));
        }

        return new TargetHitInfo(target, damage, hit);
    }

    private (double Raw, bool IsSpell) RollDamage()
    {
        double raw = 0;
        var isSpell = false;
        foreach (var damage in Damages)
        {
            double amount = damage.Value;
            raw += amount + Helpers.Math.NextDouble(-0.1 * amount, 0.15 * amount);
            // Matches only a mapping of exactly two parts, and one match marks the whole hit as a
            // spell.
            isSpell |= damage.MappedToValueIDSplitted is [_, var stat]
                && stat.Equals(StatIDs.SpellPower, StringComparison.OrdinalIgnoreCase);
        }

        return (raw, isSpell);
    }

    /// <summary>
    /// A reduction of 25 turns 100 into 75 before the multiplier; one above 100 ends at 0 rather
    /// than healing.
    /// </summary>
    private double Reduce(double damage, int percent) => Math.Max(0, (damage - damage / 100 * percent) * FinalMultiplier);

    private void GainManaFor(double damage)
    {
        var (low, high) = RoleProfile.Of(Unit.UnitType).AttackMana;
        // Skips the division when base damage is 0. Otherwise the roll is a percentage of MaxMana:
        // 150 damage on a base of 100 with a roll of 10 and 200 MaxMana gives 30.
        if (Unit.BaseDamagePerAttack > 0)
        {
            Unit.Mana += damage / Unit.BaseDamagePerAttack * Helpers.Math.NextDouble(low, high) * (Unit.MaxMana / 100);
        }
    }

    /// <summary>What one target was dealt, and whether it took it.</summary>
    public readonly record struct TargetHitInfo(ADUnitController Target, double Value, bool Hit);
}
