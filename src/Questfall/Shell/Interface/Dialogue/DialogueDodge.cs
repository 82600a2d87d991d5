namespace Questfall.Shell.Interface.Dialogue;

/// <summary>Moves the dialogue to the bottom or top of the screen while its own place would cover a <see cref="FocusArea"/>.</summary>
public sealed class DialogueDodge : Component
{
    /// <summary>How many pixels the speaker's picture rises above the box.</summary>
    private const float Overhang = 24;
    private const float Briskness = 14;

    private float home;
    private int choice;
    private bool isFresh;

    protected override void OnCreated() => home = this.RectObject.AnchoredPosition.Y;

    protected override void OnActivated() => isFresh = true;

    protected override void OnLateFrame()
    {
        var box = this.RectObject;

        // The overlay itself may have been moved up the screen.
        var bottom = home - ((RectObject)box.Parent!).AnchoredPosition.Y;
        var top = bottom + Screen.Height - box.Size.Y - (2 * Metrics.Margin) - Overhang;
        ReadOnlySpan<float> heights = [home, bottom, top];

        // It stays where it went until all is clear, or a bobbing hand would send it to and fro.
        choice = FocusArea.IsAnyShown ? choice : 0;
        for (var i = 0; i < heights.Length; i++)
        {
            choice = CoveredAt(heights[i]) < CoveredAt(heights[choice]) ? i : choice;
        }

        var share = isFresh ? 1 : 1 - MathF.Exp(-Briskness * Time.UnscaledDelta);
        box.AnchoredPosition = box.AnchoredPosition with { Y = float.Lerp(box.AnchoredPosition.Y, heights[choice], share) };
        isFresh = false;
    }

    private float CoveredAt(float height)
    {
        var box = this.RectObject;
        var shift = new Vector2(0, height - box.AnchoredPosition.Y);
        return FocusArea.CoveredBy(box.ToWorld(new Box(box.Rect.Min + shift, box.Rect.Max + shift + new Vector2(0, Overhang))));
    }
}
