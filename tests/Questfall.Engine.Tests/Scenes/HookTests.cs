/*
 * Pins down when the engine calls a component's hooks, by letting Probe components write to one
 * list and comparing that list with the expected order. Most scenes are built in the callback
 * given to ScriptedPlayer, whose creation hooks have run by the time its constructor returns; Step
 * then plays whole frames. Destruction and scene loads asked for between steps take effect at the
 * end of the next one, so the tests step before looking at their results.
 */
using Questfall.Playtest.Hosting;

namespace Questfall.Engine.Tests.Scenes;

/// <summary>When a component's hooks run.</summary>
public class HookTests
{
    private readonly List<string> calls = [];

    [Fact]
    public void AFrameRunsItsPhasesInOrder()
    {
        var probe = new Probe(calls, "a");
        using var player = new ScriptedPlayer(scene => scene.Add(new SceneObject("a") { probe }));
        // The routine runs to its first wait inside this call, so "started" is noted before any
        // frame has been played.
        probe.StartRoutine(Steps());
        Tween.Value(probe.Object, 0, 1, 1, _ => calls.Add("tween"));
        player.App.FrameEnding.Add(() => calls.Add("flush"));
        // Destroying before the first step costs the object nothing of that frame: it gets its
        // first, frame and late hooks, and goes only after the routines waiting for the end of the
        // frame, but before the FrameEnding callbacks.
        probe.Object.Destroy();

        player.Step();

        Assert.Equal(["a created", "started", "a first", "a frame", "routine", "tween", "a late", "end", "a destroyed", "flush"], calls);
        Assert.False(probe.IsAlive);

        IEnumerable<Wait> Steps()
        {
            calls.Add("started");
            yield return Wait.NextFrame;
            calls.Add("routine");
            yield return Wait.EndOfFrame;
            calls.Add("end");
        }
    }

    [Fact]
    public void ASceneIsWholeBeforeItsHooksRunInTheDeclaredOrder()
    {
        using var player = new ScriptedPlayer(scene =>
        {
            // The camera belongs to an object added further down, so finding it here shows that no
            // creation hook runs until the callback has built the whole scene.
            var early = new Probe(calls, "early") { Created = () => Assert.NotNull(scene.Find<Camera>()) };
            scene.Add(new SceneObject("a") { new Probe(calls, "a"), new SceneObject("child") { early } });
            scene.Add(new SceneObject("b") { new Camera() });
            // Without this the probe on "a" would not come second: the early one sits deeper in
            // the same tree and is added after it. The order holds for each phase in turn, not for
            // one component's hooks as a block.
            scene.RunFirst(early);
        });
        player.Step();

        Assert.Equal(["early created", "a created", "early first", "a first", "early frame", "a frame"], calls[..6]);
    }

    [Fact]
    public void CreationWaitsForAnActiveObjectButNotForAnEnabledComponent()
    {
        using var player = new ScriptedPlayer();
        var parent = player.Scene.Add(new SceneObject("parent").Hidden());
        // A disabled probe under a hidden parent is created when the parent is first shown, and
        // not again at the second showing; being disabled, it gets no first, frame or late hook.
        parent.Add(new SceneObject("child") { new Probe(calls, "off") { Enabled = false } });
        Assert.Empty(calls);

        parent.SetActive(true);
        parent.SetActive(false);
        parent.SetActive(true);
        player.Step();

        Assert.Equal(["off created"], calls);
    }

    [Fact]
    public void AHookThatThrowsIsLoggedWithItsPathAndTheLoopGoesOn()
    {
        using var player = new ScriptedPlayer(scene => scene.Add(new SceneObject("root")
        {
            new SceneObject("broken") { new Probe(calls, "a") { Frame = () => throw new InvalidOperationException("oops") } },
            new SceneObject("sound") { new Probe(calls, "b") },
        }));

        // The hook's exception does not leave the loop directly: it is logged, and the player
        // turns the logged error into a PlaytestException once the frame is over. That is why "b
        // late" is already in the list.
        Assert.Contains("root/broken", Assert.Throws<PlaytestException>(() => player.Step()).Message);
        Assert.Contains("b late", calls);
    }

    [Fact]
    public void ASceneLoadWaitsForTheEndOfTheFrameAndSparesWhatIsKept()
    {
        // The callback runs for the loaded scene too, so the probe's name tells which scene it
        // belongs to.
        using var player = new ScriptedPlayer(scene => scene.Add(new SceneObject(scene.Name) { new Probe(calls, scene.Name) }));
        var kept = player.Scene.Add(new SceneObject("kept"));
        kept.KeepAcrossScenes();
        Scene.Load("Next");
        Assert.Equal("Test", player.Scene.Name);

        player.Step();
        // The new probe has been created but has not had a frame yet, so this pause leaves no
        // note. After one more step the same call reaches it.
        player.App.NotifyPause(true);
        Assert.Equal(["Test destroyed", "Next created"], calls[^2..]);
        Assert.Equal(["kept", "Next"], player.Scene.Roots.Select(root => root.Name));

        player.Step();
        player.App.NotifyPause(true);
        Assert.Equal("Next pause True", calls[^1]);
    }

    [Fact]
    public void SubscriptionsEndWithTheirOwner()
    {
        var (signal, probe) = (new Signal(), new Probe(calls, "a"));
        using var player = new ScriptedPlayer(scene => scene.Add(new SceneObject("a") { probe }));
        probe.Lifetime.Listen(signal, () => { });
        // Hiding ends only the active lifetime, taking the count from 2 to 1; the other
        // subscription lasts until the probe is destroyed.
        probe.ActiveLifetime.Listen(signal, () => calls.Add("heard"));

        probe.Object.SetActive(false);
        Assert.Equal(1, signal.Count);

        probe.Destroy();
        player.Step();
        Assert.Equal(0, signal.Count);
    }

    [Fact]
    public void AChildThatIsPutAwayWhileItsParentHidesIsDeactivatedToo()
    {
        var (parent, child) = (new Probe(calls, "parent"), new Probe(calls, "child"));
        using var player = new ScriptedPlayer(scene => scene.Add(new SceneObject("parent") { parent, new SceneObject("child") { child } }));
        // The child is switched off while its parent's hiding is under way, so the engine must
        // cope with a tree that changes during the walk and still stop the child's frames.
        parent.ActiveLifetime.OnEnd(() => child.Object.SetActive(false));

        parent.Object.SetActive(false);
        player.Step();

        Assert.DoesNotContain("child frame", calls);
    }

    [Fact]
    public void AChildThatIsTakenOutOfADyingTreeLivesOn()
    {
        var (parent, child) = (new Probe(calls, "parent"), new Probe(calls, "child"));
        using var player = new ScriptedPlayer(scene => scene.Add(new SceneObject("parent") { parent, new SceneObject("child") { child } }));
        parent.Lifetime.OnEnd(() => child.Object.SetParent(null));

        parent.Object.Destroy();
        // The first step destroys the parent, and the second shows that the child, now a root,
        // still gets its frame.
        player.Step(2);

        Assert.Equal(["parent destroyed", "child frame", "child late"], calls[^3..]);
    }

    [Fact]
    public void WhatADyingSceneSpawnsDiesWithIt()
    {
        using var player = new ScriptedPlayer();
        var (parent, stray) = (new Probe(calls, "parent"), new Probe(calls, "stray"));
        player.Scene.Add(new SceneObject("parent") { parent });
        // This clean-up runs while the old scene is being taken down, so the stray must not slip
        // into the next scene or outlive both.
        parent.Lifetime.OnEnd(() => Scene.Current.Add(new SceneObject("stray") { stray }));

        Scene.Load("Next");
        player.Step();

        Assert.False(stray.IsAlive);
    }

    [Fact]
    public void ACleanUpThatThrowsIsLoggedAndTheOthersStillRun()
    {
        var probe = new Probe(calls, "a");
        // ExpectsErrors keeps Step from throwing on the logged error, so the test can read it from
        // the host instead.
        using var player = new ScriptedPlayer(scene => scene.Add(new SceneObject("a") { probe })) { ExpectsErrors = true };
        probe.Lifetime.OnEnd(() => calls.Add("cleaned up"));
        probe.Lifetime.OnEnd(() => throw new InvalidOperationException("oops"));

        probe.Destroy();
        player.Step();

        Assert.Contains("oops", Assert.Single(player.Host.Errors));
        Assert.Equal("cleaned up", calls[^1]);
    }

    [Fact]
    public void ALongSleepIsOneShortFrame()
    {
        using var player = new ScriptedPlayer();
        player.Sleep(TimeSpan.FromHours(8));
        player.Step();

        Assert.InRange(Time.Delta, 0, 0.25f);
    }
}
