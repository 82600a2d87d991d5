using Questfall.Units;
using Questfall.Units.Abilities;

namespace Questfall.Foundation.Signals;

public static partial class CustomEvents
{
    public sealed class AbilityEventArgs : EventArgs
    {
        public required AbilityBase Ability { get; set; }
    }

    public sealed class UnitEventArgs : EventArgs
    {
        public required UnitBase Unit { get; set; }
    }
}
