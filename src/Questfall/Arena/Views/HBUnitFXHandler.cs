namespace Questfall.Arena.Views;

/// <summary>A unit's view in the panels of the home base.</summary>
public sealed class HBUnitFXHandler : UnitFXHandler
{
    protected override void OnCreated()
    {
        if (StaysIn(QuestfallGame.HomeBaseScene))
        {
            base.OnCreated();
        }
    }
}
