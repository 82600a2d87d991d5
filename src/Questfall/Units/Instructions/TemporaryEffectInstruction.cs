using Questfall.Arena.Controllers;
using Questfall.Units.Abilities;

namespace Questfall.Units.Instructions;

/// <summary>
/// What buffs and status effects share: an expiry for each target, which a second cast renews instead of stacking the effect.
/// </summary>
public abstract class TemporaryEffectInstruction : UnitInstruction, IInstructionUndoable
{
    /// <summary>How the effect ends. Without one, after <see cref="UnitInstruction.Duration"/>.</summary>
    public UndoProcInformation UndoAction { get; set; } = new();

    public List<UndoProcInformation> ActiveUndoProcInfos { get; private set; } = [];

    public override void Init(AbilityBase ability)
    {
        if (UndoAction.UndoAction == UndoProcInformation.ProcType.Time && !Duration.MappedValue && Duration.Value <= 0)
        {
            throw new InvalidOperationException(
                $"BuffInstruction with undoAction = Time -> Duration cannot be <= 0 on: {ability.Name} | {Name}");
        }

        base.Init(ability);
    }

    public UndoProcInformation? ExpiryOn(ADUnitController target) => ActiveUndoProcInfos.On(target);

    public void Undo(ADUnitController target)
    {
        TakeBack(target);
        target.Unmark(Ability);
        ExpiryOn(target)?.Cancel();
    }

    internal override UnitInstruction Copy()
    {
        var copy = (TemporaryEffectInstruction)base.Copy();
        copy.UndoAction = new UndoProcInformation(UndoAction);
        copy.ActiveUndoProcInfos = [];
        return copy;
    }

    protected sealed override void TreatTargets(bool showFX)
    {
        foreach (var target in AllTargets)
        {
            if (!TakesHold())
            {
                continue;
            }

            CurrentTarget = target;
            if ((ExpiryOn(target) ?? ExpiryOfEarlierCast(target)) is { } live)
            {
                live.Reset();
                continue;
            }

            // An Instant expiry fires here, before there is anything to take back, so its effect stays for the battle.
            var expiry = new UndoProcInformation(UndoAction);
            expiry.Init(this, target);
            expiry.QueueIn(ActiveUndoProcInfos, Undo);

            target.Mark(Ability);
            Apply(target, showFX);
            OnSuccessfullyHit();
        }
    }

    /// <summary>Each target was announced as it was affected.</summary>
    protected sealed override void OnEffectApplied()
    {
    }

    /// <summary>Asked once for each target.</summary>
    protected virtual bool TakesHold() => true;

    protected abstract void Apply(ADUnitController target, bool showFX);

    protected abstract void TakeBack(ADUnitController target);

    // Every cast of an over-time ability is made by a new copy, with instructions of its own.
    private UndoProcInformation? ExpiryOfEarlierCast(ADUnitController target) =>
        (target.FindMark(Ability)?.InstructionQueue[Ability.InstructionQueue.IndexOf(this)] as TemporaryEffectInstruction)
            ?.ExpiryOn(target);
}
