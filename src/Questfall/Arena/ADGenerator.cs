using Questfall.Foundation.Generators;
using Questfall.Units.Values;

namespace Questfall.Arena;

/// <summary>A generator whose yield can be modified the way a unit's stats are.</summary>
public class ADGenerator : Generator
{
    public MappableValue<IArithmeticDouble> MappedCPT { get; } = new("CPT");

    public override double CPT
    {
        get => Map(base.CPT);
        set => base.CPT = Map(value);
    }

    private double Map(double raw)
    {
        MappedCPT.UnmodifiedValue = raw;
        return MappedCPT.Value;
    }
}
