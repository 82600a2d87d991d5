using Questfall.Units.Instructions;

namespace Questfall.Units.Values;

/// <summary>
/// A number of an instruction: one of its own, or one that follows a unit's stat or the same number of a neighbouring instruction.
/// See <see cref="AuthoredValue"/> for how it is written in a file.
/// </summary>
public abstract class MappableAbilityValue<T> : MappableValue<T>
    where T : struct, IArithmetic<T>
{
    protected MappableAbilityValue(string valueID)
        : base(valueID)
    {
    }

    protected MappableAbilityValue(MappableAbilityValue<T> source)
        : base(source)
    {
        MaxValue = source.MaxValue;
        AsRange = source.AsRange;
        MappedToValueID = source.MappedToValueID;
    }

    public T MaxValue { get; set; }

    public bool AsRange { get; set; }

    /// <summary>Empty for a value of its own; else two parts, as in "Unit.SpellPower" or "Instruction.Previous".</summary>
    public string MappedToValueID { get; init; } = "";

    /// <summary>A "Unit" mapping follows the target being treated instead of the caster.</summary>
    public bool MapTowardsTarget { get; set; }

    public List<MappableAbilityValueModifier> AbilityValueModifiers { get; set; } = [];

    public UnitInstruction? UnitInstruction { get; private set; }

    public UnitBase? Unit { get; private set; }

    public bool ValueIDSet => ValueIDs.IsSet(ValueID);

    public bool CustomValue => ValueIDSet && !ValueIDs.IsSet(MappedToValueID);

    public bool MappedValue => ValueIDSet && ValueIDs.IsSet(MappedToValueID);

    public bool ValueSettable => CustomValue;

    public string[]? MappedToValueIDSplitted => field ??= MappedValue ? MappedToValueID.Split('.') : null;

    public IEnumerable<string> ValidValuesAbilityValueID => ["", .. ValueIDs.GetValidValueIDs<T>()];

    public IEnumerable<string> ValidValuesMappableIDs => ValueIDSet ? ["", .. ValueIDs.GetDefinedMappableValueIDs<T>()] : [];

    public override List<MappableValueModifier> ValueModifiers
    {
        get => [.. AbilityValueModifiers];
        set => throw new NotSupportedException(
            "Altering modifiers through .ValueModifers like this is not allowed on a MappableAbilityValue, "
            + "use .AbilityValueModifiers instead!");
    }

    protected override IReadOnlyList<MappableValueModifier> Modifiers => AbilityValueModifiers;

    /// <summary>A new value of the concrete class that holds numbers of this kind.</summary>
    public static MappableAbilityValue<T> Create(string valueID, string mappedToValueID = "") => (MappableAbilityValue<T>)(default(T) switch
    {
        IArithmeticDouble => new MappableAbilityValueDouble(valueID) { MappedToValueID = mappedToValueID },
        IArithmeticFloat => new MappableAbilityValueFloat(valueID) { MappedToValueID = mappedToValueID },
        _ => (object)new MappableAbilityValueInt(valueID) { MappedToValueID = mappedToValueID },
    });

    /// <summary>Everything that was authored, bound to nothing.</summary>
    public MappableAbilityValue<T> Copy()
    {
        var copy = Create(ValueID, MappedToValueID);
        copy.UnmodifiedValue = UnmodifiedValue;
        copy.MaxValue = MaxValue;
        copy.AsRange = AsRange;
        copy.MapTowardsTarget = MapTowardsTarget;
        copy.OnlyApplyModifiers = OnlyApplyModifiers;
        copy.MapMappableAbilityValueModifiers(AbilityValueModifiers);
        return copy;
    }

    public void Init(UnitInstruction instruction)
    {
        UnitInstruction = instruction;
        Unit = instruction.Unit;
        if (!ValueIDSet)
        {
            throw new InvalidOperationException("Trying to init a MappableAblityValue without a ValueID!");
        }

        foreach (var modifier in AbilityValueModifiers)
        {
            modifier.Init(instruction);
        }
    }

    /// <summary>
    /// Binds the value, once, and gives it a twin in the instruction's registry.
    /// The twin follows the value and applies its modifiers once more.
    /// </summary>
    public void ProxiedInit(UnitInstruction instruction)
    {
        if (UnitInstruction is not null)
        {
            return;
        }

        Init(instruction);
        var twin = instruction.GetMappableValue<T>(ValueID);
        twin.MapBaseUnmodifiedValue(this);
        twin.MapMappableAbilityValueModifiers(AbilityValueModifiers);
    }

    public void MapMappableAbilityValueModifiers(List<MappableAbilityValueModifier> modifiersToMapTowards) =>
        AbilityValueModifiers = modifiersToMapTowards.ConvertAll(modifier => new MappableAbilityValueModifier(modifier, UnitInstruction));

    public void MapValueToUnit(UnitBase unit)
    {
        if (!CustomValue)
        {
            MapBaseUnmodifiedValue(StatOf(unit));
        }
    }

    public void MapValueToUnitInstruction(UnitInstruction instruction)
    {
        if (!CustomValue)
        {
            MapBaseUnmodifiedValue(instruction.GetMappableValue<T>(ValueID));
        }
    }

    /// <summary>The unit's stat that the mapping names.</summary>
    public MappableValue<T> StatOf(UnitBase unit) => unit.GetMappableValue<T>(MappedToValueIDSplitted?[^1]);
}
