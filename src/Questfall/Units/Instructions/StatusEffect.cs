using Questfall.Arena.Controllers;

namespace Questfall.Units.Instructions;

/// <summary>A status that an instruction puts on units. Each instruction has its own, so that two stuns can overlap.</summary>
public sealed class StatusEffect(StatusEffect.Type kind = StatusEffect.Type.NONE)
{
    /// <summary>What a status does to its bearer.</summary>
    public enum Type
    {
        NONE,
        Stun,
        Reviving,
    }

    public Type Kind { get; } = kind;

    public ADUnitController.State GetDesiredState() => Kind switch
    {
        Type.Stun => ADUnitController.State.Stunned,
        Type.Reviving => ADUnitController.State.Reviving,
        _ => ADUnitController.State.NOSTATE,
    };
}
