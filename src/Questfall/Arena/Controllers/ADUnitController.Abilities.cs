using Questfall.Arena.Actions;
using Questfall.Arena.Stages;
using Questfall.Units.Abilities;

namespace Questfall.Arena.Controllers;

// How abilities get into the action queue.
public abstract partial class ADUnitController
{
    private Routine? queueing;

    /// <summary>Stops or starts the action queue.</summary>
    public bool DisableAttacks
    {
        get;
        set
        {
            field = value;
            if (value)
            {
                ActionQueueProcessor.StopProcessing();
            }
            else
            {
                ActionQueueProcessor.StartProcessing();
            }
        }
    }

    public ActiveAbility BasicAttack => Unit.ActiveAbilities[0];

    /// <summary>The one way into the action queue.</summary>
    /// <returns>False when the stage is over, or the ability is queued already, cooling down or too dear.</returns>
    public bool EnqueueAbility(ADAbility ability, bool allowDuplicates = false)
    {
        if (Area.CurrentStage is { State: not ADStage.StageState.InProgress })
        {
            return false;
        }

        if (!allowDuplicates && ActionQueueProcessor.IsQueued(ability.LookupID))
        {
            return false;
        }

        if (ability.Targetable && ability.InstructionQueue[0].AllTargets.Count == 0)
        {
            throw new InvalidOperationException("Trying to queue a targetable ability without assigned targets!");
        }

        if (Unit.Mana < ability.ManaCost || ability.Cooldown > 0)
        {
            return false;
        }

        ActionQueueProcessor.EnqueueUnitAction(ability is AbilityOverTime overTime ? CopyForOneCast(overTime) : ability);
        return true;
    }

    /// <summary>Starts the unit's own choice of actions, which goes on until it falls.</summary>
    protected virtual void SetupAutoAttackGenerator()
    {
        ActionQueueProcessor.ActionEnded += OnActionLeftQueue;
        ActionQueueProcessor.ActionFailed += OnActionLeftQueue;
        ChooseAgain();
    }

    /// <summary>Whether the unit queues such an action by itself, and so chooses again when it has left the queue.</summary>
    protected virtual bool IsOwnChoice(ICommand action) => action.LookupID == BasicAttack.LookupID;

    protected virtual IEnumerable<Wait> QueueOwnChoice() => TryQueueAbilityContinously(BasicAttack);

    protected virtual IEnumerable<Wait> TryQueueAbilityContinously(ActiveAbility ability)
    {
        while (!EnqueueAbility(ability))
        {
            yield return Wait.NextFrame;
        }
    }

    protected void ChooseAgain()
    {
        queueing?.Stop();
        queueing = StartRoutine(QueueOwnChoice());
    }

    private void StopAutoAttackGenerator()
    {
        ActionQueueProcessor.ActionEnded -= OnActionLeftQueue;
        ActionQueueProcessor.ActionFailed -= OnActionLeftQueue;
        queueing?.Stop();
    }

    private void OnActionLeftQueue(object? sender, CustomEvents.ActionProcessedEventArgs e)
    {
        if (IsOwnChoice(e.Action))
        {
            ChooseAgain();
        }
    }

    /// <summary>The ticks of one cast may outlast the next cast, so each has a copy to itself. The cooldown stays with the slot.</summary>
    private ADAbility CopyForOneCast(AbilityOverTime slotAbility)
    {
        var copy = GameController.Instance.AbilityDatabase.NewInstance<AbilityOverTime>(slotAbility.LookupID, slotAbility.UID);
        copy.SetRarity(slotAbility.Rarity);
        copy.ADInit(this);
        if (slotAbility.Targetable)
        {
            copy.InstructionQueue[0].SetTargets([slotAbility.InstructionQueue[0].AllTargets.Single()]);
        }

        copy.CooldownSet += StartSlotCooldown;
        return copy;

        void StartSlotCooldown(object? sender, CustomEvents.DoubleEventArgs e)
        {
            copy.CooldownSet -= StartSlotCooldown;
            slotAbility.OnUse();
        }
    }
}
