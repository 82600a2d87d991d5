using Questfall.Arena.Controllers;

namespace Questfall.Arena.Actions;

/// <summary>What a unit does between two actions.</summary>
public sealed class Idle(ADUnitController controller, float duration) : ADUnitAction(controller)
{
    /// <summary>Seconds of game time.</summary>
    public float Duration { get; } = duration;

    protected override IEnumerable<Wait> ProcessAction()
    {
        ADUnitController.SetState(ADUnitController.State.Idling);
        ADUnitController.ADUnitFXHandler.StartIdleAnimation();
        yield return Wait.Seconds(Duration);
    }
}
