/*
 * Keeps each tween from its creation until a run finds it no longer running. Cancelling only marks
 * a tween, and the list shrinks only after the loop in Run. Callbacks may therefore start or
 * cancel tweens in mid-run without upsetting the indices.
 */
namespace Questfall.Engine.Tweens;

/// <summary>Advances an application's tweens.</summary>
internal sealed class TweenRunner
{
    private readonly List<Tween> tweens = [];

    public void Add(Tween tween) => tweens.Add(tween);

    /// <summary>
    /// A cancelled tween stays listed until the next run ends, so being listed is not enough.
    /// </summary>
    public bool HasAny(SceneObject owner) => tweens.Exists(tween => tween.Owner == owner && tween.IsRunning);

    public void CancelAll(SceneObject owner)
    {
        foreach (var tween in tweens)
        {
            if (tween.Owner == owner)
            {
                tween.Cancel();
            }
        }
    }

    public void Run(FrameClock clock)
    {
        // Tweens that are started from here wait for the next frame.
        var count = tweens.Count;
        for (var i = 0; i < count; i++)
        {
            var tween = tweens[i];
            try
            {
                if (tween.IsRunning)
                {
                    tween.Advance(clock);
                }
            }
            catch (Exception e) when (e is not FatalException)
            {
                // A tween that throws is dropped, so it fails once, not every frame, and the
                // others still advance.
                tween.Cancel();
                Log.Failure(e, $"Tween on {tween.Owner.Path}");
            }
        }

        tweens.RemoveAll(static tween => !tween.IsRunning);
    }
}
