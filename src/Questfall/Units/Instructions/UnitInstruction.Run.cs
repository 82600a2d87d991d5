using Questfall.Arena.Controllers;
using Questfall.Arena.Effects;
using Questfall.Units.Values;

namespace Questfall.Units.Instructions;

// One run: targets, the cast animation up to its hit, the effect, the rest of the animation.
public abstract partial class UnitInstruction
{
    private StopSignal stop = new();

    /// <summary>Raised when a run has found its targets.</summary>
    public event EventHandler? Processing;

    public event EventHandler? Processed;

    public event EventHandler? Failed;

    /// <summary>Raised once after an attack or a heal, and for each target that a buff or a status is newly put on.</summary>
    public event EventHandler? SuccessfullyHit;

    public bool IsProcessing { get; private set; }

    public bool ProcessDone { get; private set; }

    private float AnimationLength =>
        Duration.ValueID == ValueIDs.Speed && Duration.Value > 0 ? Duration.Value : Unit.BasicAttackSwingDuration;

    public IEnumerable<Wait> Process() => Process(SkipAnimation);

    public IEnumerable<Wait> Process(bool skipAnimation)
    {
        var run = stop.Begin();
        IsProcessing = true;
        try
        {
            foreach (var wait in run.Follow(Perform(run, skipAnimation)))
            {
                yield return wait;
            }
        }
        finally
        {
            // A run that threw must not leave its ability waiting for ever.
            if (!run.IsStopped)
            {
                IsProcessing = false;
            }
        }

        if (run.IsStopped)
        {
            yield break;
        }

        ProcessDone = true;
        Processed?.Invoke(this, EventArgs.Empty);
    }

    public void ExitImmediately()
    {
        stop.Stop();
        IsProcessing = false;
        Failed?.Invoke(this, EventArgs.Empty);
    }

    internal void LeaveBattle()
    {
        stop.Stop();
        IsProcessing = ProcessDone = hasTargets = false;
        AllTargets = [];
        CurrentTarget = null;
    }

    /// <summary>Applies the effect once to <see cref="AllTargets"/>.</summary>
    /// <param name="showFX">Whether this application shows the target effect.</param>
    protected abstract void TreatTargets(bool showFX);

    /// <summary>The last application is over.</summary>
    protected virtual void OnEffectApplied() => OnSuccessfullyHit();

    protected void OnSuccessfullyHit() => SuccessfullyHit?.Invoke(this, EventArgs.Empty);

    protected GameFX? StartTargetFX(ADUnitController target, bool showFX) =>
        showFX && TargetFX is not null ? target.ADUnitFXHandler.StartGameFX(TargetFX) : null;

    private IEnumerable<Wait> Perform(StopSignal.Run run, bool skipAnimation)
    {
        while (float.IsNaN(Duration.Value))
        {
            yield return Wait.NextFrame;
        }

        var canSwing = Unit.BasicAttackSwingDuration is not (<= 0 or float.PositiveInfinity);
        if (canSwing)
        {
            FindTargetsForRun();
        }

        if (!canSwing || AllTargets.Count == 0)
        {
            ExitImmediately();
            yield break;
        }

        ProcessDone = false;
        ADUnitController.SetState(ADUnitController.State.InAction);
        Processing?.Invoke(this, EventArgs.Empty);
        if (run.IsStopped)
        {
            yield break;
        }

        using var animation = skipAnimation ? null : new CastAnimation(this, AnimationLength);
        while (animation is { HasHit: false })
        {
            yield return Wait.NextFrame;
        }

        foreach (var wait in ProcessInstruction(run))
        {
            yield return wait;
        }

        while (animation is { HasFinished: false })
        {
            yield return Wait.NextFrame;
        }
    }

    private IEnumerable<Wait> ProcessInstruction(StopSignal.Run run)
    {
        for (var repeat = 0; repeat <= RepeatAmount; repeat++)
        {
            if (Delay > 0)
            {
                yield return Wait.Seconds(Delay);
            }

            if (repeat > 0 || Delay > 0)
            {
                PickTargets();
            }

            AllTargets.RemoveAll(static target => !target.IsInBattle());
            if (AllTargets.Count == 0 || !IsProcessing)
            {
                ExitImmediately();
                yield break;
            }

            TreatTargets(showFX: repeat == 0 || PlayFXEveryRepeat);

            // What a target does in return may have felled the caster.
            if (run.IsStopped)
            {
                yield break;
            }
        }

        OnEffectApplied();
    }
}
