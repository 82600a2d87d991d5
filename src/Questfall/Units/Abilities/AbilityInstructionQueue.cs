/*
 * Wraps a plain list of instructions so that foreach can walk it. Additions go straight into that
 * list, so adding during a walk makes the enumerator throw.
 */
using System.Collections;
using Questfall.Units.Instructions;

namespace Questfall.Units.Abilities;

/// <summary>A sequence of instructions that belongs to no ability.</summary>
public sealed class AbilityInstructionQueue : IEnumerable<UnitInstruction>
{
    public List<UnitInstruction> InstructionQueue { get; } = [];

    public void AddInstruction(UnitInstruction instruction) => InstructionQueue.Add(instruction);

    public IEnumerator<UnitInstruction> GetEnumerator() => InstructionQueue.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
