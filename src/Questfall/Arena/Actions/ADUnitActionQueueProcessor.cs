using Questfall.Arena.Controllers;
using Questfall.Units.Abilities;

namespace Questfall.Arena.Actions;

/// <summary>
/// A unit's battle clock. It starts the queued commands one at a time, makes the basic attack wait out the unit's
/// post-action cooldown, lets every other ability go first, and has the unit idle in between.
/// </summary>
public sealed class ADUnitActionQueueProcessor : RoutineQueueProcessor
{
    /// <summary>The most of its first cooldown that a unit is spared, so that a team does not strike in unison.</summary>
    private const float MaxHeadStart = 0.8f;

    private readonly ADUnitController unitController;
    private readonly List<ICommand> queuedActions = [];
    private readonly Idle idle;
    private float basicAttackIdleTime;
    private ICommand? queuedBasicAttack;
    private ICommand? currentAction;
    private Routine? currentRun;

    public ADUnitActionQueueProcessor(ADUnitController unitController, bool autoStart)
        : base(unitController)
    {
        this.unitController = unitController;
        idle = new Idle(unitController, float.MaxValue);
        if (autoStart)
        {
            StartProcessing();
        }
    }

    /// <summary>Raised before the first step of every command, idling and procs included.</summary>
    public event EventHandler<CustomEvents.ActionProcessedEventArgs>? ActionStarting;

    /// <summary>Raised when a queued command has completed, and after every proc.</summary>
    public event EventHandler<CustomEvents.ActionProcessedEventArgs>? ActionEnded;

    /// <summary>Raised when a queued command has left the queue without completing.</summary>
    public event EventHandler<CustomEvents.ActionProcessedEventArgs>? ActionFailed;

    /// <summary>The number of queued commands. A command counts until it has ended.</summary>
    public int QueueCount => queuedActions.Count;

    private bool HeadMayStart => queuedActions.Count > 0 && (queuedActions[0] != queuedBasicAttack || BasicAttackIsDue);

    private bool BasicAttackIsDue =>
        !float.IsInfinity(unitController.Unit.BasicAttackSwingDuration) && basicAttackIdleTime >= unitController.Unit.PostActionCD;

    /// <summary>Breaks off the running command. It stays queued, and starts anew when the queue does.</summary>
    public override void StopProcessing()
    {
        base.StopProcessing();
        ExitCurrentAction();
    }

    /// <summary>Appends the command, or puts it in front of a basic attack that is still waiting.</summary>
    public void EnqueueUnitAction(ICommand action)
    {
        var basicAttackID = unitController.BasicAttack.LookupID;
        var position = queuedActions.Count;

        if (action.LookupID == basicAttackID)
        {
            queuedBasicAttack = action;
        }
        else if (IndexOf(basicAttackID, 0) is >= 0 and var attack && !queuedActions[attack].IsProcessing)
        {
            position = attack;
        }

        queuedActions.Insert(position, action);
    }

    public void UnqueueUnitAction(ICommand action) => queuedActions.Remove(action);

    public bool IsQueued(string lookupID) => IndexOf(lookupID, 0) >= 0;

    public List<int> GetActionQueuePositions(ICommand action) => GetActionQueuePositions(action.LookupID);

    public List<int> GetActionQueuePositions(string lookupID)
    {
        List<int> positions = [];
        for (var i = IndexOf(lookupID, 0); i >= 0; i = IndexOf(lookupID, i + 1))
        {
            positions.Add(i);
        }

        return positions;
    }

    /// <summary>Runs a procced passive ability at once, beside whatever the queue is doing.</summary>
    public void StartActionImmediatelyWithoutCD(ICommand action)
    {
        if (action is not PassiveAbility)
        {
            throw new InvalidOperationException("This is only supported with passive abilities?");
        }

        Owner.StartRoutine(ProcessBesideQueue(action));
    }

    protected override IEnumerable<Wait> ProcessQueue()
    {
        Start(idle);
        basicAttackIdleTime = unitController.Unit.PostActionCD * Helpers.Math.NextFloat(0, MaxHeadStart);

        while (true)
        {
            while (!HeadMayStart)
            {
                yield return Wait.NextFrame;
                basicAttackIdleTime += Time.Delta;
            }

            var action = queuedActions[0];
            ExitCurrentAction();
            var run = Start(action);

            // Even a command that fails at once takes a frame, or a unit that queues it again would hang the game.
            yield return run.IsRunning ? Wait.For(run) : Wait.NextFrame;

            Finish(action);
            Start(idle);
        }
    }

    private Routine Start(ICommand action)
    {
        currentAction = action;
        return currentRun = Owner.StartRoutine(ProcessAction(action));
    }

    private void Finish(ICommand action)
    {
        currentAction = null;
        if (action == queuedBasicAttack)
        {
            basicAttackIdleTime = 0;
        }

        UnqueueUnitAction(action);

        if (action.ProcessDone)
        {
            ActionEnded?.Invoke(this, new() { Action = action });
        }
        else if (!action.IsProcessing)
        {
            ActionFailed?.Invoke(this, new() { Action = action });
        }
    }

    private void ExitCurrentAction()
    {
        var action = currentAction;
        currentAction = null;
        action?.ExitImmediately();

        // Idling would otherwise sit out its endless wait before it noticed.
        currentRun?.Stop();
        currentRun = null;
    }

    private IEnumerable<Wait> ProcessAction(ICommand action)
    {
        ActionStarting?.Invoke(this, new() { Action = action });
        yield return Wait.For(action.Process());
    }

    private IEnumerable<Wait> ProcessBesideQueue(ICommand action)
    {
        yield return Wait.For(ProcessAction(action));
        ActionEnded?.Invoke(this, new() { Action = action });
    }

    private int IndexOf(string lookupID, int from)
    {
        for (var i = from; i < queuedActions.Count; i++)
        {
            if (string.Equals(queuedActions[i].LookupID, lookupID, StringComparison.OrdinalIgnoreCase))
            {
                return i;
            }
        }

        return -1;
    }
}
