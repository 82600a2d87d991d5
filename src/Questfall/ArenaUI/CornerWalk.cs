/*
 * Moves two particle trails along the sides of a frame, always two corners apart. SetRunning
 * starts or cancels a repeating tween; on each leg MoveTo places both trails, and at the end of a
 * leg TurnCorner advances the shared corner index. The trails are built hidden, so nothing moves
 * until SetRunning(true).
 */
using Questfall.Arena.Effects;
using Questfall.Foundation.Anchors;

namespace Questfall.ArenaUI;

/// <summary>Draws the eye to a rectangle with two trails of sparks that chase each other clockwise around it.</summary>
public sealed class CornerWalk : Component
{
    private const int CornerCount = 4;

    private Tween? walk;
    /// <summary>
    /// The corner where the first trail's current leg begins, from 0 to 3.
    /// </summary>
    private int corner;

    [Authored]
    public required ImageExtendedInfo Frame { get; init; }

    [Authored]
    public required ParticleController First { get; init; }

    [Authored]
    public required ParticleController Opposite { get; init; }

    [Authored]
    public float SecondsPerSide { get; init; }

    public bool IsRunning => First.Object.ActiveSelf;

    /// <summary>A walk around its parent, not yet running.</summary>
    public static RectObject Build(string particlesName, float secondsPerSide) => new("corner walk")
    {
        new ImageExtendedInfo().As(out var frame),
        EffectLibrary.Create("UI/Trail", particlesName).Hidden().As(out var first),
        EffectLibrary.Create("UI/Trail", "opposite trail").Hidden().As(out var opposite),
        new CornerWalk
        {
            Frame = frame,
            First = first.Get<ParticleController>(),
            Opposite = opposite.Get<ParticleController>(),
            SecondsPerSide = secondsPerSide,
        },
    };

    public void SetRunning(bool value)
    {
        // A repeated call with the same value must not restart the walk from its first corner.
        if (value == IsRunning)
        {
            return;
        }

        // A repeating tween left alive would go on moving the trails beside the new one.
        walk?.Cancel();
        if (value)
        {
            corner = 0;
            // Places the trails before they are shown. It also advances the index, so the walk
            // starts at corner 1: the first trail runs from NE to SE, the opposite one from SW to
            // NW.
            TurnCorner();
            walk = Tween.Value(Object, 0, 1, SecondsPerSide, MoveTo).Eased(Ease.InOutCirc).Repeat().OnLegComplete(TurnCorner);
        }

        First.SetShown(value);
        Opposite.SetShown(value);
    }

    private void TurnCorner()
    {
        // Init comes before MoveTo, which reads the corner positions from the frame.
        Frame.Init();
        corner = (corner + 1) % CornerCount;
        MoveTo(0);
    }

    private void MoveTo(float share)
    {
        First.Object.Position = Vector2.Lerp(CornerAt(corner), CornerAt(corner + 1), share);
        Opposite.Object.Position = Vector2.Lerp(CornerAt(corner + 2), CornerAt(corner + 3), share);
    }

    /// <summary>
    /// Wraps the index, as MoveTo asks for up to corner + 3. With corner 3, the opposite trail runs
    /// from index 5 to 6, which is NE to SE.
    /// </summary>
    private Vector2 CornerAt(int index) => (index % CornerCount) switch
    {
        0 => Frame.PositionNW,
        1 => Frame.PositionNE,
        2 => Frame.PositionSE,
        _ => Frame.PositionSW,
    };
}
