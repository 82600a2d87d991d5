using Questfall.Events;
using Questfall.HomeBase.Invoking;
using Questfall.Shell.Ads;
using Questfall.Shell.Interface;
using Questfall.Shell.Interface.Options;
using Questfall.Shell.Sound;

namespace Questfall.Shell;

/// <summary>A scene's hub: it starts the scene, leads to its content and services, and owns the full save and the full pause.</summary>
public sealed partial class GameController : SingletonComponent<GameController>, ISavable
{
    /// <summary>The name and the tag of <see cref="GlobalRuntimeParent"/>.</summary>
    public const string RuntimeParentTag = "Runtime Parent";

    private Scene? pooledScene;

    /// <summary>Services that are added at run time go here.</summary>
    public SceneObject GlobalRuntimeParent { get; private set; } = null!;

    public SceneControllerBase SceneController { get; private set; } = null!;

    public GlobalGUIController GlobalGUIController { get; private set; } = null!;

    public OptionsMenuController OptionsMenuController { get; private set; } = null!;

    public AudioController AudioController { get; private set; } = null!;

    public AdsHandler AdsHandler { get; private set; } = null!;

    /// <summary>Exists from the scene's first frame on.</summary>
    public HeroInvokeHandler HeroInvokeHandler { get; private set; } = null!;

    public void Load()
    {
        AudioController.Load();
        SceneController.Load();
    }

    /// <summary>The full save.</summary>
    public void Save()
    {
        AudioController.Save();
        SavePossessions();
    }

    public void QuitGame()
    {
        Save();
        Application.Current.Quit();
    }

    /// <summary>
    /// Opens the quit question when quitting now would cost the player something, in place of any other question that is open;
    /// else false, to quit at once. A close while the quit question is up quits.
    /// </summary>
    public bool AskBeforeClosing()
    {
        var boxes = GlobalGUIController.ConfirmBoxController;
        if (SceneController.QuitWarning is null || boxes.IsAskingWhether(OptionsMenuController.QuitQuestion))
        {
            return false;
        }

        // Another question, such as whether to leave the area, must not let the window close past the quit question's warning.
        boxes.Decline();
        OptionsMenuController.AskToQuit();
        return true;
    }

    /// <summary>Fills a save file that was just created with a player who owns nothing yet.</summary>
    public void NewSaveCreated()
    {
        GlobalDataHolder.Init(force: true);
        Save();
        PlayerData.Load();
    }

    protected override void OnCreated()
    {
        base.OnCreated();

        BuildDatabases();
        GlobalRuntimeParent = Scene.Current.FindTagged(RuntimeParentTag) ?? Scene.Current.Add(new SceneObject(RuntimeParentTag));
        GlobalGUIController = FindOrAdd<GlobalGUIController>();
        AudioController = FindOrAdd<AudioController>();
        OptionsMenuController = GlobalGUIController.UICanvas.Query<OptionsMenuController>().IncludingHidden().SingleOrDefault()
            ?? throw new InvalidOperationException("OptionsMenuController not found!");
        OptionsMenuController.ClosePanel();
        OnSceneLoaded(Scene.Current);
        var isFirstScene = GlobalDataHolder.Init(force: false);
        AdsHandler = FindOrAdd<AdsHandler>();
        AdsHandler.Init(isFirstScene);

        // Closing the window is as good a way out as the quit button.
        Lifetime.Listen(Application.Current.Quitting, Save);
    }

    protected override void OnActivated() => ActiveLifetime.Listen(Application.Current.SceneLoaded, OnSceneLoaded);

    protected override void OnFirstFrame()
    {
        Load();
        HeroInvokeHandler = new HeroInvokeHandler();
        SceneController.Init();
        SceneController.IsProcessing = true;
        GameEventManager.Instance.IsProcessing = true;
        Application.State<ArtPreparation>().BeginOnce(HeroDatabase.HeroTemplates);

        // What loading made is kept for good, and the rest is garbage: sorting it out now, while the first frame is awaited,
        // spares the player's first return and first panel the heap's slowest collections. A full collection stops every
        // game in the process, though, and where many run side by side each start would hold up all the others.
        if (Application.IsAloneInProcess)
        {
            GC.Collect();
        }
    }

    protected override void OnApplicationPause(bool paused)
    {
        Log.Info("pause called");
        Save();
    }

    private void OnSceneLoaded(Scene scene)
    {
        // The loaded notice comes after the creation hooks, which may have preloaded members already: one reset a scene.
        if (pooledScene != scene)
        {
            Pool.Init();
            pooledScene = scene;
        }

        SceneController = scene.Find<SceneControllerBase>() ?? throw new InvalidOperationException("No sceneCtrl?!");
    }

    private T FindOrAdd<T>() where T : Component, new() => Scene.Current.Find<T>() ?? GlobalRuntimeParent.AddComponent<T>();
}
