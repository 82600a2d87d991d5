/*
 * Closes the generic ability value over floats, so that Create and the JSON converter have a
 * concrete class.
 */
using System.Text.Json.Serialization;

namespace Questfall.Units.Values;

/// <summary>An instruction's time, in seconds.</summary>
[JsonConverter(typeof(AbilityValueConverter<MappableAbilityValueFloat, IArithmeticFloat>))]
public sealed class MappableAbilityValueFloat : MappableAbilityValue<IArithmeticFloat>
{
    public MappableAbilityValueFloat(string valueID = "")
        : base(valueID)
    {
    }

    /// <summary>
    /// Unlike Copy, carries over neither the modifiers nor MapTowardsTarget.
    /// </summary>
    public MappableAbilityValueFloat(MappableAbilityValueFloat source)
        : base(source)
    {
    }
}
