namespace Questfall.Shell;

/// <summary>The base of the controllers that look after a canvas.</summary>
public abstract class GUIControllerBase : Component
{
    public Canvas UICanvas { get; protected set; } = null!;

    /// <summary>Dims the canvas for the tutorial's highlights.</summary>
    public Image UIBlackoutImage { get; protected set; } = null!;

    /// <summary>The scene's root objects, as they were when this controller was created.</summary>
    protected IReadOnlyList<SceneObject> RootGOs { get; private set; } = [];

    protected override void OnCreated() => RootGOs = [.. Scene.Current.Roots];

    /// <summary>Shows the one canvas whose name contains <paramref name="name"/>, and makes it <see cref="UICanvas"/>.</summary>
    protected void TakeCanvas(string name)
    {
        UICanvas = Scene.Current.Query<Canvas>().Named(name).IncludingHidden().Where(RootGOs.Contains).Single();
        UICanvas.SetActive(true);
    }

    /// <summary>A scene's own canvas has a dim layer too, which becomes <see cref="UIBlackoutImage"/>.</summary>
    protected void TakeSceneCanvas(string name)
    {
        TakeCanvas(name);
        UIBlackoutImage = UICanvas.ExactPart<Image>("ui blackout");
    }
}
