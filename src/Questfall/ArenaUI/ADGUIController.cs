/*
 * Takes the scene canvas named "AD Canvas" on creation and gives each camera in the scene at that
 * moment the same size.
 */
namespace Questfall.ArenaUI;

/// <summary>Looks after the arena's canvas.</summary>
public sealed class ADGUIController : GUIControllerBase
{
    private const float CameraSize = 8;

    protected override void OnCreated()
    {
        base.OnCreated();
        TakeSceneCanvas("AD Canvas");

        foreach (var camera in Scene.Current.Query<Camera>().ToList())
        {
            camera.Size = CameraSize;
        }
    }
}
