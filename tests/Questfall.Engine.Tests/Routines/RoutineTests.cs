/*
 * Runs routines on one component in a scripted player and reads their progress from a shared list.
 * Note adds a routine's name once its wait is over and "ended" from its finally block, so a name
 * without "ended" is still running, and "ended" without the name was cut short. The constructor
 * puts the owner into the scene, which must happen before a test starts a routine on it.
 */
using Questfall.Playtest.Hosting;

namespace Questfall.Engine.Tests.Routines;

/// <summary>Starting, waiting and stopping of routines.</summary>
public sealed class RoutineTests : IDisposable
{
    private readonly ScriptedPlayer player = new();
    private readonly List<string> notes = [];
    private readonly SortingGroup owner = new();

    public RoutineTests() => player.Scene.Add(new SceneObject("owner") { owner });

    public void Dispose() => player.Dispose();

    [Fact]
    public void OnlyRealTimeRunsWhileTheScaleIsZero()
    {
        Time.Scale = 0;
        owner.StartRoutine(Note("scaled", Wait.Seconds(1)));
        owner.StartRoutine(Note("real", Wait.RealSeconds(1)));
        player.Wait(1.1);
        Assert.Equal(["real", "real ended"], notes);

        Time.Scale = 2;
        // At double scale 0.55 real seconds count as 1.1 scaled ones, just past the 1 second wait
        // that stood still until now.
        player.Wait(0.55);
        Assert.Contains("scaled", notes);
    }

    [Fact]
    public void HidingTheObjectEndsItsRoutinesAndRunsTheirFinallyBlocks()
    {
        // Showing the object again must not revive the routines, so neither bare name may appear;
        // the inner one ends before the outer one that waits for it.
        owner.StartRoutine(Note("outer", Wait.For(Note("inner", Wait.Seconds(1)))));

        owner.Object.SetActive(false);
        owner.Object.SetActive(true);
        player.Wait(2);

        Assert.Equal(["inner ended", "outer ended"], notes);
    }

    [Fact]
    public void ARoutineThatHidesItsOwnObjectEndsAtItsNextWait()
    {
        owner.StartRoutine(Note("outer", Wait.For(Hide())));
        player.Step(3);

        Assert.Equal(["outer ended"], notes);

        IEnumerable<Wait> Hide()
        {
            owner.Object.SetActive(false);
            yield return Wait.NextFrame;
            notes.Add("too far");
        }
    }

    [Fact]
    public void StoppingARoutineLeavesThoseItStartedAndAWaiterGoesOnInTheSameFrame()
    {
        var child = owner.StartRoutine(Note("child", Wait.EndOfFrame));
        owner.StartRoutine(Note("waiter", Wait.For(child)));
        // Stop runs the finally block at once, which is why "stopped ended" precedes everything
        // the step does. That block only runs if the try was entered, so StartRoutine must have
        // run up to the first wait.
        owner.StartRoutine(Note("stopped", Wait.For(child))).Stop();

        player.Step();

        Assert.Equal(["stopped ended", "child", "child ended", "waiter", "waiter ended"], notes);
    }

    private IEnumerable<Wait> Note(string name, Wait wait)
    {
        try
        {
            yield return wait;
            notes.Add(name);
        }
        finally
        {
            notes.Add($"{name} ended");
        }
    }
}
