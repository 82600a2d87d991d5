using System.Text.Json.Serialization;
using Questfall.Arena.Controllers;
using Questfall.Units.Values;

namespace Questfall.Units.Instructions;

/// <summary>
/// Changes stats of its targets for a while, for better or worse. Each value names a stat and how it is modified:
/// <c>"buffsInt": [{ "mappedTo": "Unit.Armor", "add": 200 }]</c>. One instruction fills one of the three lists.
/// </summary>
public sealed class BuffInstruction : TemporaryEffectInstruction
{
    /// <summary>The kind of number that a buffed stat holds.</summary>
    public enum BuffValueType
    {
        Int,
        Float,
        Double,
    }

    /// <summary>For DamagePerAttack, SpellPower, CritChance, MaxHP, MaxMana and BlockPhysical. Named "ActionDamage1".</summary>
    public List<MappableAbilityValueDouble> BuffsDouble { get; set; } = [];

    /// <summary>For BasicAttackSwingDuration and ActiveActionCastDuration. Named "ActionSpeed1".</summary>
    public List<MappableAbilityValueFloat> BuffsFloat { get; set; } = [];

    /// <summary>For Armor, DamageReducePercentage and AffectedUnitAmountPerAction. Named "ActionArmor1".</summary>
    public List<MappableAbilityValueInt> BuffsInt { get; set; } = [];

    /// <summary>Which list applies. A file need not say: it is the one that is filled.</summary>
    [JsonPropertyName("buffValueType")]
    public BuffValueType ValueType { get; set; } = BuffValueType.Double;

    public bool IsDouble => ValueType == BuffValueType.Double;

    public bool IsFloat => ValueType == BuffValueType.Float;

    public bool IsInt => ValueType == BuffValueType.Int;

    public override string Name => nameof(BuffInstruction);

    internal override UnitInstruction Copy()
    {
        var copy = (BuffInstruction)base.Copy();
        copy.BuffsDouble = BuffsDouble.ConvertAll(buff => (MappableAbilityValueDouble)buff.Copy());
        copy.BuffsFloat = BuffsFloat.ConvertAll(buff => (MappableAbilityValueFloat)buff.Copy());
        copy.BuffsInt = BuffsInt.ConvertAll(buff => (MappableAbilityValueInt)buff.Copy());
        return copy;
    }

    protected override void FillInDefaults()
    {
        base.FillInDefaults();
        if (IsDouble && BuffsDouble.Count == 0)
        {
            ValueType = BuffsFloat.Count > 0 ? BuffValueType.Float : BuffValueType.Int;
        }

        Prepare(BuffsDouble, ValueIDs.Damage);
        Prepare(BuffsFloat, ValueIDs.Speed);
        Prepare(BuffsInt, ValueIDs.Armor);
    }

    protected override void InitAndRemapAllMappableValues()
    {
        base.InitAndRemapAllMappableValues();
        RemapToBaseValues(IsDouble ? BuffsDouble : []);
        RemapToBaseValues(IsFloat ? BuffsFloat : []);
        RemapToBaseValues(IsInt ? BuffsInt : []);
    }

    protected override void Apply(ADUnitController target, bool showFX)
    {
        StartTargetFX(target, showFX);
        SetChained(target.Unit, chained: true);
    }

    protected override void TakeBack(ADUnitController target) => SetChained(target.Unit, chained: false);

    // A buff follows the very stat that it is chained into, so adding its own value there would never end.
    private static void Prepare<T>(IReadOnlyList<MappableAbilityValue<T>> buffs, string valueID)
        where T : struct, IArithmetic<T>
    {
        NameIfUnnamed(buffs, valueID);
        foreach (var buff in buffs)
        {
            buff.OnlyApplyModifiers = true;
        }
    }

    private void SetChained(UnitBase unit, bool chained)
    {
        if (IsDouble)
        {
            SetChained(BuffsDouble, unit, chained);
        }
        else if (IsFloat)
        {
            SetChained(BuffsFloat, unit, chained);
        }
        else
        {
            SetChained(BuffsInt, unit, chained);
        }
    }

    private void SetChained<T>(IEnumerable<MappableAbilityValue<T>> buffs, UnitBase unit, bool chained)
        where T : struct, IArithmetic<T>
    {
        foreach (var buff in buffs.Where(buff => buff.MappedValue))
        {
            if (chained)
            {
                FollowCurrentTarget(buff);
                buff.StatOf(unit).AddChainedMappableValue(buff);
            }
            else
            {
                buff.StatOf(unit).RemoveChainedMappableValue(buff);
            }
        }
    }
}
