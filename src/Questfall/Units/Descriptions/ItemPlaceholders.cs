using System.Globalization;
using Questfall.Units.Abilities;
using Questfall.Units.Instructions;
using static Questfall.Units.Instructions.UnitInstruction;

namespace Questfall.Units.Descriptions;

/// <summary>
/// The placeholders of an item's description, which read its ability's instructions by their position:
/// <list type="bullet">
/// <item><c>0:Duration1:Value</c>, the number of that name in instruction 0;</item>
/// <item><c>0:ActionDamage1:Mod</c>, the sum of its modifiers. Use this for a mapped number, whose "Value" shows them applied twice;</item>
/// <item><c>0:Any:Undo</c>, the seconds or actions after which the first buff ends.</item>
/// </list>
/// </summary>
public static class ItemPlaceholders
{
    public static double Resolve(AbilityBase appliedAbility, string[] parts) => parts is [var index, var valueID, var mode]
        ? ResolveValue(appliedAbility, ParseIndex(index), valueID, mode.ToLowerInvariant()) ?? 0
        : throw new FormatException("Description expression wrong! Example should be: "
            + "{{<0:Duration:Value|Modifiers> - 5 + 10 / 100 * 99999}} where 0 is UnitInstruction index");

    internal static int ParseIndex(string text) => int.Parse(text, CultureInfo.InvariantCulture);

    /// <summary>None for a mode that isn't known.</summary>
    internal static double? ResolveValue(AbilityBase ability, int index, string valueID, string mode) => mode switch
    {
        "value" or "val" => ability.InstructionQueue[index].GetMappableValueMappedToDouble(valueID, MappableValueToDoubleMode.Value),
        "modifier" or "modifiers" or "mods" or "mod" =>
            ability.InstructionQueue[index].GetMappableValueMappedToDouble(valueID, MappableValueToDoubleMode.Modifier),
        "undo" or "undoaction" => Expiry(ability.InstructionQueue.OfType<BuffInstruction>().First()),
        _ => null,
    };

    private static double Expiry(BuffInstruction buff) => buff.UndoAction switch
    {
        { RequiresActionsToUndo: true } expiry => expiry.ActionAmountNeeded,
        { UndoAction: UndoProcInformation.ProcType.Time } => buff.Duration.ToDouble(),
        { UndoAction: UndoProcInformation.ProcType.Permanent } => double.PositiveInfinity,
        _ => throw new NotSupportedException("?"),
    };
}
