namespace Questfall.Engine.Scenes;

/// <summary>The objects that exist together. A scene is built whole, and then its hooks run.</summary>
public sealed class Scene
{
    private readonly List<Component> hookOrder = [];

    internal Scene(string name) => Name = name;

    public static Scene Current => Application.Current.Scene;

    public string Name { get; }

    public IReadOnlyList<SceneObject> Roots => RootList;

    internal List<SceneObject> RootList { get; } = [];

    internal bool HasBegun { get; private set; }

    /// <summary>Replaces the current scene at the end of the frame.</summary>
    public static void Load(string name) => Application.Current.LoadScene(name);

    public T Add<T>(T root)
        where T : SceneObject
    {
        root.BecomeRootOf(this);
        return root;
    }

    /// <summary>While the scene is built: these components' hooks run first, in this order. The rest follow in tree order.</summary>
    public void RunFirst(params ReadOnlySpan<Component> components) => hookOrder.AddRange(components);

    /// <summary>The first <typeparamref name="T"/> on an active object, whether or not its creation hook has run.</summary>
    public T? Find<T>()
        where T : class => Query<T>().FirstOrDefault();

    public SceneObject? FindTagged(string tag) => Query<SceneObject>().Where(found => found.Tag == tag).FirstOrDefault();

    /// <summary>Looks for components, or with <see cref="SceneObject"/> for objects, in the whole scene.</summary>
    public Query<T> Query<T>()
        where T : class => new(this, RootList);

    public override string ToString() => $"scene {Name}";

    internal void Begin(HookRunner hooks)
    {
        HasBegun = true;
        var components = new List<Component>(hookOrder);
        foreach (var root in RootList)
        {
            root.UpdateActivity(components);
        }

        foreach (var component in hookOrder)
        {
            hooks.Register(component);
            hooks.AwaitFirstFrame(component);
        }

        foreach (var component in components)
        {
            component.Refresh();
        }
    }

    internal void DestroyAllButKept(HookRunner hooks)
    {
        // Destruction hooks may add roots, which would otherwise get frames for ever.
        while (RootList.Find(root => !root.IsKeptAcrossScenes) is { } root)
        {
            root.Destroy();
            hooks.RunDestruction();
        }
    }

    internal void AdoptKept(Scene previous)
    {
        foreach (var root in previous.RootList)
        {
            root.MoveTo(this);
        }
    }
}
