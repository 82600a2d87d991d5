namespace Questfall.Shell.Interface.Dialogue;

/// <summary>Moves the dialogue down, or else to the top of the screen, while its own place would cover a <see cref="FocusArea"/>.</summary>
public sealed class DialogueDodge : Component
{
    /// <summary>How many pixels the speaker's picture rises above the box.</summary>
    private const float Overhang = 24;
    private const float Briskness = 14;
    private const float SearchStep = 8;

    private float home;

    /// <summary>How far above the screen's bottom edge it has gone to, while it is out of the way.</summary>
    private float? refuge;
    private bool isFresh;

    protected override void OnCreated() => home = this.RectObject.AnchoredPosition.Y;

    protected override void OnActivated() => isFresh = true;

    protected override void OnLateFrame()
    {
        var box = this.RectObject;

        // The overlay itself may have been moved up the screen.
        var lift = ((RectObject)box.Parent!).AnchoredPosition.Y;
        var bottom = home - lift;
        var top = bottom + Screen.Height - box.Size.Y - (2 * Metrics.Margin) - Overhang;

        // It stays where it went until all is clear, or a bobbing hand would send it to and fro.
        refuge = FocusArea.IsAnyShown ? refuge : null;
        var height = refuge - lift ?? home;
        var covered = CoveredAt(height);
        for (var lower = home; covered > 0 && lower > bottom; lower -= SearchStep)
        {
            Consider(lower);
        }

        Consider(bottom);
        Consider(top);

        // It glides only from one clear place to another: a step that would lie over what the player is to see goes all the way.
        var share = isFresh ? 1 : 1 - MathF.Exp(-Briskness * Time.UnscaledDelta);
        var next = float.Lerp(box.AnchoredPosition.Y, height, share);
        box.AnchoredPosition = box.AnchoredPosition with { Y = CoveredAt(next) > covered ? height : next };
        isFresh = false;

        void Consider(float other)
        {
            if (CoveredAt(other) is var less && less < covered)
            {
                (height, covered, refuge) = (other, less, other + lift);
            }
        }
    }

    private float CoveredAt(float height)
    {
        var box = this.RectObject;
        var shift = new Vector2(0, height - box.AnchoredPosition.Y);
        return FocusArea.CoveredBy(box.ToWorld(new Box(box.Rect.Min + shift, box.Rect.Max + shift + new Vector2(0, Overhang))));
    }
}
