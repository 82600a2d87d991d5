namespace Questfall.ArenaUI;

/// <summary>Looks after the arena's canvas.</summary>
public sealed class ADGUIController : GUIControllerBase
{
    private const float CameraSize = 8;

    protected override void OnCreated()
    {
        base.OnCreated();
        TakeCanvas("AD Canvas");
        UIBlackoutImage = UICanvas.Query<Image>().NamedExactly("ui blackout").IncludingHidden().Single();

        foreach (var camera in Scene.Current.Query<Camera>().ToList())
            camera.Size = CameraSize;
    }
}
