namespace Questfall.HomeBase;

/// <summary>Looks after the home base's canvas.</summary>
public sealed class HBGUIController : GUIControllerBase
{
    protected override void OnCreated()
    {
        base.OnCreated();
        TakeSceneCanvas("HB Canvas");
    }
}
