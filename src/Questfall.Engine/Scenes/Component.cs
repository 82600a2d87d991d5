namespace Questfall.Engine.Scenes;

/// <summary>Behaviour attached to a <see cref="SceneObject"/>. One that is to be copied needs a constructor without arguments.</summary>
public abstract class Component
{
    private SceneObject? owner;
    private Lifetime? lifetime;
    private Lifetime? activeLifetime;
    private List<Routine>? routines;

    public SceneObject Object => owner ?? throw new InvalidOperationException($"{GetType().Name} is on no object yet.");

    /// <summary>The name of its object.</summary>
    public string Name => Object.Name;

    /// <summary>A switched-off component is created, and keeps its routines, but gets no frames.</summary>
    [Authored]
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>False from the end of the frame in which it was destroyed.</summary>
    public bool IsAlive { get; private set; } = true;

    /// <summary>Whether it is enabled on an active object: between its activation and deactivation hooks.</summary>
    public bool IsActive { get; private set; }

    public bool IsCreated { get; private set; }

    /// <summary>Ends when the component is destroyed.</summary>
    public Lifetime Lifetime => lifetime ??= new Lifetime();

    /// <summary>Ends at the next deactivation, so a pooled object carries nothing into its next use.</summary>
    public Lifetime ActiveLifetime => activeLifetime ??= Lifetime.Nested();

    internal bool IsRegistered { get; set; }

    internal bool AwaitsFirstFrame { get; set; }

    internal bool HadFirstFrame { get; set; }

    /// <summary>Runs <paramref name="steps"/> up to their first wait. Hiding the object or destroying the component ends them.</summary>
    public Routine StartRoutine(IEnumerable<Wait> steps)
    {
        var routine = new Routine(this, steps);
        if (!IsAlive || !Object.IsActive)
        {
            Log.Error($"{this}: a routine cannot start on a hidden or destroyed object.");
            routine.Stop();
            return routine;
        }

        (routines ??= []).Add(routine);
        Application.Current.Routines.Start(routine);
        return routine;
    }

    public void StopAllRoutines()
    {
        while (routines is [.., var last])
        {
            last.Stop();
        }
    }

    /// <summary>Removes the component, but not its object, at the end of the frame.</summary>
    public void Destroy() => Application.Current.Hooks.Doom(this);

    public override string ToString() => $"{GetType().Name} on {owner?.Path}";

    internal void AttachTo(SceneObject target) =>
        owner = owner is null ? target : throw new InvalidOperationException($"{this} cannot be added to a second object.");

    internal void Forget(Routine routine) => routines?.Remove(routine);

    /// <summary>Runs the hooks that bring the component in line with its object.</summary>
    internal void Refresh()
    {
        if (owner is null || !IsAlive)
        {
            return;
        }

        if (owner.IsActive && !IsCreated)
        {
            IsCreated = true;
            Application.Current.Hooks.Register(this);
            Call(Hook.Created);
        }

        SetActive(owner.IsActive && Enabled);
        if (!owner.IsActive)
        {
            StopAllRoutines();
        }
    }

    internal void DestroyNow()
    {
        if (!IsAlive)
        {
            return;
        }

        SetActive(false);
        if (IsCreated)
        {
            Call(Hook.Destroyed);
        }

        IsAlive = false;
        StopAllRoutines();
        Lifetime.End();
    }

    internal void Call(Hook hook)
    {
        try
        {
            switch (hook)
            {
                case Hook.Created: OnCreated(); break;
                case Hook.Activated: OnActivated(); break;
                case Hook.FirstFrame: OnFirstFrame(); break;
                case Hook.Frame: OnFrame(); break;
                case Hook.Animate: OnAnimate(); break;
                case Hook.LateFrame: OnLateFrame(); break;
                case Hook.Pause or Hook.Resume: OnApplicationPause(hook == Hook.Pause); break;
                case Hook.ChildrenChanged: OnChildrenChanged(); break;
                case Hook.Deactivated: OnDeactivated(); break;
                case Hook.Destroyed: OnDestroyed(); break;
            }
        }
        catch (Exception e) when (e is not FatalException)
        {
            Log.Failure(e, this);
        }
    }

    /// <summary>Runs once, when the object is first active in a scene.</summary>
    protected virtual void OnCreated() { }

    protected virtual void OnActivated() { }

    /// <summary>Runs once, before the component's first frame is drawn.</summary>
    protected virtual void OnFirstFrame() { }

    protected virtual void OnFrame() { }

    /// <summary>Runs after the frame's routines, tweens and animation.</summary>
    protected virtual void OnLateFrame() { }

    protected virtual void OnApplicationPause(bool paused) { }

    /// <summary>Runs when the object gains or loses a child, or its children change order.</summary>
    protected virtual void OnChildrenChanged() { }

    protected virtual void OnDeactivated() { }

    /// <summary>Runs only if the creation hook did.</summary>
    protected virtual void OnDestroyed() { }

    /// <summary>The engine's own step for figures, particles and the like.</summary>
    private protected virtual void OnAnimate() { }

    private void SetActive(bool active)
    {
        if (IsActive == active)
        {
            return;
        }

        IsActive = active;
        if (active)
        {
            Application.Current.Hooks.AwaitFirstFrame(this);
            Call(Hook.Activated);
            return;
        }

        Call(Hook.Deactivated);
        var ended = activeLifetime;
        activeLifetime = null;
        ended?.End();
    }
}
