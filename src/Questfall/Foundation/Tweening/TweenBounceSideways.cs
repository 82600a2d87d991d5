namespace Questfall.Foundation.Tweening;

/// <summary>Hops its object to a random side, in ever lower bounces: dropped loot and floating numbers.</summary>
public sealed class TweenBounceSideways : TweenBase
{
    private Vector2 startPosition;
    private Tween? upAndDown;

    /// <summary>How far sideways and how high, in world units, before the spread.</summary>
    [Authored]
    public Vector2 TargetDelta { get; set; }

    [Authored]
    public float MaxSpreadPercentage { get; set; } = 30;

    [Authored]
    public int Bounces { get; set; } = 2;

    /// <summary>Hops the way that <see cref="TargetDelta"/> points, rather than to either side by chance.</summary>
    [Authored]
    public bool KeepsSide { get; set; }

    public void Bounce(bool value) => Tween(value);

    public void ToggleBounce() => ToggleTween();

    protected override void OnCreated() => startPosition = Object.LocalPosition;

    protected override void DoReset() => Object.LocalPosition = startPosition;

    protected override void OnDeactivated()
    {
        base.OnDeactivated();

        // A pooled object may be in use elsewhere before the bounces would have ended.
        upAndDown?.Cancel();
    }

    protected override void Begin(bool value)
    {
        var sideways = KeepsSide ? -Spread(TargetDelta.X) : Spread(TargetDelta.X) * (Helpers.Math.Roll(50) ? -1 : 1);
        Running = Engine.Tweens.Tween.MoveX(Object, Object.Position.X - sideways, MoveInDuration)
            .Eased(TweenInType)
            .After(Delay)
            .Unscaled(IgnoreTimeScale)
            .OnComplete(() => RaiseTweened(value));

        var ground = Object.Position.Y;
        var height = Spread(TargetDelta.Y);
        var legs = 2 * Bounces;
        var lossPerLeg = height / (legs - 1);
        upAndDown?.Cancel();
        upAndDown = Engine.Tweens.Tween.Value(Object, 0, 1, MoveInDuration / Math.Max(legs, 1), Lift)
            .PingPong(Bounces)
            .After(Delay)
            .Unscaled(IgnoreTimeScale)
            .OnLegComplete(() => height -= lossPerLeg);

        void Lift(float amount) => Object.Position = Object.Position with { Y = ground + height * amount };
    }

    private float Spread(float distance)
    {
        var spread = MaxSpreadPercentage / 100;
        return distance * Helpers.Math.NextFloat(1 - spread, 1 + spread);
    }
}
