namespace Questfall.Units.Instructions;

/// <summary>The moment in an instruction's run from which its ability may start the next one.</summary>
public sealed class InstructionStepInformation
{
    public event EventHandler? StepConditionsMet;

    /// <summary>When the next instruction may start.</summary>
    public enum StepType
    {
        /// <summary>As soon as the instruction has found its targets.</summary>
        Instant,

        /// <summary>When its effect has landed.</summary>
        OnActionHit,

        /// <summary>When its animation is over.</summary>
        PostAction,
    }

    public StepType InstructionStepType { get; set; } = StepType.PostAction;

    public void Init(UnitInstruction instruction)
    {
        // An instruction is initialised again for every battle.
        instruction.Processing -= OnStepPoint;
        instruction.SuccessfullyHit -= OnStepPoint;
        instruction.Processed -= OnStepPoint;

        if (InstructionStepType == StepType.Instant)
        {
            instruction.Processing += OnStepPoint;
        }
        else if (InstructionStepType == StepType.OnActionHit)
        {
            instruction.SuccessfullyHit += OnStepPoint;
        }
        else
        {
            instruction.Processed += OnStepPoint;
        }
    }

    private void OnStepPoint(object? sender, EventArgs e) => StepConditionsMet?.Invoke(this, EventArgs.Empty);
}
