namespace Questfall.Foundation.Widgets;

// What a drop shows: a pulse, a white flash, and a darker ghost that keeps the old length for a while.
public sealed partial class EnergyBar
{
    private const float GhostMoveSeconds = 0.1f;

    private Vector2 pulseRestScale = Vector2.One;
    private Tween? pulse;
    private Tween? ghostScaling;
    private Routine? flash;
    private Routine? pendingGhost;
    private float ghostFill;
    private int ghostEpoch;

    /// <summary>The curve of the pulse, one that returns to its start; without one there is no pulse.</summary>
    [Authored]
    public Ease? SizeIncreaseOnDecreaseType { get; set; }

    [Authored]
    public SceneObject? SizeIncreaseOnDecreaseTarget { get; set; }

    [Authored]
    public float SizeIncreaseOnDecreaseDuration { get; set; } = 0.4f;

    [Authored]
    public bool UseAdditionalDelayedBar { get; set; }

    /// <summary>Seconds before the ghost follows a drop.</summary>
    [Authored]
    public float DelayedBarDelay { get; set; } = 1.2f;

    [Authored]
    public bool FlashBarWhiteOnHit { get; set; }

    [Authored]
    public float WhiteFlashDuration { get; set; } = 0.2f;

    public bool IsSizeIncreaseOnDecrease => SizeIncreaseOnDecreaseType is not null;

    public bool IsUsingDelayedBar => UseAdditionalDelayedBar;

    public bool IsUsingWhiteFlash => FlashBarWhiteOnHit;

    [Authored]
    private Renderer? Ghost { get; set; }

    /// <summary>Stops the effects of earlier drops, and empties the ghost.</summary>
    public void Reset()
    {
        StopDropEffects();
        if (!SetUp())
        {
            return;
        }

        // Moves planned before are another value's, and the next value must find the ghost empty, not where it used to be.
        ghostEpoch++;
        ghostFill = 0;
        MoveGhost(0, 0);
    }

    protected override void OnDeactivated() => EndPulse();

    private static Renderer MakeGhost(SceneObject part)
    {
        var ghost = part.Copy(part.Parent!);
        ghost.Name = $"{part.Name} delayed";
        ghost.SiblingIndex = part.SiblingIndex;
        return ghost.Get<Renderer>();
    }

    private void ShowDrop(double loss, float fill, Color color)
    {
        if (SizeIncreaseOnDecreaseType is { } curve)
        {
            Pulse(curve, float.Lerp(1.3f, 2, (float)Math.Min(1, loss / (maxValue * 0.5))));
        }

        inner!.Color = color;
        if (IsUsingWhiteFlash && Object.IsActive)
        {
            flash = StartRoutine(Flash(color));
        }

        Ghost?.Color = Color.Lerp(color, Color.Black, 0.4f).WithAlpha(0.3f);
        MoveGhost(DelayedBarDelay, fill);
    }

    private void ShowRise(float fill, Color color)
    {
        inner!.Color = color;
        if (fill >= ghostFill)
        {
            // What the drops before lost has been healed: their moves would take the ghost under the bar.
            ghostEpoch++;
            ghostFill = fill;
            MoveGhost(0, fill);
            return;
        }

        // Below the ghost, the loss is still shown for a while; but the ghost must not be left standing above the bar.
        MoveGhost(DelayedBarDelay, fill);
    }

    private void StopDropEffects()
    {
        if (flash is null)
        {
            return;
        }

        flash.Stop();
        pendingGhost?.Stop();
    }

    private IEnumerable<Wait> Flash(Color afterwards)
    {
        inner!.Color = Color.White;
        yield return Wait.Seconds(WhiteFlashDuration);
        inner.Color = afterwards;
    }

    private void MoveGhost(float delay, float fill)
    {
        if (Ghost is null)
        {
            return;
        }

        if (Object.IsActive)
        {
            pendingGhost = StartRoutine(Follow(Ghost.Object, delay, fill));
            return;
        }

        // A hidden bar shows no drop, and must not come into sight with the ghost of an old one.
        ghostScaling?.Cancel();
        ghostFill = fill;
        Ghost.Object.LocalScale = Ghost.Object.LocalScale with { X = fill * InnerStartScale!.Value };
    }

    private IEnumerable<Wait> Follow(SceneObject ghost, float delay, float fill)
    {
        var epoch = ghostEpoch;
        yield return Wait.Seconds(delay);
        if (epoch != ghostEpoch)
        {
            yield break;
        }

        // A move only shrinks the ghost, and a heal since its drop keeps it at the bar.
        ghostFill = Math.Min(ghostFill, Math.Max(fill, barFill));
        ScaleTo(ghost, ghostFill, GhostMoveSeconds, ref ghostScaling);
    }

    private void Pulse(Ease curve, float growth)
    {
        EndPulse();
        var target = SizeIncreaseOnDecreaseTarget!;
        pulse = Tween.Scale(target, pulseRestScale * growth, SizeIncreaseOnDecreaseDuration)
            .Eased(curve)
            .OnComplete(() => target.LocalScale = pulseRestScale);
    }

    private void EndPulse()
    {
        if (pulse is not { IsRunning: true })
        {
            return;
        }

        pulse.Cancel();
        SizeIncreaseOnDecreaseTarget!.LocalScale = pulseRestScale;
    }

    private void RememberPulseRest()
    {
        // Taken in mid-pulse, the swollen size would stay for good.
        if (SizeIncreaseOnDecreaseTarget is { } target && pulse is not { IsRunning: true })
        {
            pulseRestScale = target.LocalScale;
        }
    }
}
