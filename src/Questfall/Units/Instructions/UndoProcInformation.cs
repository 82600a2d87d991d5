using System.Text.Json.Serialization;
using Questfall.Arena.Controllers;
using Questfall.Units.Abilities;

namespace Questfall.Units.Instructions;

/// <summary>
/// The end of one temporary effect on one target. A file states its template, as in
/// <c>{ "kind": "GettingHit", "actionAmountNeeded": 3 }</c>; each target gets a copy, which watches it until it fires.
/// </summary>
public sealed class UndoProcInformation
{
    private readonly Lifetime watch = new();
    private DateTime startTime;
    private int actionAmountSoFar;
    private double valueAmountSoFar;

    public UndoProcInformation()
    {
    }

    public UndoProcInformation(UndoProcInformation template)
    {
        UndoAction = template.UndoAction;
        ActionAmountNeeded = template.ActionAmountNeeded;
        ValueAmountNeeded = template.ValueAmountNeeded;
    }

    public event EventHandler<CustomEvents.ADUnitControllerEventArgs>? UndoRequirementsMet;

    /// <summary>What ends a temporary effect.</summary>
    public enum ProcType
    {
        /// <summary>After the instruction's duration. The time runs on through a pause.</summary>
        Time,

        /// <summary>After the target has completed so many abilities that attack.</summary>
        Attack,
        GettingHit,
        ReceivingHeal,

        /// <summary>After so much damage, what was blocked included.</summary>
        DamageTakenPreBlock,
        DamageTakenPostBlock,

        /// <summary>Fires before the effect is applied, so the effect stays until the next cast applies it anew.</summary>
        Instant,

        /// <summary>When the target leaves the battle.</summary>
        Permanent,
    }

    /// <summary>How the effect ends.</summary>
    [JsonPropertyName("kind")]
    public ProcType UndoAction { get; set; }

    /// <summary>For the kinds that count attacks, hits or heals.</summary>
    public int ActionAmountNeeded { get; set; }

    /// <summary>For the kinds that count damage.</summary>
    public double ValueAmountNeeded { get; set; }

    /// <summary>In seconds.</summary>
    public float Duration { get; private set; }

    public AbilityBase Ability { get; private set; } = null!;

    /// <summary>None for an over-time ability.</summary>
    public IInstructionUndoable? Instruction { get; private set; }

    public ADUnitController Target { get; private set; } = null!;

    public bool RequiresActionsToUndo => UndoAction is ProcType.Attack or ProcType.GettingHit or ProcType.ReceivingHeal;

    public bool RequiresValueToUndo => UndoAction is ProcType.DamageTakenPreBlock or ProcType.DamageTakenPostBlock;

    public float TimeLeft => UndoAction == ProcType.Time
        ? (float)(Duration - (Now - startTime).TotalSeconds)
        : throw new InvalidOperationException("TimeLeft only supported when UndoAction ProcType = Time");

    public double ActionAmountLeft =>
        RequiresActionsToUndo ? ActionAmountNeeded - actionAmountSoFar
        : RequiresValueToUndo ? ValueAmountNeeded - valueAmountSoFar
        : throw new InvalidOperationException("ActionAmountLeft only supported when UndoAction ProcType = "
            + "Attack, GettingHit, ReceivingHeal, DamageReceivedPreBlock, DamageReceivedPostBlock");

    private static DateTime Now => GeneratorController.Instance.CachedUtcNow;

    public void Init(TemporaryEffectInstruction instruction, ADUnitController target)
    {
        (Ability, Instruction, Target) = (instruction.Ability, instruction, target);
        if (UndoAction is ProcType.Time or ProcType.Permanent)
        {
            ActionAmountNeeded = 0;
            Duration = UndoAction == ProcType.Time ? instruction.Duration.Value : float.PositiveInfinity;
        }
    }

    public void Init(AbilityOverTime ability, ADUnitController target) =>
        (Ability, Target, UndoAction, Duration) = (ability, target, ProcType.Time, ability.AbilityOverDuration);

    /// <summary>Starts watching the target. The watch ends unfired when the target leaves the battle.</summary>
    public void QueueUndo()
    {
        watch.EndWith(Target.Lifetime);
        Reset();
        var counter = new BattleCounter(Target, watch, OnActionTriggered);
        switch (UndoAction)
        {
            case ProcType.Time:
                Target.StartRoutine(WaitTime());
                break;
            case ProcType.Attack:
                counter.CountAbilities(
                    ability => ability.InstructionQueue.Exists(step => step is AttackInstruction),
                    PassiveAbilityProcInformation.ProcTypeModifier.PostAction);
                break;
            case ProcType.GettingHit:
                counter.CountHits();
                break;
            case ProcType.ReceivingHeal:
                counter.CountHpChanges(Target.Unit.WasHealedBy);
                break;
            case ProcType.DamageTakenPreBlock:
                watch.Listen<CustomEvents.DoubleEventArgs>(
                    h => Target.DamageTakenPreBlock += h, h => Target.DamageTakenPreBlock -= h, OnDamage);
                break;
            case ProcType.DamageTakenPostBlock:
                watch.Listen<CustomEvents.DoubleEventArgs>(
                    h => Target.DamageTakenPostBlock += h, h => Target.DamageTakenPostBlock -= h, OnDamage);
                break;
            case ProcType.Instant:
                OnProcced();
                break;
            case not ProcType.Permanent:
                throw new NotSupportedException("?");
        }
    }

    /// <summary>Starts the time, or the count, again.</summary>
    public void Reset() => (startTime, actionAmountSoFar, valueAmountSoFar) = (Now, 0, 0);

    /// <summary>Fires, once.</summary>
    public void OnProcced()
    {
        if (watch.HasEnded)
        {
            return;
        }

        Reset();
        watch.End();
        UndoRequirementsMet?.Invoke(this, new CustomEvents.ADUnitControllerEventArgs { ADUnitController = Target });
    }

    public void OnActionTriggered()
    {
        actionAmountSoFar++;
        if (ActionAmountLeft <= 0)
        {
            OnProcced();
        }
    }

    public void OnValueAmountIncreased(double value)
    {
        valueAmountSoFar += value;
        if (ActionAmountLeft <= 0)
        {
            OnProcced();
        }
    }

    /// <summary>Queues the expiry, and keeps it in its owner's list for as long as it watches.</summary>
    internal void QueueIn(List<UndoProcInformation> live, Action<ADUnitController> undo)
    {
        live.Add(this);
        watch.OnEnd(() => live.Remove(this));
        UndoRequirementsMet += (_, e) => undo(e.ADUnitController);
        QueueUndo();
    }

    internal void Cancel() => watch.End();

    private void OnDamage(object? sender, CustomEvents.DoubleEventArgs e) => OnValueAmountIncreased(e.Value);

    private IEnumerable<Wait> WaitTime()
    {
        while (TimeLeft > 0 && !watch.HasEnded)
        {
            // A clock that was set back must not make a stun last until it has caught up.
            if (Now < startTime)
            {
                Reset();
            }

            yield return Wait.NextFrame;
        }

        OnProcced();
    }
}
