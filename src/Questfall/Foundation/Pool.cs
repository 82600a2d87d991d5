namespace Questfall.Foundation;

/// <summary>Hands out copies of template objects and takes them back, so that short-lived objects are used again and again.</summary>
public static partial class Pool
{
    /// <summary><see cref="Despawn"/> as a ready-made delegate.</summary>
    public static Action<SceneObject> Destroy { get; } = Despawn;

    /// <summary>The member that was released last, as its user left it, or else a new copy of the template.</summary>
    /// <param name="position">In the world. Without one, an object goes to the origin and a rectangle keeps its own placement.</param>
    public static SceneObject Instantiate(SceneObject template, SceneObject? parent = null, Vector2? position = null, float rotation = 0,
        bool setActive = true, bool forceNewInstance = false)
    {
        var group = Application.State<Groups>().For(template);
        var member = (forceNewInstance ? null : group.TakeFree()) ?? group.MakeMember();

        if (parent is not null)
        {
            member.SetParent(parent, keepWorldPlacement: false);
        }
        else
        {
            Scene.Current.Add(member);
        }

        if (position is not null || member is not RectObject)
        {
            (member.Position, member.Rotation) = (position ?? Vector2.Zero, rotation);
        }

        member.SetActive(setActive);
        return member;
    }

    /// <summary>A member for the end of a list: the last child of that parent, or else of the template's own.</summary>
    public static SceneObject Append(SceneObject template, SceneObject? parent = null) =>
        Instantiate(template, parent ?? template.Parent).With(member => member.SetAsLastSibling());

    /// <summary>Sees to it that <paramref name="amount"/> members are free; with new instances forced, that many more.</summary>
    public static List<SceneObject>? Preload(SceneObject template, int amount, SceneObject? parent = null, bool forceNewInstances = false)
    {
        if (amount <= 0)
        {
            Log.Error("Can't preload less or equal to 0.");
            return null;
        }

        var members = new List<SceneObject>(amount);
        while (members.Count < amount)
        {
            members.Add(Instantiate(template, parent, setActive: false, forceNewInstance: forceNewInstances));
        }

        members.ForEach(Destroy);
        return members;
    }

    /// <summary>Hides a member and frees it for its next use; destroys an object that the pool did not make.</summary>
    public static void Despawn(SceneObject released)
    {
        if (released.TryGet<PoolMember>() is { PoolGroup: { } group } member)
        {
            group.Release(member);
        }
        else
        {
            released.Destroy();
        }
    }

    /// <summary>Forgets every group, as each new scene must.</summary>
    public static void Init() => Application.State<Groups>().Clear();

    private sealed class Groups : Dictionary<SceneObject, PoolGroup>
    {
        public PoolGroup For(SceneObject template) =>
            TryGetValue(template, out var group) ? group : this[template] = new PoolGroup(template);
    }
}
