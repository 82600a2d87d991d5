/*
 * Turns the signals of a box collider into events that carry the other collider's scene object, so
 * that listeners need not deal with colliders.
 */
using Questfall.Engine.Input;

namespace Questfall.Foundation.Behaviours;

/// <summary>Announces the objects that enter and leave the trigger on its object.</summary>
public class CatchColliderTrigger : Component
{
    public BindableEventGO OnGOEntered { get; } = new();

    public BindableEventGO OnGOExited { get; } = new();

    protected override void OnCreated()
    {
        // Without a collider nothing is listened to, so this component raises neither event.
        if (Object.TryGet<BoxCollider>() is not { } collider)
        {
            Log.Info($"No collider found but {Name} requires one");
            Enabled = false;
            return;
        }

        // Only logged; the listeners below are attached all the same.
        if (!collider.IsTrigger)
        {
            Log.Info("Collider isn't a trigger, is this correct?");
        }

        Lifetime.Listen(collider.Entered, other => OnGOEntered.Invoke(other.Object));
        Lifetime.Listen(collider.Exited, other => OnGOExited.Invoke(other.Object));
    }
}
