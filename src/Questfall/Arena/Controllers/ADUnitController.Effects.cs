using Questfall.Arena.Effects;
using Questfall.Units.Abilities;
using Questfall.Units.Instructions;

namespace Questfall.Arena.Controllers;

// The buffs and status effects that sit on the unit.
public abstract partial class ADUnitController
{
    private readonly List<AbilityBase> buffsDebuffs = [];
    private readonly Dictionary<StatusEffect, GameFX?> statusEffectsWithGameFX = new(ReferenceEqualityComparer.Instance);

    public event EventHandler<CustomEvents.AbilityEventArgs>? TemporaryBuffDebuffAdded;

    public event EventHandler<CustomEvents.AbilityEventArgs>? TemporaryBuffDebuffRemoved;

    /// <summary>The abilities whose temporary effects sit on the unit.</summary>
    public IReadOnlyList<AbilityBase> BuffsDebuffs => buffsDebuffs;

    public void AddTemporaryBuffDebuff(AbilityBase ability)
    {
        if (buffsDebuffs.Exists(buff => buff.UID == ability.UID))
        {
            throw new InvalidOperationException("Dupe ability detected(same UID), not allowed");
        }

        buffsDebuffs.Add(ability);
        TemporaryBuffDebuffAdded?.Invoke(this, new() { Ability = ability });
    }

    public void RemoveTemporaryBuffDebuff(AbilityBase ability)
    {
        if (!buffsDebuffs.Exists(buff => buff.UID == ability.UID))
        {
            throw new InvalidOperationException("Passive ability not found");
        }

        buffsDebuffs.Remove(ability);
        TemporaryBuffDebuffRemoved?.Invoke(this, new() { Ability = ability });
    }

    /// <summary>Stuns or revives the unit, and takes charge of the effect that shows it.</summary>
    /// <returns>False when the unit has this status already, or is down and stays so.</returns>
    public bool AddStatusEffect(StatusEffect statusEffect, GameFX? fx)
    {
        if (statusEffect.GetDesiredState() == State.Reviving && !statusEffectsWithGameFX.ContainsKey(statusEffect))
        {
            Revive();
        }

        if (IsDown || !statusEffectsWithGameFX.TryAdd(statusEffect, fx))
        {
            fx?.DespawnFX();
            return false;
        }

        ApplyStatusEffects();
        return true;
    }

    /// <returns>False when the unit does not have this status.</returns>
    public bool RemoveStatusEffect(StatusEffect statusEffect)
    {
        if (!statusEffectsWithGameFX.Remove(statusEffect, out var fx))
        {
            return false;
        }

        fx?.DespawnFX();
        ApplyStatusEffects();
        return true;
    }

    /// <summary>Stuns overlap: the unit wakes when the last one ends.</summary>
    private void ApplyStatusEffects() => CurrentState =
        statusEffectsWithGameFX.Keys.Any(effect => effect.GetDesiredState() == State.Stunned) ? State.Stunned : State.NOSTATE;

    private void ClearStatusEffects()
    {
        foreach (var fx in statusEffectsWithGameFX.Values)
        {
            fx?.DespawnFX();
        }

        statusEffectsWithGameFX.Clear();
    }
}
