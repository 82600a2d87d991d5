using System.Text.Json.Serialization;

namespace Questfall.Units.Values;

/// <summary>An instruction's whole number: a count of targets, armour or a percentage.</summary>
[JsonConverter(typeof(AbilityValueConverter<MappableAbilityValueInt, IArithmeticInt>))]
public sealed class MappableAbilityValueInt : MappableAbilityValue<IArithmeticInt>
{
    public MappableAbilityValueInt(string valueID = "")
        : base(valueID)
    {
    }

    public MappableAbilityValueInt(MappableAbilityValueInt source)
        : base(source)
    {
    }
}
