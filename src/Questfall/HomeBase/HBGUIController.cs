namespace Questfall.HomeBase;

/// <summary>Looks after the home base's canvas.</summary>
public sealed class HBGUIController : GUIControllerBase
{
    protected override void OnCreated()
    {
        base.OnCreated();
        TakeCanvas("HB Canvas");
        UIBlackoutImage = UICanvas.Query<Image>().NamedExactly("ui blackout").IncludingHidden().Single();
    }
}
