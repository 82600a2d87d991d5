using Questfall.Foundation.Taps;

namespace Questfall.Shell;

/// <summary>The base of the scenes' own controllers, which the <see cref="GameController"/> loads and starts.</summary>
public abstract class SceneControllerBase : Component, ISavable
{
    private readonly Dictionary<RuntimeParentType, SceneObject> runtimeParents = [];

    /// <summary>The kinds of spawned objects, each of which has a parent object of that name.</summary>
    public enum RuntimeParentType
    {
        GameParent,
        Heroes,
        Enemies,
        FX,
        Other,
    }

    public GUIControllerBase SceneGUIController { get; protected set; } = null!;

    /// <summary>Dims the world for target mode and the tutorial's highlights.</summary>
    public SpriteRenderer WorldBlackoutSprite { get; private set; } = null!;

    /// <summary>Gets the taps that hit nothing else in the world.</summary>
    public ClickCatcher WorldBackgroundClickCatcher { get; private set; } = null!;

    /// <summary>Whether the scene has been loaded and started.</summary>
    public bool IsProcessing { get; set; }

    /// <summary>Reads the controller's own saved state, in the first frame.</summary>
    public abstract void Load();

    /// <summary>Starts the scene, after <see cref="Load"/>.</summary>
    public abstract void Init();

    public virtual void Save() => GameController.Instance.Save();

    /// <summary>What quitting at this moment would lose, for the quit question to say; null when it loses nothing.</summary>
    public virtual string? QuitWarning => null;

    /// <summary>The controller's own object for the game parent; for any other kind a child of it, made on first request.</summary>
    public SceneObject GetRuntimeParent(RuntimeParentType type)
    {
        if (type == RuntimeParentType.GameParent)
        {
            return Object;
        }

        if (!runtimeParents.TryGetValue(type, out var parent))
        {
            Object.Add(runtimeParents[type] = parent = new SceneObject(type.ToString()));
        }

        return parent;
    }

    protected override void OnCreated()
    {
        Object.Name = nameof(RuntimeParentType.GameParent);
        WorldBlackoutSprite = Object.Part<SpriteRenderer>("world blackout");
        WorldBackgroundClickCatcher = Object.Part<ClickCatcher>("World Background ClickCatcher");
        WorldBackgroundClickCatcher.Object.SetActive(true);
    }

    /// <summary>The scene's interface controller of that type; a scene without one gets one, ready for use.</summary>
    protected T FindOrAddGUIController<T>() where T : GUIControllerBase, new() =>
        Scene.Current.Find<T>() ?? GetRuntimeParent(RuntimeParentType.Other).AddComponent<T>();
}
