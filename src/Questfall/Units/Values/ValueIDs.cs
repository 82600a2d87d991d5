/*
 * Lists the names an ability's numbers may carry and the sources they may be mapped to, chosen by
 * the arithmetic type T. Mapped names are built by CombineStrings as a prefix, a dot and a name,
 * and RegistryKey takes them apart again at the last dot, so "Instruction.Previous" becomes
 * "Previous". A name that itself held a dot would therefore lose its first part.
 */
namespace Questfall.Units.Values;

/// <summary>The names that an ability's numbers may have, and what they may be mapped to.</summary>
public static class ValueIDs
{
    public const string Damage = "ActionDamage1";
    public const string CritChance = "ActionCritChance1";
    public const string Speed = "ActionSpeed1";
    public const string Duration = "Duration1";
    public const string Targets = "ActionTargets1";
    public const string Armor = "ActionArmor1";

    public const string Unit = "Unit";
    public const string Instruction = "Instruction";
    public const string Previous = "Previous";
    public const string Next = "Next";

    /// <summary>
    /// The switch tests a default value, so T must be a struct that implements one of the
    /// interfaces. For a reference type or an interface, default(T) is null, matches no type
    /// pattern and ends in the exception.
    /// </summary>
    public static string[] GetValidValueIDs<T>() => default(T) switch
    {
        IArithmeticDouble => [Damage, CritChance, "MaxHP1", "MaxMana1"],
        IArithmeticFloat => [Speed, Duration],
        IArithmeticInt => [Targets, Armor],
        _ => throw UndefinedType(),
    };

    /// <summary>
    /// Only the int case adds references to the neighbouring instructions; the other two map to
    /// unit stats alone.
    /// </summary>
    public static string[] GetDefinedMappableValueIDs<T>() => default(T) switch
    {
        IArithmeticDouble => OfUnit(
            StatIDs.DamagePerAttack, StatIDs.SpellPower, StatIDs.CritChance, StatIDs.MaxHP, StatIDs.MaxMana, StatIDs.BlockPhysical),
        IArithmeticFloat => OfUnit(StatIDs.BasicAttackSwingDuration, StatIDs.ActiveActionCastDuration),
        IArithmeticInt =>
        [
            .. OfUnit(StatIDs.AffectedUnitAmountPerAction, StatIDs.Armor, StatIDs.DamageReducePercentage),
            CombineStrings(Instruction, Previous),
            CombineStrings(Instruction, Next),
        ],
        _ => throw UndefinedType(),
    };

    public static string CombineStrings(string prefix, string name) => $"{prefix}.{name}";

    /// <summary>An ID that is empty, or one blank, stands for none.</summary>
    public static bool IsSet(string? id) => id is not (null or "" or " ");

    /// <summary>The name under which a registry holds a value: "Unit.MaxHP" and "MaxHP" are the same stat.</summary>
    public static string RegistryKey(string? valueID) => IsSet(valueID)
        ? valueID![(valueID!.LastIndexOf('.') + 1)..]
        : throw new ArgumentException("Invalid requested valueID: " + valueID);

    private static string[] OfUnit(params string[] stats) => [.. stats.Select(stat => CombineStrings(Unit, stat))];

    private static NotSupportedException UndefinedType() => new("TYPE NOT DEFINED!!");
}
