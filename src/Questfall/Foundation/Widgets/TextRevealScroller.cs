namespace Questfall.Foundation.Widgets;

/// <summary>Reveals the label on its object like a typewriter. The caller runs the routines.</summary>
public sealed class TextRevealScroller : Component
{
    private Tween? reveal;

    public Label TextMesh => field ??= Object.Get<Label>();

    // Dialogue and the boss's name must go on while the game is stopped or slowed.
    private static bool UsesRealTime => Time.Scale != 1;

    public IEnumerable<Wait> RevealScrollText(string text, float revealOverDuration)
    {
        TextMesh.VisibleCharacters = 0;
        TextMesh.Text = text;
        if (revealOverDuration > 0)
        {
            var tween = reveal = Tween.Value(Object, 0, text.Length, revealOverDuration, count => TextMesh.VisibleCharacters = (int)count)
                .Unscaled(UsesRealTime);
            try
            {
                while (tween.IsRunning)
                {
                    yield return Wait.NextFrame;
                }
            }
            finally
            {
                tween.Cancel();
            }
        }

        ResetText();
    }

    public IEnumerable<Wait> RevealScrollTextRepeated(string text, float revealOverDuration, float repeatEverySeconds)
    {
        while (Object.IsAlive)
        {
            yield return Wait.For(RevealScrollText(text, revealOverDuration));
            yield return UsesRealTime ? Wait.RealSeconds(repeatEverySeconds) : Wait.Seconds(repeatEverySeconds);
        }
    }

    /// <summary>Shows the whole text at once.</summary>
    public void ResetText() => TextMesh.VisibleCharacters = int.MaxValue;

    protected override void OnDeactivated() => reveal?.Cancel();
}
