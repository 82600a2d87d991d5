/*
 * Closes the generic ability value over doubles, giving Create a concrete class to build and the
 * JSON converter one to return.
 */
using System.Text.Json.Serialization;

namespace Questfall.Units.Values;

/// <summary>An instruction's amount or chance.</summary>
[JsonConverter(typeof(AbilityValueConverter<MappableAbilityValueDouble, IArithmeticDouble>))]
public sealed class MappableAbilityValueDouble : MappableAbilityValue<IArithmeticDouble>
{
    public MappableAbilityValueDouble(string valueID = "")
        : base(valueID)
    {
    }

    /// <summary>
    /// Unlike Copy, leaves the source's modifiers behind.
    /// </summary>
    public MappableAbilityValueDouble(MappableAbilityValueDouble source)
        : base(source)
    {
    }
}
