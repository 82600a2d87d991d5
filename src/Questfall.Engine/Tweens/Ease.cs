namespace Questfall.Engine.Tweens;

/// <summary>The named curves of a tween.</summary>
public enum Ease
{
    Linear,

    // Easing counts on this order: each family has its In, Out and InOut, in a row.
    InQuad, OutQuad, InOutQuad,
    InCubic, OutCubic, InOutCubic,
    InQuart, OutQuart, InOutQuart,
    InQuint, OutQuint, InOutQuint,
    InSine, OutSine, InOutSine,
    InExpo, OutExpo, InOutExpo,
    InCirc, OutCirc, InOutCirc,
    InBounce, OutBounce, InOutBounce,
    InBack, OutBack, InOutBack,
    InElastic, OutElastic, InOutElastic,

    /// <summary>Overshoots and settles at 1.</summary>
    Spring,

    /// <summary>0, then 1 at a quarter, -1 at three quarters, and 0 again.</summary>
    Shake,

    /// <summary>A quick rise to 1, then a swing that dies out at 0.</summary>
    Punch,
}
