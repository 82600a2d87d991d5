/*
 * Keys to the live stats that UnitBase holds in one dictionary. The accessors there also settle
 * the number type of each: Armor, AffectedUnitAmountPerAction and DamageReducePercentage are ints,
 * the two durations and PostActionCD floats, the others doubles.
 */
namespace Questfall.Units;

/// <summary>The names under which a unit keeps its live stats.</summary>
public static class StatIDs
{
    public const string MaxHP = "MaxHP";
    public const string MaxMana = "MaxMana";
    public const string DamagePerAttack = "DamagePerAttack";
    public const string SpellPower = "SpellPower";
    public const string CritChance = "CritChance";
    public const string BlockPhysical = "BlockPhysical";
    public const string AffectedUnitAmountPerAction = "AffectedUnitAmountPerAction";
    public const string Armor = "Armor";
    public const string DamageReducePercentage = "DamageReducePercentage";
    public const string BasicAttackSwingDuration = "BasicAttackSwingDuration";
    public const string ActiveActionCastDuration = "ActiveActionCastDuration";
    public const string PostActionCD = "PostActionCD";
}
