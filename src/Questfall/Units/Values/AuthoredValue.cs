using System.Text.Json;

namespace Questfall.Units.Values;

/// <summary>
/// An instruction's number as a file states it: a bare number (<c>"duration": 8</c>), or an object such as
/// <c>{ "mappedTo": "Unit.SpellPower", "multiply": 2 }</c>. One modifier is written in line, further ones under "modifiers".
/// </summary>
public sealed class AuthoredValue : AuthoredModifier
{
    /// <summary>
    /// The name by which descriptions, and the neighbouring instructions, find the number; see <see cref="ValueIDs"/>.
    /// Each field of an instruction says which name its numbers get when they state none.
    /// </summary>
    public string ValueID { get; init; } = "";

    /// <summary>A number of its own. Modifiers do nothing to it in battle.</summary>
    public double Value { get; init; }

    /// <summary>What the number follows instead, shaped by the modifiers; for a buff, the stat that it changes.</summary>
    public string MappedTo { get; init; } = "";

    /// <summary>A heal follows the stat of the unit it treats, not the caster's.</summary>
    public bool MapTowardsTarget { get; init; }

    /// <summary>Applied in order, after the one written in line.</summary>
    public List<AuthoredModifier> Modifiers { get; init; } = [];

    public MappableAbilityValue<T> ToValue<T>()
        where T : struct, IArithmetic<T>
    {
        RequireOneOf(ValueIDs.GetValidValueIDs<T>(), ValueID);
        RequireOneOf(ValueIDs.GetDefinedMappableValueIDs<T>(), MappedTo);

        var value = MappableAbilityValue<T>.Create(ValueID, MappedTo);
        value.UnmodifiedValue = default(T).ToT(Value);
        value.MapTowardsTarget = MapTowardsTarget;
        value.AbilityValueModifiers = [.. Modifiers.Prepend(this).Select(step => step.ToModifier()).OfType<MappableAbilityValueModifier>()];
        return value;
    }

    private static void RequireOneOf(string[] choices, string name)
    {
        if (name != "" && !choices.Contains(name))
        {
            throw new JsonException($"\"{name}\" is not one of {string.Join(", ", choices)}.");
        }
    }
}
