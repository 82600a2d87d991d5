using Questfall.Arena.Formation;
using Questfall.Arena.Views;
using Questfall.Units;
using Questfall.Units.Instructions;

namespace Questfall.Arena.Controllers;

// Damage, heals, death and revival.
public abstract partial class ADUnitController
{
    private Routine? dying;

    public event EventHandler? UnitGotHit;

    /// <summary>Raised by the killing blow.</summary>
    public event EventHandler? UnitDying;

    /// <summary>Raised when a hero's death effect has played. An enemy is gone by then.</summary>
    public event EventHandler? UnitDied;

    public event EventHandler? UnitRevived;

    public event EventHandler<CustomEvents.DoubleEventArgs>? DamageTakenPreBlock;

    public event EventHandler<CustomEvents.DoubleEventArgs>? DamageTakenPostBlock;

    public event EventHandler<CustomEvents.DoubleEventArgs>? DamageDone;

    /// <summary>Where the damage that the unit deals is counted. Null while it is down.</summary>
    public Currency? CurrencyUnitTotalDamage { get; private set; }

    /// <summary>Deals damage, or heals when it is negative.</summary>
    /// <returns>False when the unit is not targetable: the blow then shows, but changes nothing.</returns>
    public virtual bool TakeDamage(UnitInstruction instruction, double damage, bool isCrit, SceneObject? attackerFX)
    {
        // A blow that was aimed before the unit left must not show on whoever wears its figure now.
        if (Lifetime.HasEnded)
        {
            return false;
        }

        if (damage >= 0)
        {
            ShowHit(instruction, damage, isCrit, attackerFX);
        }
        else
        {
            ADUnitFXHandler.SpawnBuffFloatingHeal(instruction, damage, 0);
        }

        if (!Targetable)
        {
            return false;
        }

        if (damage > 0)
        {
            DamageTakenPostBlock?.Invoke(this, new() { Value = damage });
            Unit.Mana += ManaFromDamage(damage);
        }

        Unit.HP = Math.Min(Unit.HP - damage, Unit.MaxHP);
        if (Unit.HP <= 0 && Targetable)
        {
            // First of all, so that nothing that the death sets off can kill the unit a second time.
            Targetable = false;
            dying = StartRoutine(Die());
        }

        return true;
    }

    /// <returns>False when the unit is not targetable, and gained nothing.</returns>
    public virtual bool GainMana(UnitInstruction instruction, double amount)
    {
        if (Lifetime.HasEnded)
        {
            return false;
        }

        ADUnitFXHandler.SpawnBuffFloatingManaGain(instruction, amount, 0);
        if (Targetable)
        {
            Unit.Mana += amount;
        }

        return Targetable;
    }

    public void OnDamageDone(double damage)
    {
        CurrencyUnitTotalDamage?.Amount += damage;
        DamageDone?.Invoke(this, new() { Value = damage });
    }

    public void OnDamageTakenPreBlock(double damage) => DamageTakenPreBlock?.Invoke(this, new() { Value = damage });

    /// <summary>Brings a fallen hero back on its spot, with one hit point.</summary>
    public virtual void Revive()
    {
        if (Unit is not Hero)
        {
            throw new InvalidOperationException("Reviving Enemies not supported");
        }

        if (!IsDown)
        {
            return;
        }

        dying?.Stop();
        Unit.HP = 1;
        Spawnpoint.SetStatus(ADSpawnpoint.SpawnpointStatus.Used);
        SetupUnit();
        CurrentState = State.NOSTATE;
        StartRoutine(ADUnitFXHandler.ResetColor());
        SetupAutoAttackGenerator();
        Targetable = true;
        DisableAttacks = false;
        UnitRevived?.Invoke(this, EventArgs.Empty);
    }

    protected virtual IEnumerable<Wait> Die()
    {
        CurrentState = State.Dying;
        ClearStatusEffects();
        StopAutoAttackGenerator();
        DisableAttacks = true;
        Unit.Die();
        ADUnitFXHandler.BoneAnimator.Stop();
        CurrencyUnitTotalDamage = null;
        var deathDelay = ADUnitFXHandler.StartDeathFX();
        UnitDying?.Invoke(this, EventArgs.Empty);

        yield return Wait.Seconds(deathDelay);
        OnDeathEffectEnded();
    }

    protected virtual void OnDeathEffectEnded()
    {
        CurrentState = State.Dead;
        UnitDied?.Invoke(this, EventArgs.Empty);
    }

    private void ShowHit(UnitInstruction instruction, double damage, bool isCrit, SceneObject? attackerFX)
    {
        ADUnitFXHandler.StartTakeHitFX(attackerFX);
        if (instruction.Ability.IsBasicAttack)
        {
            ADUnitFXHandler.SpawnFloatingDamageBasicAttack(instruction, damage, isCrit, 0);
        }
        else
        {
            ADUnitFXHandler.SpawnFloatingDamageAbility(instruction, damage, isCrit, 0);
        }

        UnitGotHit?.Invoke(this, EventArgs.Empty);
    }

    /// <summary>A unit with 100 mana gains 3 to 5 of it for every tenth of its hit points lost.</summary>
    private double ManaFromDamage(double damage) =>
        Unit.MaxMana > 0 ? 100 / Unit.MaxMana * (100 / (Unit.MaxHP / damage) * Helpers.Math.NextDouble(0.3, 0.5)) : 0;
}
