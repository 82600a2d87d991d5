using System.Text.Json.Serialization;

namespace Questfall.Units.Abilities;

/// <summary>The trigger of a passive ability, as in <c>{ "kind": "Attack", "actionAmountNeeded": 3 }</c>.</summary>
public sealed class PassiveAbilityProcInformation
{
    private int amountSoFar;
    private Lifetime? watch;

    public event EventHandler? Proccing;

    /// <summary>The events that a passive counts.</summary>
    public enum ProcType
    {
        /// <summary>Every ability of the unit but its basic attack, other passives included.</summary>
        AnyActiveAbility,

        /// <summary>The unit's basic attacks.</summary>
        Attack,

        /// <summary>Every loss of hit points.</summary>
        GettingHit,

        /// <summary>Every heal, also at full health.</summary>
        ReceivingHeal,

        /// <summary>Once a battle, when the unit has spawned.</summary>
        Instant,
    }

    /// <summary>The moment of an action at which it is counted.</summary>
    public enum ProcTypeModifier
    {
        PreAction,
        OnActionHit,
        PostAction,
    }

    /// <summary>What is counted.</summary>
    [JsonPropertyName("kind")]
    public ProcType ProcAction { get; set; }

    /// <summary>The moment at which an attack or an ability counts.</summary>
    [JsonPropertyName("when")]
    public ProcTypeModifier ProcActionModifier { get; set; } = ProcTypeModifier.OnActionHit;

    /// <summary>The counts from one proc to the next.</summary>
    public int ActionAmountNeeded { get; set; }

    public PassiveAbility Ability { get; private set; } = null!;

    public bool IsNotInstant => ProcAction != ProcType.Instant;

    /// <summary>Counts from 0, for as long as the ability's unit is in this battle.</summary>
    public void Init(PassiveAbility ability)
    {
        var owner = ability.ADUnitController;
        Ability = ability;
        amountSoFar = 0;
        watch?.End();
        watch = owner.Lifetime.Nested();

        var counter = new BattleCounter(owner, watch, OnActionTriggered);
        switch (ProcAction)
        {
            case ProcType.AnyActiveAbility:
                counter.CountAbilities(other => other != ability && !other.IsBasicAttack, ProcActionModifier);
                break;
            case ProcType.Attack:
                counter.CountAbilities(other => other != ability && other.IsBasicAttack, ProcActionModifier);
                break;
            case ProcType.GettingHit:
                counter.CountHpChanges(change => change < 0);
                break;
            case ProcType.ReceivingHeal:
                counter.CountHpChanges(owner.Unit.WasHealedBy);
                break;
            case ProcType.Instant:
                ActionAmountNeeded = 0;
                OnActionTriggered();
                break;
            default:
                throw new NotSupportedException("?");
        }
    }

    /// <summary>Nothing counts while the passive runs, so passives that feed each other come to an end.</summary>
    public void OnActionTriggered()
    {
        if (!Ability.IsUnderWay && ++amountSoFar >= ActionAmountNeeded)
        {
            OnProcced();
        }
    }

    public void OnProcced()
    {
        amountSoFar = 0;
        Proccing?.Invoke(this, EventArgs.Empty);
        Ability.ADUnitController.ActionQueueProcessor.StartActionImmediatelyWithoutCD(Ability);
    }

    internal PassiveAbilityProcInformation Copy() =>
        new() { ProcAction = ProcAction, ProcActionModifier = ProcActionModifier, ActionAmountNeeded = ActionAmountNeeded };
}
