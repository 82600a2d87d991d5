/*
 * Runs a fade and a countdown as separate routines, started on activation or by a call. Neither
 * waits for the other: with the default durations the sprite is invisible after one second and the
 * object is despawned after two.
 */
namespace Questfall.Foundation.Behaviours;

/// <summary>Fades its object's sprite and, on a countdown of its own, hands the object back to the pool.</summary>
public sealed class SpriteFadeDestroy : Component
{
    private Color startColor;

    [Authored]
    public float DestroyDuration { get; set; } = 2;

    [Authored]
    public float FadeDuration { get; set; } = 1;

    [Authored]
    public bool DestroyOnEnable { get; set; }

    [Authored]
    public bool FadeOnEnable { get; set; }

    private SpriteRenderer Sprite => field ??= Object.Get<SpriteRenderer>();

    public void StartDestroy() => StartRoutine(CountDown());

    public void StartFade() => StartRoutine(Fade());

    protected override void OnActivated()
    {
        startColor = Sprite.Color;
        if (DestroyOnEnable)
        {
            StartDestroy();
        }

        // With a DestroyDuration of 0 the countdown has no wait and may already have despawned the
        // object.
        if (FadeOnEnable && Object.IsActive)
        {
            StartFade();
        }
    }

    private IEnumerable<Wait> CountDown()
    {
        if (DestroyDuration > 0)
        {
            yield return Wait.Seconds(DestroyDuration);
        }

        Pool.Despawn(Object);
    }

    private IEnumerable<Wait> Fade()
    {
        for (var t = 0f; t < FadeDuration; t += Time.Delta)
        {
            // A start alpha of 0.8 is down to 0.6 after a quarter of the duration.
            Sprite.Color = startColor.WithAlpha(startColor.A * (1 - t / FadeDuration));
            yield return Wait.NextFrame;
        }

        // The loop stops short of zero, and does not run at all for a duration of 0.
        Sprite.Color = startColor.WithAlpha(0);
    }
}
