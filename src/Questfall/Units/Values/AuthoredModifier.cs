using System.Text.Json;

namespace Questfall.Units.Values;

/// <summary>A modifier as a file states it: one operation, as in <c>{ "multiply": 1.5, "scaleTowards": 3 }</c>.</summary>
public class AuthoredModifier
{
    public double? Add { get; init; }

    public double? Multiply { get; init; }

    public double? Divide { get; init; }

    public double? Set { get; init; }

    /// <summary>What the number grows to, with the unit's level (up to 125) times the ability's rarity (up to 100).</summary>
    public double? ScaleTowards { get; init; }

    /// <summary>None when no operation is stated.</summary>
    public MappableAbilityValueModifier? ToModifier()
    {
        MappableAbilityValueModifier? modifier = (Add, Multiply, Divide, Set) switch
        {
            (null, null, null, null) when ScaleTowards is null => null,
            ({ } number, null, null, null) => new(Mode.Add, number),
            (null, { } number, null, null) => new(Mode.Multiply, number),
            (null, null, 0, null) => throw new JsonException("A modifier cannot divide by 0."),
            (null, null, { } number, null) => new(Mode.Divide, number),
            (null, null, null, { } number) => new(Mode.Set, number),
            _ => throw new JsonException("A modifier states exactly one of add, multiply, divide and set."),
        };

        if (modifier is not null && ScaleTowards is { } towards)
        {
            (modifier.UseRarityScaling, modifier.ScaleTowards) = (true, towards);
        }

        return modifier;
    }
}
