/*
 * Looks up the label on creation and, if there is one, starts an endless routine on the first
 * frame that steps its visible character count.
 */
namespace Questfall.Foundation.DevTools;

/// <summary>Reveals its object's label letter by letter, over and over.</summary>
public sealed class TextRevealTest : Component
{
    private Label? label;

    protected override void OnCreated()
    {
        label = Object.TryGet<Label>();
        if (label is null)
        {
            Log.Info("Textmesh not found");
        }
    }

    protected override void OnFirstFrame()
    {
        if (label is not null)
        {
            StartRoutine(Reveal(label));
        }
    }

    private static IEnumerable<Wait> Reveal(Label label)
    {
        for (var counter = 0; ; counter++)
        {
            // With 4 characters this runs 0, 1, 2, 3, 4, 0; the + 1 lets the full text show and
            // keeps the divisor above zero for an empty label.
            label.VisibleCharacters = counter % (label.CharacterCount + 1);
            if (label.VisibleCharacters == label.CharacterCount)
            {
                Log.Info("Done");
                yield return Wait.Seconds(3);
            }

            yield return Wait.Seconds(0.05f);
        }
    }
}
