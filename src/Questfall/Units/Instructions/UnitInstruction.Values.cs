using Questfall.Units.Values;

namespace Questfall.Units.Instructions;

// The instruction's numbers: what they follow, and the registry in which descriptions and neighbours find them.
public abstract partial class UnitInstruction
{
    private List<IGameValue> mappableValues = [];
    private bool targetCountIsUnits;
    private bool critChanceIsUnits;

    /// <summary>Which side of a value is read as a plain number.</summary>
    public enum MappableValueToDoubleMode
    {
        Value,

        /// <summary>The numbers of the value's modifiers, added up.</summary>
        Modifier,
    }

    /// <summary>The registry's value of that name, made on first request.</summary>
    public MappableAbilityValue<T> GetMappableValue<T>(string? valueID)
        where T : struct, IArithmetic<T>
    {
        var key = ValueIDs.RegistryKey(valueID);
        if (mappableValues.Find(value => value.ValueID == key) is { } known)
        {
            return (MappableAbilityValue<T>)known;
        }

        var made = MappableAbilityValue<T>.Create(key);
        made.Init(this);
        mappableValues.Add(made);
        return made;
    }

    public double GetMappableValueMappedToDouble(string valueID, MappableValueToDoubleMode mode)
    {
        var value = mappableValues.Find(value => value.ValueID == valueID)
            ?? throw new KeyNotFoundException($"mappable with valueID: {valueID} does not exist: {Ability.Name} | {Unit.Name}");
        return mode switch
        {
            MappableValueToDoubleMode.Value => value.ToDouble(),
            MappableValueToDoubleMode.Modifier => value.ValueModifiers.Sum(modifier => modifier.GetValue()),
            _ => throw new NotSupportedException("MappableValue to Double mode not supported!"),
        };
    }

    /// <summary>Binds each value and points it at what it is mapped to. The first value without a name ends the pass.</summary>
    public void RemapToBaseValues<T>(IEnumerable<MappableAbilityValue<T>> values)
        where T : struct, IArithmetic<T>
    {
        foreach (var value in values.TakeWhile(value => value.ValueIDSet))
        {
            value.ProxiedInit(this);
            switch (value.MappedToValueIDSplitted)
            {
                case null:
                    break;
                case [ValueIDs.Unit, _]:
                    value.MapValueToUnit(value.MapTowardsTarget && CurrentTarget is { } target ? target.Unit : Unit);
                    break;
                case [ValueIDs.Instruction, ValueIDs.Previous]:
                    value.MapValueToUnitInstruction(Ability.GetPreviousInstruction(this));
                    break;
                case [ValueIDs.Instruction, ValueIDs.Next]:
                    value.MapValueToUnitInstruction(Ability.GetNextInstruction(this));
                    break;
                case [ValueIDs.Unit or ValueIDs.Instruction, ..]:
                    throw new NotSupportedException($"Mapping not supported: {value.MappedToValueID}");
                case var parts:
                    throw new NotSupportedException($"Value prefix not supported: {parts[0]}");
            }
        }
    }

    protected static void NameIfUnnamed(IEnumerable<IGameValue> values, string valueID)
    {
        foreach (var value in values.Where(value => !ValueIDs.IsSet(value.ValueID)))
        {
            value.ValueID = valueID;
        }
    }

    protected virtual void InitAndRemapAllMappableValues()
    {
        RemapToBaseValues([CritChance]);
        RemapToBaseValues([Duration]);
        RemapToBaseValues([TargetCount]);
    }

    /// <summary>Points a value that follows the target at the one being treated.</summary>
    protected void FollowCurrentTarget<T>(MappableAbilityValue<T> value)
        where T : struct, IArithmetic<T>
    {
        if (value.MapTowardsTarget)
        {
            RemapToBaseValues([value]);
        }
    }

    /// <param name="isUnits">Remembers that the number was not authored, so that it keeps up with a new level or a new wearer.</param>
    private static void DefaultToUnit<T>(MappableAbilityValue<T> value, string valueID, double unitsNumber, ref bool isUnits)
        where T : struct, IArithmetic<T>
    {
        if (!isUnits && value.ToDouble() > 0)
        {
            return;
        }

        isUnits = !value.MappedValue;
        value.ValueID = valueID;
        value.UnmodifiedValue = default(T).ToT(unitsNumber);
    }
}
