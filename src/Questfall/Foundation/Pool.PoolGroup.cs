namespace Questfall.Foundation;

// The copies of one template, and the mark that leads each back to them.
public static partial class Pool
{
    /// <summary>The members made from one template.</summary>
    public sealed class PoolGroup(SceneObject template)
    {
        private readonly Stack<PoolMember> free = [];
        private int nextId;

        internal SceneObject MakeMember()
        {
            var copy = template.Copy().Hidden();
            copy.Name = $"{template.Name} ({nextId++})";
            copy.GetOrAddComponent<PoolMember>().PoolGroup = this;
            return copy;
        }

        internal SceneObject? TakeFree()
        {
            while (free.TryPop(out var member))
            {
                member.IsFree = false;
                if (member.Object.IsAlive)
                {
                    return member.Object;
                }
            }

            return null;
        }

        internal void Release(PoolMember member)
        {
            // Listed twice, it would be handed to two users.
            if (member.IsFree)
            {
                return;
            }

            // Its deactivation hooks may spawn from this group, and must not get the member that is still being put away.
            member.IsFree = true;
            member.Object.SetActive(false);
            free.Push(member);
        }
    }

    /// <summary>Marks an object as made by the pool.</summary>
    public sealed class PoolMember : Component
    {
        public PoolGroup? PoolGroup { get; internal set; }

        internal bool IsFree { get; set; }
    }
}
