/*
 * Keeps, for each recurring hook, a list of the components that override it, so that Run need not
 * visit the others. Components enter through Register when they are created and through
 * AwaitFirstFrame when activated; Run passes over them until RunFirstFrame has handled them. Doom
 * only queues, and RunDestruction later destroys what is queued and clears the dead from the
 * lists.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Questfall.Engine.Scenes;

/// <summary>Calls the frame's hooks, only on the components that have them, and carries out destruction.</summary>
internal sealed class HookRunner
{
    /// <summary>
    /// The hooks that Run accepts. The names are looked up by reflection, so they must match the
    /// methods of Component; a name that matches nothing would leave its hook's list empty. Pause
    /// and Resume share a method, so one override enters both lists.
    /// </summary>
    private static readonly Dictionary<Hook, string> Methods = new()
    {
        [Hook.Frame] = "OnFrame",
        [Hook.Animate] = "OnAnimate",
        [Hook.LateFrame] = "OnLateFrame",
        [Hook.Pause] = "OnApplicationPause",
        [Hook.Resume] = "OnApplicationPause",
    };

    private static readonly ConcurrentDictionary<Type, Hook[]> HooksByType = new();

    private readonly Dictionary<Hook, List<Component>> listeners = Methods.Keys.ToDictionary(hook => hook, _ => new List<Component>());
    private readonly Queue<Component> awaitingFirstFrame = [];
    private readonly Queue<object> doomed = [];
    private readonly List<Component> switching = [];

    public void Register(Component component)
    {
        if (component.IsRegistered)
        {
            return;
        }

        component.IsRegistered = true;
        foreach (var hook in HooksByType.GetOrAdd(component.GetType(), FindOverrides))
        {
            listeners[hook].Add(component);
        }
    }

    public void AwaitFirstFrame(Component component)
    {
        // The flag keeps a component that is hidden and shown again before its first frame from
        // being queued twice.
        if (!component.HadFirstFrame && !component.AwaitsFirstFrame)
        {
            component.AwaitsFirstFrame = true;
            awaitingFirstFrame.Enqueue(component);
        }
    }

    /// <summary>Shows or hides a whole tree before any of its hooks run, so that they see it as it will be.</summary>
    public void Switch(SceneObject tree)
    {
        // Listed beforehand, because hooks hide and move objects. The trees that they switch go on top of this one's part of the list.
        var start = switching.Count;
        tree.UpdateActivity(switching);
        for (var i = start; i < switching.Count; i++)
        {
            switching[i].Refresh();
        }

        // Cuts the list back to where this call began. If a hook switches another tree while five
        // entries are listed, that call uses the places from 5 on and removes them before this
        // loop continues.
        switching.RemoveRange(start, switching.Count - start);
    }

    public void Doom(object objectOrComponent) => doomed.Enqueue(objectOrComponent);

    public void RunFirstFrame()
    {
        while (awaitingFirstFrame.TryDequeue(out var component))
        {
            // Cleared even if the component is hidden by now, so that its next activation can
            // queue it again.
            component.AwaitsFirstFrame = false;
            if (component.IsActive)
            {
                // Set before the call, so a hook that throws is not run a second time.
                component.HadFirstFrame = true;
                component.Call(Hook.FirstFrame);
            }
        }
    }

    public void Run(Hook hook)
    {
        var components = listeners[hook];
        // Counts by index because hooks may create components, which appends to this list and
        // would break a foreach.
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is { IsActive: true, HadFirstFrame: true } component)
            {
                component.Call(hook);
            }
        }
    }

    public void RunDestruction()
    {
        if (doomed.Count == 0)
        {
            return;
        }

        // Also takes what the destruction hooks themselves doom, within the same call.
        while (doomed.TryDequeue(out var next))
        {
            if (next is Component component)
            {
                // Comes before the removal, so that the component's last hooks still run while it
                // is on its object.
                component.DestroyNow();
                component.Object.Remove(component);
            }
            else
            {
                ((SceneObject)next).DestroyNow();
            }
        }

        foreach (var components in listeners.Values)
        {
            components.RemoveAll(static component => !component.IsAlive);
        }
    }

    private static Hook[] FindOverrides(Type type) =>
        [.. Methods.Where(pair => Overrides(type, pair.Value)).Select(pair => pair.Key)];

    /// <summary>
    /// A member found on the type is declared by Component only if no class in between overrides
    /// it. ParticleSystem, for example, declares its own OnAnimate and so is listed under Animate.
    /// </summary>
    private static bool Overrides(Type type, string name) =>
        type.GetMember(name, BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public)
            .Any(method => method.DeclaringType != typeof(Component));
}
