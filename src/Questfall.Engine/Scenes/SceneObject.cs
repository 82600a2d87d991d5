using System.Collections;

namespace Questfall.Engine.Scenes;

/// <summary>
/// A named place in the tree that carries components. A tree that is in no scene is a template: no hook runs on it.
/// An initialiser lists its components and children.
/// </summary>
public partial class SceneObject(string name) : IEnumerable
{
    private List<SceneObject> children = [];
    private List<Component> components = [];
    private Scene? rootOf;

    public string Name { get; set; } = name;

    public string Tag { get; set; } = "";

    /// <summary>Sorts colliders into groups for point tests.</summary>
    public string Layer { get; set; } = "Default";

    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => children;

    public IReadOnlyList<Component> Components => components;

    /// <summary>The object's own switch.</summary>
    public bool ActiveSelf { get; private set; } = true;

    /// <summary>Whether it and all above it are switched on, in a running scene.</summary>
    public bool IsActive { get; private set; }

    /// <summary>False from the end of the frame in which it was destroyed.</summary>
    public bool IsAlive { get; private set; } = true;

    public SceneObject Root => Parent?.Root ?? this;

    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    public int SiblingIndex
    {
        get => Siblings?.IndexOf(this) ?? 0;
        set
        {
            if (Siblings is not { } siblings || siblings[Math.Clamp(value, 0, siblings.Count - 1)] == this)
            {
                return;
            }

            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
            Parent?.NotifyChildrenChanged();
        }
    }

    internal bool IsKeptAcrossScenes { get; private set; }

    /// <summary>Counts changes to the children, their order, sizes and switches, so that layouts know when to work.</summary>
    internal int ChildrenVersion { get; set; }

    internal List<SceneObject> ChildList => children;

    internal List<Component> ComponentList => components;

    private bool ShouldBeActive => ActiveSelf && IsAlive && (Parent?.IsActive ?? rootOf?.HasBegun ?? false);

    private List<SceneObject>? Siblings => Parent?.children ?? rootOf?.RootList;

    public void SetActive(bool active)
    {
        if (ActiveSelf != active)
        {
            ActiveSelf = active;
            Parent?.ChildrenVersion += 1;
            Refresh();
        }
    }

    public void SetAsLastSibling() => SiblingIndex = int.MaxValue;

    /// <summary>Adds a child, which keeps its local placement.</summary>
    public void Add(SceneObject child) => child.SetParent(this, keepWorldPlacement: false);

    public void Add(IEnumerable<SceneObject> newChildren)
    {
        foreach (var child in newChildren.ToList())
        {
            Add(child);
        }
    }

    /// <summary>Adds a component. On an active object its creation hook runs at once.</summary>
    public void Add(Component component)
    {
        component.AttachTo(this);
        components.Add(component);
        component.Refresh();
    }

    public T AddComponent<T>()
        where T : Component, new()
    {
        var component = new T();
        Add(component);
        return component;
    }

    /// <summary>The object's own <typeparamref name="T"/>, or null.</summary>
    public T? TryGet<T>()
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T found)
            {
                return found;
            }
        }

        return null;
    }

    public T Get<T>()
        where T : class => TryGet<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    /// <summary>The nearest <typeparamref name="T"/> on this object or above it, or null.</summary>
    public T? FindAbove<T>()
        where T : class => TryGet<T>() ?? Parent?.FindAbove<T>();

    /// <summary>Looks for components on this object and below it.</summary>
    public Query<T> Query<T>()
        where T : class => new(this, [this]);

    /// <summary>Looks for objects: this one and those below it.</summary>
    public Query<SceneObject> Query() => Query<SceneObject>();

    public bool IsAtOrBelow(SceneObject ancestor) => this == ancestor || (Parent?.IsAtOrBelow(ancestor) ?? false);

    /// <summary>Moves the object to the end of <paramref name="parent"/>'s children; with null, to the top of its scene.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPlacement = true)
    {
        if (parent == Parent)
        {
            return;
        }

        if (parent is not null && parent.IsAtOrBelow(this))
        {
            throw new InvalidOperationException($"{Path} cannot go below itself.");
        }

        var placement = keepWorldPlacement ? (Position, Rotation, WorldScale) : default;
        var previous = Parent;
        Attach(parent, parent is null ? Root.rootOf : null);
        if (keepWorldPlacement)
        {
            (Position, Rotation, WorldScale) = placement;
        }

        Refresh();
        previous?.NotifyChildrenChanged();
        parent?.NotifyChildrenChanged();
    }

    /// <summary>Lets the object, with all of its tree, survive scene loads.</summary>
    public void KeepAcrossScenes() => Root.IsKeptAcrossScenes = true;

    /// <summary>A copy of the tree, as a template. See <see cref="AuthoredAttribute"/> for what its components get.</summary>
    public SceneObject Copy() => TreeCopier.Copy(this);

    /// <summary>A copy of the tree under <paramref name="parent"/>, with the same local placement.</summary>
    public SceneObject Copy(SceneObject parent)
    {
        var copy = Copy();
        parent.Add(copy);
        return copy;
    }

    /// <summary>Removes the object and its tree at the end of the frame.</summary>
    public void Destroy() => Application.Current.Hooks.Doom(this);

    public override string ToString() => Path;

    IEnumerator IEnumerable.GetEnumerator() => children.GetEnumerator();

    internal void Remove(Component component) => components.Remove(component);

    internal void BecomeRootOf(Scene scene)
    {
        var previous = Parent;
        Attach(null, scene);
        Refresh();
        previous?.NotifyChildrenChanged();
    }

    internal void MoveTo(Scene scene) => (rootOf = scene).RootList.Add(this);

    /// <summary>The object alone: its name, switch and placement.</summary>
    internal SceneObject CopyBare()
    {
        var copy = (SceneObject)MemberwiseClone();
        copy.children = new(children.Count);
        copy.components = new(components.Count);
        copy.Parent = null;
        copy.rootOf = null;
        copy.IsActive = copy.IsKeptAcrossScenes = false;
        copy.IsAlive = true;
        return copy;
    }

    /// <summary>Brings <see cref="IsActive"/> up to date in this tree, and lists the components of the objects where it changed.</summary>
    internal void UpdateActivity(List<Component> affected)
    {
        if (IsActive == ShouldBeActive)
        {
            return;
        }

        IsActive = !IsActive;
        affected.AddRange(components);
        foreach (var child in children)
        {
            child.UpdateActivity(affected);
        }
    }

    internal void DestroyNow()
    {
        if (!IsAlive)
        {
            return;
        }

        foreach (var component in Query<Component>().IncludingHidden().ToList())
        {
            // An earlier hook may have taken it out of the tree, to be used again.
            if (component.Object.IsAtOrBelow(this))
            {
                component.DestroyNow();
            }
        }

        foreach (var member in Query().IncludingHidden().ToList())
        {
            member.IsAlive = member.IsActive = false;
        }

        var previous = Parent;
        Attach(null, null);
        previous?.NotifyChildrenChanged();
    }

    private protected virtual void OnParentChanged() { }

    private void Attach(SceneObject? parent, Scene? scene)
    {
        Siblings?.Remove(this);
        Parent = parent;
        rootOf = scene;
        Siblings?.Add(this);
        OnParentChanged();
    }

    private void Refresh()
    {
        if (IsActive != ShouldBeActive)
        {
            Application.Current.Hooks.Switch(this);
        }
    }

    private void NotifyChildrenChanged()
    {
        ChildrenVersion++;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i].IsActive)
            {
                components[i].Call(Hook.ChildrenChanged);
            }
        }
    }
}
