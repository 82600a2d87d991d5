namespace Questfall.Foundation.Behaviours;

/// <summary>Marks an object that must not reach players: a release build always removes it.</summary>
public sealed class DestroyGOIf : Component
{
    [Authored]
    public bool DestroyInDebugBuild { get; set; }

    [Authored]
    public bool DestroyInEditor { get; set; }

    [Authored]
    public bool NeverDestroy { get; set; }

    protected override void OnCreated()
    {
        var host = Application.Current.Host;
        if (!NeverDestroy && (!host.IsDevelopmentBuild || DestroyInDebugBuild || (host.IsEditor && DestroyInEditor)))
        {
            // Destruction waits for the frame's end, and until then a developer's tool would still get its first frame.
            Object.SetActive(false);
            Object.Destroy();
        }
    }
}
