namespace Questfall.Foundation;

/// <summary>The base of the services of which a scene has one.</summary>
public abstract class SingletonComponent<T> : Component where T : SingletonComponent<T>, new()
{
    /// <summary>The scene's service; a scene without one gets one on an object of its own.</summary>
    public static T Instance => Existing ?? (Registered = Scene.Current.Add(new SceneObject(typeof(T).Name)).AddComponent<T>());

    /// <summary>The scene's service, for callers that must not bring one into being, such as clean-up at a scene's end.</summary>
    public static T? Existing => Registered is { IsAlive: true } known ? known : Registered = Scene.Current.Find<T>();

    /// <summary>Whether the service's object survives scene loads.</summary>
    [Authored]
    public bool KeepAcrossScenes { get; set; }

    private static T? Registered
    {
        get => Application.State<Registration>().Service;
        set => Application.State<Registration>().Service = value;
    }

    protected override void OnCreated()
    {
        if (Registered is { IsAlive: true } first && first != this)
        {
            Destroy();
        }
        else if (KeepAcrossScenes)
        {
            Instance.Object.KeepAcrossScenes();
            KeepAcrossScenes = false;
        }
    }

    protected override void OnDestroyed()
    {
        if (Registered == this)
        {
            Registered = null;
        }
    }

    private sealed class Registration
    {
        public T? Service { get; set; }
    }
}
