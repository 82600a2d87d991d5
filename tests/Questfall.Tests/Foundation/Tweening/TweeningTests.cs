/*
 * Runs the tween components in a scripted scene and checks where they come to rest, how often they
 * raise their events and when a wait for them ends. Each test adds a component to the player's
 * scene, starts it by a call or lets it start itself, and then advances time by seconds or single
 * frames. The expected values follow from the durations, so changing a wait or a duration means
 * working out the numbers again.
 */
using Questfall.Foundation.Tweening;
using Questfall.Playtest.Hosting;

namespace Questfall.Tests.Foundation.Tweening;

/// <summary>The components that slide, bounce and fade.</summary>
public sealed class TweeningTests : IDisposable
{
    private readonly ScriptedPlayer player = new();

    public void Dispose() => player.Dispose();

    [Fact]
    public void APanelAuthoredOpenStartsAwayAndSlidesInAndOut()
    {
        var slide = new TweenPosition { TweenPositionSet = true, StartAtEndOfTween = true, OtherPosition = new(0, -900) };
        player.Scene.Add(new Canvas("canvas") { new RectObject("panel", Place.Center(100, 100)) { slide }.As(out var panel) });
        var ends = new List<float>();
        // Notes the height at the moment a move reports its end. Three toggles and a reset yield
        // just two entries, 0 and then -900, so a move that is cut short adds none.
        slide.Tweened += (_, _) => ends.Add(panel.AnchoredPosition.Y);
        Assert.Equal(-900, panel.AnchoredPosition.Y);

        slide.ToggleMove();
        player.Wait(1.1);
        slide.ToggleMove();
        player.Wait(0.4);
        slide.ToggleMove();
        player.Wait(0.5);
        slide.Reset();
        player.Wait(1);

        Assert.Equal([0, -900], ends);
        Assert.Equal((-900, false), (panel.AnchoredPosition.Y, slide.IsToggled));
    }

    [Fact]
    public void ALoopRunsUntilItIsStopped()
    {
        var pulse = Spawn(new TweenScale { OtherScale = new(2), MoveInDuration = 0.5f, MoveOutDuration = 0.5f });
        var legs = 0;
        pulse.Tweening += (_, _) => legs++;

        // Legs of 0.5 seconds begin at 0, 0.5, 1, 1.5 and 2, which makes five by 2.25. The stop
        // comes during the fifth, which is on its way out to 2; that leg still finishes, and the
        // scale stays there.
        pulse.LoopTween();
        player.Wait(2.25);
        pulse.StopLoop();
        player.Wait(2);

        Assert.Equal((5, 2), (legs, pulse.Object.LocalScale.X));
    }

    [Fact]
    public void ABounceLandsToOneSideAndLetsGoOfAnObjectThatIsPutAway()
    {
        var hop = Spawn(new TweenBounceSideways { TargetDelta = new(2, 3), MaxSpreadPercentage = 0 });
        hop.Bounce(true);
        // The heights to meet are 3 after 16 frames, 1 after 46 and 0 after 61. With no spread the
        // landing is exactly 2 to the side, and Abs accepts either side.
        player.Step(1 + 15);
        Assert.Equal(3, hop.Object.Position.Y, 0.01);
        player.Step(30);
        Assert.Equal(1, hop.Object.Position.Y, 0.01);
        player.Step(15);
        Assert.Equal(new Vector2(2, 0), Vector2.Abs(hop.Object.Position));

        hop.Bounce(true);
        player.Step(5);
        // Hidden and moved in mid-bounce, the object must keep its new place; a bounce still
        // running would write over (9, 9).
        hop.Object.Hidden().At(9, 9);
        player.Step(5);
        Assert.Equal(new Vector2(9, 9), hop.Object.Position);
    }

    [Fact]
    public void AFaderBringsEachElementToItsOwnAlphaEvenInAPause()
    {
        Time.Scale = 0;
        var ignored = new SceneObject("ignored") { new SpriteRenderer() };
        var fader = new TweenAlpha { StartAlpha = 0, TargetAlpha = 1, TweenType = Ease.OutBack, Autostart = false };
        fader.GosToIgnore.Add(ignored);
        var root = player.Scene.Add(new SceneObject("box")
        {
            fader,
            new SpriteRenderer(),
            new SceneObject("shadow") { new SpriteRenderer { Alpha = 0.5f } }.Hidden(),
            ignored,
        });
        // Hidden elements are included because the shadow is hidden, yet must fade too. The order
        // is the box's own sprite, the shadow, the ignored one.
        IEnumerable<float> Alphas() => root.Query<Renderer>().IncludingHidden().ToList().Select(element => element.Alpha);

        fader.StartLerp(reverse: false);
        player.Wait(0.7);
        // The target of 1 is scaled by the alpha an element was authored with, so the shadow ends
        // at 0.5. OutBack overshoots on its way but has to end exactly on the target.
        Assert.Equal([1, 0.5f, 1], Alphas());

        fader.Reset();
        player.Wait(1);
        Assert.Equal([0, 0, 1], Alphas());
    }

    /// <summary>
    /// Three fades fit into the 3.5 seconds. Ping-pong alone adds one fade back, looping alone
    /// repeats the same fade to 0, and both together alternate.
    /// </summary>
    [Theory]
    [InlineData(false, false, new[] { 0f })]
    [InlineData(false, true, new[] { 0f, 1 })]
    [InlineData(true, true, new[] { 0f, 1, 0 })]
    [InlineData(true, false, new[] { 0f, 0, 0 })]
    public void AFaderRepeatsAsItIsTold(bool loop, bool pingPong, float[] alphaAfterEachFade)
    {
        var fader = new TweenAlpha { TweenType = Ease.Linear, Loop = loop, PingPong = pingPong };
        player.Scene.Add(new SceneObject("glow") { fader, new SpriteRenderer().As(out var sprite) });
        var seen = new List<float>();
        fader.Faded += (_, _) => seen.Add(sprite.Alpha);

        player.Wait(3.5);

        Assert.Equal(alphaAfterEachFade, seen);
    }

    [Theory]
    [InlineData("completes", 0.5)]
    [InlineData("hidden", 0)]
    [InlineData("stopped midway", 0.2)]
    [InlineData("turned back", 0.2 + 0.3)]
    public void AWaitForATweenEndsWhenTheTweenCannotGoOn(string what, double endsAfter)
    {
        var pulse = Spawn(new TweenScale { OtherScale = new(2), MoveInDuration = 0.5f, MoveOutDuration = 0.3f });
        pulse.Object.SetActive(what != "hidden");
        // The waiting routine lives on a second object that stays active, so hiding the pulse does
        // not take the routine's host away with it.
        var wait = Spawn(new TweenScale()).StartRoutine(pulse.Played(true));

        var waited = 0.0;
        for (; wait.IsRunning && waited < 2; waited += 0.05)
        {
            // The sum of 0.05 steps is not exact, hence the tolerance; it matches once, after four
            // waits. Turning back there adds the 0.3 of the way out, so that wait ends at about
            // 0.5. The limit of 2 seconds keeps a wait that hangs from blocking the run.
            if (Math.Abs(waited - 0.2) < 0.01 && what == "stopped midway")
            {
                pulse.StopTweenImmediately(stopLoopingIfActive: false);
            }
            else if (Math.Abs(waited - 0.2) < 0.01 && what == "turned back")
            {
                pulse.Tween(false);
            }

            player.Wait(0.05);
        }

        Assert.InRange(waited, endsAfter, endsAfter + 0.15);
    }

    /// <summary>
    /// Puts the component on an object of its own in the running scene and hands it back, so the
    /// caller can configure and start it in one expression.
    /// </summary>
    private T Spawn<T>(T component) where T : Component => player.Scene.Add(new SceneObject("subject") { component }).Get<T>();
}
