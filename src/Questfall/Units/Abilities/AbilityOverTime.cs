using Questfall.Arena.Controllers;
using Questfall.Units.Instructions;

namespace Questfall.Units.Abilities;

/// <summary>
/// An ability that runs like any other, and then runs its "applyableOverTime" instructions again at every tick.
/// Their amounts are the totals: each run, the first included, applies its share.
/// </summary>
public sealed class AbilityOverTime : ActiveAbility
{
    private const float ClockSlackSeconds = 0.005f;

    /// <summary>How long the effect stays on a target, in seconds.</summary>
    public float AbilityOverDuration { get; set; } = 1;

    /// <summary>The seconds from one tick to the next; at most the duration.</summary>
    public float Tickrate { get; set; } = 1;

    /// <summary>One for each target that is still affected.</summary>
    public List<UndoProcInformation> ActiveUndoProcInfos { get; private set; } = [];

    private List<UnitInstruction> TickingInstructions => InstructionQueue.FindAll(instruction => instruction.ApplyableOverTime);

    public override void Init(UnitBase unit)
    {
        base.Init(unit);
        if (Tickrate > AbilityOverDuration)
        {
            throw new InvalidOperationException("Tickrate cannot be > AbilityOverDuration");
        }
    }

    /// <summary>Starts the cooldown of the ability in the slot; the cast itself is made by a copy.</summary>
    public void OnUse() => StartCooldown();

    public UndoProcInformation? ExpiryOn(ADUnitController target) => ActiveUndoProcInfos.On(target);

    internal override AbilityBase Copy()
    {
        var copy = (AbilityOverTime)base.Copy();
        copy.ActiveUndoProcInfos = [];
        return copy;
    }

    protected override void InitInstructions()
    {
        base.InitInstructions();
        foreach (var instruction in TickingInstructions)
        {
            instruction.FinalMultiplier = Tickrate / AbilityOverDuration;
        }
    }

    protected override IEnumerable<Wait> ProcessAbility(StopSignal.Run run)
    {
        foreach (var wait in base.ProcessAbility(run))
        {
            yield return wait;
        }

        if (run.IsStopped)
        {
            yield break;
        }

        var ticking = TickingInstructions;
        foreach (var target in ticking.SelectMany(instruction => instruction.AllTargets).Where(target => target.IsInBattle()))
        {
            AffectOrRenew(target);
        }

        ADUnitController.StartRoutine(run.Follow(RunAbilityOverTime(ticking, run)));
    }

    private void AffectOrRenew(ADUnitController target)
    {
        if ((ExpiryOn(target) ?? (target.FindMark(this) as AbilityOverTime)?.ExpiryOn(target)) is { } live)
        {
            live.Reset();
            return;
        }

        var expiry = new UndoProcInformation();
        expiry.Init(this, target);
        expiry.QueueIn(ActiveUndoProcInfos, unit => unit.Unmark(this));
        target.Mark(this);
    }

    private IEnumerable<Wait> RunAbilityOverTime(List<UnitInstruction> ticking, StopSignal.Run run)
    {
        Predicate<ADUnitController> hasExpired = target => ExpiryOn(target) is null;
        EventHandler exit = (_, _) =>
        {
            if (!run.IsStopped)
            {
                ExitImmediately();
            }
        };

        ticking.ForEach(instruction => instruction.Failed += exit);
        try
        {
            while (true)
            {
                yield return Wait.Seconds(Tickrate);

                // The last tick falls due with the expiry. Rounding must not let it in first, for a share too many.
                foreach (var expiry in ActiveUndoProcInfos.FindAll(static expiry => expiry.TimeLeft < ClockSlackSeconds))
                {
                    expiry.OnProcced();
                }

                // An instruction that picks new targets at every tick would never run out of them.
                if (ActiveUndoProcInfos.Count == 0)
                {
                    ExitImmediately();
                }

                foreach (var instruction in ticking)
                {
                    if (run.IsStopped)
                    {
                        yield break;
                    }

                    instruction.AllTargets.RemoveAll(hasExpired);
                    ADUnitController.StartRoutine(instruction.Process(skipAnimation: true));
                }
            }
        }
        finally
        {
            ticking.ForEach(instruction => instruction.Failed -= exit);
        }
    }
}
