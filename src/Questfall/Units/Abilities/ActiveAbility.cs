using System.Text.Json.Serialization;

namespace Questfall.Units.Abilities;

/// <summary>
/// The ordinary ability, one a file in Data/Abilities/Actives: it starts each instruction at the step point of the one before.
/// A file with <c>"kind": "OverTime"</c> holds an <see cref="AbilityOverTime"/>.
/// </summary>
[JsonPolymorphic(TypeDiscriminatorPropertyName = "kind")]
[JsonDerivedType(typeof(AbilityOverTime), "OverTime")]
public class ActiveAbility : ADAbility
{
    private bool AnyInstructionIsProcessing => InstructionQueue.Exists(static instruction => instruction.IsProcessing);

    /// <summary>
    /// An instruction that fails takes the ability with it only when no other is still running.
    /// One that ends without reaching its step point lets the next one start.
    /// </summary>
    protected override IEnumerable<Wait> ProcessAbility(StopSignal.Run run)
    {
        var passed = false;
        EventHandler onStepPoint = (_, _) => passed = true;
        EventHandler onFailed = (_, _) =>
        {
            if (!run.IsStopped && !AnyInstructionIsProcessing)
            {
                ExitImmediately();
            }
        };

        try
        {
            foreach (var instruction in InstructionQueue)
            {
                passed = false;
                instruction.Failed += onFailed;
                instruction.StepPoint.StepConditionsMet += onStepPoint;
                ADUnitController.StartRoutine(instruction.Process());
                while (!passed && instruction.IsProcessing)
                {
                    yield return Wait.NextFrame;
                }

                instruction.StepPoint.StepConditionsMet -= onStepPoint;
                if (run.IsStopped)
                {
                    yield break;
                }
            }

            while (AnyInstructionIsProcessing)
            {
                yield return Wait.NextFrame;
            }
        }
        finally
        {
            foreach (var instruction in InstructionQueue)
            {
                instruction.Failed -= onFailed;
                instruction.StepPoint.StepConditionsMet -= onStepPoint;
            }
        }
    }
}
