/*
 * Turns the colon-separated parts of one placeholder into a number, reading the live ability and
 * its instructions. Resolve handles the names that only abilities have and hands the rest to
 * ItemPlaceholders.ResolveValue. Malformed placeholders throw, while a mode that isn't known gives
 * NaN.
 */
using Questfall.Units.Abilities;
using Questfall.Units.Instructions;
using static Questfall.Units.Descriptions.ItemPlaceholders;

namespace Questfall.Units.Descriptions;

/// <summary>
/// The placeholders of an ability's description: those of <see cref="ItemPlaceholders"/>, and
/// <list type="bullet">
/// <item><c>-1:AbilityOverDuration</c>, the seconds of an over-time ability;</item>
/// <item><c>-1:ProcAction</c>, the count of a passive's trigger;</item>
/// <item><c>0:RepeatAmount</c> and <c>0:StatusEffect:ProcChance</c> of instruction 0;</item>
/// <item><c>0:UndoAction:Value</c>, the seconds, actions or damage after which its effect ends.</item>
/// </list>
/// </summary>
public static class AbilityPlaceholders
{
    public static double Resolve(AbilityBase ability, string[] parts)
    {
        var index = ParseIndex(parts[0]);
        // Null for any count of parts but three, so four parts end in the format error below just
        // as an unknown pair does.
        var mode = parts.Length == 3 ? parts[2].ToLowerInvariant() : null;
        // The order matters: past the null arm a mode is certain, and the named arms must come
        // before the fallback, which would look their names up as mapped values. The fallback gets
        // parts[1] in its original case.
        return (parts[1].ToLowerInvariant(), mode) switch
        {
            ("abilityoverduration", null) when parts.Length == 2 && index == -1 => ((AbilityOverTime)ability).AbilityOverDuration,
            ("procaction", null) when parts.Length == 2 && index == -1 => ((PassiveAbility)ability).ProcAction.ActionAmountNeeded,
            ("repeatamount", null) when parts.Length == 2 => ability.InstructionQueue[index].RepeatAmount,
            (_, null) => throw new FormatException(
                "Description expression wrong! Either should be: {<0:RepeatAmount>} for 2 arguments OR "
                + "{{<0:Duration:Value> - 5 + 10 / 100 * 99999}} for 3 arguments -> where 0 is UnitInstruction index"),
            ("statuseffect" or "statuseffectinstruction", _) => ProcChance((StatusEffectInstruction)ability.InstructionQueue[index], mode),
            ("undoaction", "value" or "val") => Expiry(ability.InstructionQueue[index]),
            _ => ResolveValue(ability, index, parts[1], mode) ?? double.NaN,
        };
    }

    /// <summary>
    /// Status effects answer to this mode alone; 0:StatusEffect:Value gives NaN and isn't passed on
    /// to ResolveValue.
    /// </summary>
    private static double ProcChance(StatusEffectInstruction instruction, string mode) =>
        mode == "procchance" ? instruction.ProcChance : double.NaN;

    /// <summary>
    /// Null covers both an instruction that can't be undone and one without an UndoAction. An
    /// expiry that needs neither actions nor a value and isn't timed, such as a permanent one,
    /// gives NaN, where ItemPlaceholders gives infinity.
    /// </summary>
    private static double Expiry(UnitInstruction instruction) => (instruction as IInstructionUndoable)?.UndoAction switch
    {
        null => throw new FormatException("Description argument is X:UndoAction:Value but instruction is not a IInstructionUndoable!"),
        { RequiresActionsToUndo: true } expiry => expiry.ActionAmountNeeded,
        { RequiresValueToUndo: true } expiry => expiry.ValueAmountNeeded,
        { UndoAction: UndoProcInformation.ProcType.Time } => instruction.Duration.ToDouble(),
        _ => double.NaN,
    };
}
