using Questfall.Arena.Views;
using static Questfall.Units.Instructions.UnitInstruction;

namespace Questfall.Units.Instructions;

/// <summary>Plays the caster's animation for one run of an instruction, and watches it until it is disposed.</summary>
internal sealed class CastAnimation : IDisposable
{
    private readonly UnitInstruction instruction;
    private readonly ADUnitFXHandler view;

    public CastAnimation(UnitInstruction instruction, float seconds)
    {
        this.instruction = instruction;
        view = instruction.ADUnitController.ADUnitFXHandler;
        var animation = instruction.CastAnimationType switch
        {
            InstructionCastAnimationType.Attack => view.StartAttackAnimation(instruction, seconds),
            InstructionCastAnimationType.Buff => view.StartBuffAnimation(instruction, seconds),
            _ => throw new NotImplementedException("?"),
        };

        view.AnimationHit += OnHit;
        view.AnimationFinished += OnFinished;
        instruction.ADUnitController.StartRoutine(animation);
    }

    public bool HasHit { get; private set; }

    public bool HasFinished { get; private set; }

    public void Dispose()
    {
        view.AnimationHit -= OnHit;
        view.AnimationFinished -= OnFinished;
    }

    // Any hit will do: another instruction's clip may have replaced this one's.
    private void OnHit(object? sender, CustomEvents.InstructionAnimationEventArgs e) => HasHit = true;

    private void OnFinished(object? sender, CustomEvents.InstructionAnimationEventArgs e) => HasFinished |= e.Instruction == instruction;
}
