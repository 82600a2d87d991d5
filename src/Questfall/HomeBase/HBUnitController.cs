using Questfall.Arena.Views;
using Questfall.Units;

namespace Questfall.HomeBase;

/// <summary>Carries a unit whose figure is only on show.</summary>
public class HBUnitController : UnitController
{
    public HBUnitFXHandler? HBUnitFXHandler => UnitFXHandler as HBUnitFXHandler;

    public override void Init(UnitBase unit)
    {
        base.Init(unit);
        UnitFXHandler = Object.Get<HBUnitFXHandler>();
        UnitFXHandler.Init(this);
    }
}
