/*
 * Checks the easing curves by sampling them, and tweens by playing them in a scripted player. The
 * tween tests wait a little beyond the computed times, because progress is made in whole frames.
 */
using Questfall.Playtest.Hosting;

namespace Questfall.Engine.Tests.Tweens;

/// <summary>Tweens and their curves.</summary>
public class TweenTests
{
    [Fact]
    public void EveryCurveJoinsItsEndsWithoutAJump()
    {
        // Neighbouring samples lie 1/2000 apart and may differ by 0.04 at most, so steep curves
        // pass while a sudden jump does not.
        Assert.All(Enum.GetValues<Ease>(), ease =>
            Assert.All(Enumerable.Range(0, 2000), i => Assert.InRange(ease.At((i + 1) / 2000f) - ease.At(i / 2000f), -0.04f, 0.04f)));
        Assert.Equal((1, -1, 0.75f), (Ease.Shake.At(0.25f), Ease.Shake.At(0.75f), Ease.OutQuad.At(0.5f)));
    }

    [Fact]
    public void APingPongReportsEveryLegAndCompletesWhereItBegan()
    {
        using var player = new ScriptedPlayer();
        var (value, ends, completions) = (-1f, new List<float>(), 0);
        // After 1 second of delay, during which the callback is not called, two round trips make
        // four legs of 0.5 seconds. They end at 1.5, 2, 2.5 and 3 seconds, within the 3.9 waited
        // in all.
        Tween.Value(new SceneObject("owner"), 2, 6, 0.5f, step => value = step)
            .After(1).PingPong(2).OnLegComplete(() => ends.Add(value)).OnComplete(() => completions++);

        player.Wait(0.9);
        Assert.Equal(-1, value);
        player.Wait(3);

        Assert.Equal([6, 2, 6, 2], ends);
        Assert.Equal(1, completions);
    }

    [Fact]
    public void ATweenFollowsANewTargetAndEndsSilentlyWithItsOwner()
    {
        using var player = new ScriptedPlayer();
        var owner = player.Scene.Add(new SceneObject("owner"));
        var move = Tween.Move(owner, new Vector2(1, 0), 1);
        var endless = Tween.Value(owner, 0, 1, 0.1f).Repeat().OnComplete(() => Assert.Fail("It must not complete."));

        player.Wait(0.5);
        // A new target halfway does not restart the clock: the move still arrives within its
        // original second.
        move.Target = new Vector2(0, 3);
        player.Wait(0.6);
        Assert.Equal(new Vector2(0, 3), owner.Position);

        owner.Destroy();
        player.Step(2);
        Assert.False(endless.IsRunning || Tween.IsTweening(owner));
    }
}
