namespace Questfall.Units.Values;

/// <summary>A named number of any kind, as the registries of units and instructions hold it.</summary>
public interface IGameValue
{
    string ValueID { get; set; }

    List<MappableValueModifier> ValueModifiers { get; }

    /// <summary>The current value, widened to a double.</summary>
    double ToDouble();

    /// <summary>Forgets everything that was chained onto the value.</summary>
    void ResetChainedMappables();
}

/// <summary>A named number of a known kind.</summary>
public interface IGameValue<out T> : IGameValue
{
    T Value { get; }
}
