using Questfall.Arena.Actions;
using Questfall.Arena.Controllers;
using Questfall.Arena.Stages;

namespace Questfall.Units.Abilities;

/// <summary>
/// An ability as a command in a battle. It pays its mana and starts its cooldown when its first instruction really starts.
/// </summary>
public abstract class ADAbility : AbilityBase, ICommand
{
    private StopSignal stop = new();
    private ADUnitController? controller;
    private double cooldown;

    public event EventHandler? Processing;

    public event EventHandler? Processed;

    public event EventHandler? Failed;

    /// <summary>Carries the seconds left.</summary>
    public event EventHandler<CustomEvents.DoubleEventArgs>? CooldownSet;

    /// <summary>From the payment until the run has ended.</summary>
    public bool IsProcessing { get; private set; }

    /// <summary>Whether any run of this battle has completed.</summary>
    public bool ProcessDone { get; private set; }

    /// <summary>Like <see cref="IsProcessing"/>, but also while the run waits out a stun and while it announces its end.</summary>
    public bool IsUnderWay { get; private set; }

    public ADUnitController ADUnitController =>
        controller ?? throw new InvalidOperationException($"Init() has not been called on Ability: {Name} UID:{UID}");

    /// <summary>The seconds until it can be used again.</summary>
    public double Cooldown
    {
        get
        {
            if (LastUseTime is not null)
            {
                cooldown = BaseCooldown - LastUseTime.SecondsElapsed();
            }

            return cooldown = Math.Max(cooldown, 0);
        }

        internal set
        {
            cooldown = value;
            CooldownSet?.Invoke(this, new CustomEvents.DoubleEventArgs { Value = Cooldown });
        }
    }

    /// <summary>Enters a battle with its unit.</summary>
    public virtual void ADInit(ADUnitController unitController)
    {
        controller = unitController;

        // The instructions must take the unit's numbers as they are now, before any buff.
        TakeOwnInstructions();
        Init(unitController.Unit);
    }

    /// <param name="forcedChance">In percent; <see cref="float.Epsilon"/> takes the mana cost for the chance.</param>
    public bool TryToProc(float forcedChance = float.Epsilon) => Helpers.Math.Roll(forcedChance == float.Epsilon ? ManaCost : forcedChance);

    public IEnumerable<Wait> Process()
    {
        var owner = ADUnitController;
        if (IsBlank || owner.Area.CurrentStage is not { State: ADStage.StageState.InProgress } || owner.Unit.Mana < ManaCost)
        {
            yield break;
        }

        var run = stop.Begin();
        IsUnderWay = true;
        try
        {
            while (!owner.CanAct && !run.IsStopped)
            {
                yield return Wait.NextFrame;
            }

            if (run.IsStopped)
            {
                yield break;
            }

            foreach (var instruction in InstructionQueue)
            {
                instruction.Processing += OnFirstInstructionStarted;
            }

            foreach (var wait in run.Follow(ProcessAbility(run)))
            {
                yield return wait;
            }

            if (run.IsStopped)
            {
                yield break;
            }

            IsProcessing = false;
            ProcessDone = true;
            Processed?.Invoke(this, EventArgs.Empty);
        }
        finally
        {
            // A stopped run has been cleared up, and the state may be the next run's by now.
            if (!run.IsStopped)
            {
                ClearRun();
            }
        }
    }

    public virtual void ExitImmediately()
    {
        stop.Stop();
        foreach (var instruction in InstructionQueue)
        {
            if (instruction.IsProcessing)
            {
                instruction.ExitImmediately();
            }
        }

        ClearRun();
        Failed?.Invoke(this, EventArgs.Empty);
    }

    /// <summary>Forgets everything of the battle but the cooldown.</summary>
    internal virtual void LeaveBattle()
    {
        stop.Stop();
        ClearRun();
        ProcessDone = false;
        controller = null;
        foreach (var instruction in InstructionQueue)
        {
            instruction.LeaveBattle();
        }
    }

    internal override AbilityBase Copy()
    {
        var copy = (ADAbility)base.Copy();
        copy.stop = new StopSignal();
        return copy;
    }

    /// <summary>Runs the instructions.</summary>
    protected abstract IEnumerable<Wait> ProcessAbility(StopSignal.Run run);

    protected void StartCooldown()
    {
        LastUseTime = DateTimePauseAdjusted.FromNow();
        Cooldown = BaseCooldown;
    }

    private void OnFirstInstructionStarted(object? sender, EventArgs e)
    {
        var owner = ADUnitController;
        StopAwaitingFirstInstruction();
        owner.Unit.Mana -= ManaCost;
        IsProcessing = true;
        StartCooldown();
        Processing?.Invoke(this, EventArgs.Empty);
        if (SpawnFloatingName)
        {
            owner.ADUnitFXHandler.SpawnFloatingAbilityName(this, 0);
        }
    }

    private void ClearRun()
    {
        StopAwaitingFirstInstruction();
        IsProcessing = false;
        IsUnderWay = false;
    }

    private void StopAwaitingFirstInstruction()
    {
        foreach (var instruction in InstructionQueue)
        {
            instruction.Processing -= OnFirstInstructionStarted;
        }
    }
}
