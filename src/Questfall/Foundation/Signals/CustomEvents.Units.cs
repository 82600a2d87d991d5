using Questfall.Units;
using Questfall.Units.Abilities;

namespace Questfall.Foundation.Signals;

// The events of units and their abilities.
public static partial class CustomEvents
{
    /// <summary>An ability.</summary>
    public sealed class AbilityEventArgs : EventArgs
    {
        public required AbilityBase Ability { get; set; }
    }

    /// <summary>A hero or an enemy.</summary>
    public sealed class UnitEventArgs : EventArgs
    {
        public required UnitBase Unit { get; set; }
    }
}
