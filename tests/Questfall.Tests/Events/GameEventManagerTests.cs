/*
 * Drives the event manager inside a running game to check which scripted events it accepts, when
 * they take steps and what status they leave in the saves. Counting serves as the probe: its
 * endless script adds one to Steps in each frame that it runs, so the count shows how long an
 * event was running. A request only queues an event, and the player has to be stepped before the
 * script can act.
 */
using Questfall.Events;
using Questfall.Playtest;
using static Questfall.Events.GameEventManager;
using static Questfall.Shell.Saving.SaveLoadController;

namespace Questfall.Tests.Events;

/// <summary>Which scripted events start, and when they stop.</summary>
public sealed class GameEventManagerTests : IDisposable
{
    private readonly GamePlayer player = new();

    private static GameEventManager Manager => GameEventManager.Instance;

    public void Dispose() => player.Dispose();

    [Theory]
    [InlineData(StartMode.Strict, Status.DoesNotExist, true, true)]
    [InlineData(StartMode.Strict, Status.Exists, false, false)]
    [InlineData(StartMode.Normal, Status.Exists, true, true)]
    [InlineData(StartMode.Normal, Status.Finished, false, false)]
    [InlineData(StartMode.Force, Status.Finished, true, true)]
    [InlineData(StartMode.DoNotStart, Status.Finished, true, false)]
    public void TheSavedProgressAndTheModeDecideWhatStarts(StartMode mode, Status saved, bool isAccepted, bool starts)
    {
        player.Saves.SaveStatus(nameof(Counting), saved, encrypt: false);

        // Acceptance and starting are separate results: DoNotStart is accepted, yet its event
        // never takes a step.
        Assert.Equal(isAccepted, Manager.TryQueueGameEvent<Counting>(mode));
        player.Step();

        // Null stands for an event that the manager doesn't hold, which is what a refused request
        // must leave behind.
        Assert.Equal(isAccepted ? starts : null, Manager.GetGameEvent<Counting>(false) is { } found ? found.Steps > 0 : (bool?)null);
        // A start sets the status to Exists even over Finished, as with Force; otherwise the saved
        // status stays.
        Assert.Equal(starts ? Status.Exists : saved, Manager.GetEventStatus<Counting>());
    }

    [Fact]
    public void AStoppedEventTakesNoFurtherStepUntilItIsQueuedAgain()
    {
        var counting = Manager.GetGameEvent<Counting>(queueIfNotPresent: true)!;
        player.Step(3);
        counting.StopGameEvent();
        player.Step(3);
        Assert.Equal(3, counting.Steps);

        Manager.TryQueueGameEvent<Counting>(StartMode.Normal);
        player.Step(2);
        // The three earlier steps plus two new ones, counted on the same object, so queuing again
        // reuses the stopped event.
        Assert.Equal(5, counting.Steps);
    }

    [Fact]
    public void AnEventFinishedFromOutsideNeverRunsAgain()
    {
        var counting = Manager.GetGameEvent<Counting>(queueIfNotPresent: true)!;
        counting.InteractionFinished(EventArgs.Empty, destroy: true);
        player.Step(2);
        Assert.Equal((0, false), (counting.Steps, counting.IsAlive));

        // The finished status has to outlast the restart, since the new game refuses to queue the
        // event.
        using var next = player.Restart();
        Assert.Throws<InvalidOperationException>(() => Manager.GetGameEvent<Counting>(queueIfNotPresent: true));
    }

    private sealed class Counting : GameEvent
    {
        public int Steps { get; private set; }

        public override IEnumerable<Wait> StartFullGameEvent() => [Wait.For(Count())];

        private IEnumerable<Wait> Count()
        {
            while (true)
            {
                Steps++;
                yield return Wait.NextFrame;
            }
        }
    }
}
