/*
 * Moves and tints the unit when it is hit or dies. Shaking shifts the object around startingPos,
 * which Init records, while blinking and fading both write Tint. Each keeps its tween so that a
 * restart cancels the last one, and death cancels them all first.
 */
using Questfall.Arena.Controllers;

namespace Questfall.Arena.Views;

// Flinching and dying.
public sealed partial class ADUnitFXHandler
{
    private const float DeathFadeSeconds = 1;
    private const int BlinksPerHit = 3;

    private Vector2 startingPos;
    private Tween? shake;
    private Tween? blink;
    private Tween? fade;

    /// <summary>How far a hit throws the unit to each side, in world units.</summary>
    [Authored]
    public float ShakeIntensity { get; set; } = 0.1f;

    [Authored]
    public float ShakePeriodTime { get; set; } = 0.1f;

    /// <summary>Times the red blink too.</summary>
    [Authored]
    public float ShakeDuration { get; set; } = 0.3f;

    [Authored]
    public SceneObject? CustomDeathFX { get; set; }

    [Authored]
    public float CustomDeathDelay { get; set; } = float.NegativeInfinity;

    /// <summary>Flinches, and shows the attacker's hit effect.</summary>
    public void StartTakeHitFX(SceneObject? attackerFX)
    {
        Shake();
        if (ADUnitController.IsDown)
        {
            return;
        }

        Blink(Color.Red, BlinksPerHit);
        if (attackerFX is not null)
        {
            PlayLooseFX(attackerFX, CenterBone.Position);
        }
    }

    /// <returns>The seconds until the body may go.</returns>
    public float StartDeathFX()
    {
        Tween.CancelAll(Object);
        // A shake cancelled in mid-swing would leave the body off its spot.
        Object.Position = startingPos;
        Fade(Color.Clear, DeathFadeSeconds);
        if (CustomDeathFX is not null)
        {
            PlayLooseFX(CustomDeathFX, CenterBone.Position);
        }

        // The body stays at least until its fade is done: an unset delay gives 1 second, a delay
        // of 2.5 gives 2.5.
        return Math.Max(CustomDeathDelay, DeathFadeSeconds);
    }

    public void Shake()
    {
        shake?.Cancel();
        Object.Position = startingPos;
        // The tweened value is the seconds elapsed, since it runs from 0 to ShakeDuration in that
        // same time.
        shake = Tween.Value(Object, 0, ShakeDuration, ShakeDuration, ShakeTo);
    }

    public void Blink(Color color, int runs)
    {
        blink?.Cancel();
        if (ADUnitController.CurrentState == ADUnitController.State.Dead)
        {
            return;
        }

        // A run goes to the colour and back, so 3 runs in 0.3 seconds leave 0.05 seconds for each
        // sweep.
        blink = Tween.Value(Object, 0, 1, ShakeDuration / (2 * runs), amount => Tint = Color.Lerp(Color.White, color, amount))
            .PingPong(runs);
    }

    public void Fade(Color color, float duration)
    {
        blink?.Cancel();
        fade?.Cancel();
        var from = Tint;
        if (duration > 0)
        {
            fade = Tween.Value(Object, 0, 1, duration, amount => Tint = Color.Lerp(from, color, amount));
        }
        else
        {
            Tint = color;
        }
    }

    private void ShakeTo(float seconds)
    {
        // At 0.25 seconds with a period of 0.1, 2.5 % 1 gives 0.5, halfway through the third
        // swing. At the full duration the swing is 0, which ends the shake on startingPos.
        var swing = seconds < ShakeDuration ? Ease.Shake.At(seconds / ShakePeriodTime % 1) : 0;
        Object.Position = startingPos - new Vector2(ShakeIntensity * swing, 0);
    }
}
