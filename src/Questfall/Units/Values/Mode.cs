namespace Questfall.Units.Values;

/// <summary>What a <see cref="MappableValueModifier"/> does with its number.</summary>
public enum Mode
{
    Add,
    Multiply,
    Divide,
    Set,
}
