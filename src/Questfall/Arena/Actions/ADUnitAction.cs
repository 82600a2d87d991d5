using Questfall.Arena.Controllers;

namespace Questfall.Arena.Actions;

/// <summary>An action of a battle unit. It begins once the unit is able to act.</summary>
public abstract class ADUnitAction(ADUnitController controller) : BaseAction
{
    public ADUnitController ADUnitController { get; } = controller;

    public override IEnumerable<Wait> Process()
    {
        while (!ADUnitController.CanAct)
        {
            yield return Wait.NextFrame;
        }

        yield return Wait.For(base.Process());
    }
}
