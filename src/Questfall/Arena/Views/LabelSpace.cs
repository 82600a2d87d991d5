using Questfall.Arena.Views.FloatingTexts;
using Questfall.Arena.Views.Plates;

namespace Questfall.Arena.Views;

/// <summary>
/// The places on the battlefield that the plates and the floating texts hold, so that a new one settles where it covers the
/// fewest of the others' numbers. A place is chosen when a plate or a text appears, never per frame.
/// </summary>
public sealed class LabelSpace
{
    private const float TopRoom = Metrics.Margin + Metrics.Button;

    /// <summary>Keeps plates a little apart, so that the shake of a unit that is hit does not carry its plate over another.</summary>
    private const float ShakeRoom = 0.1f;

    private const float PlateWeight = 10;

    /// <summary>
    /// A plate's moves in half its height, the nearest first. Sideways and down cost more than up: down covers the unit's own
    /// face, and sideways leaves the plate over another unit.
    /// </summary>
    private static readonly Vector2[] PlateShifts =
    [
        .. from x in Enumerable.Range(-3, 7)
           from y in Enumerable.Range(-6, 13)
           orderby (1.5f * Math.Abs(x)) + (y < 0 ? -1.5f * y : y), Math.Abs(x), -y, x
           select new Vector2(x, y),
    ];

    private readonly List<UnitInfoPlate> plates = [];
    private readonly List<(FloatingText Text, Box Place)> texts = [];

    /// <summary>While plates are arranged, how many of them have their places.</summary>
    private int settledPlates = int.MaxValue;

    public IReadOnlyList<UnitInfoPlate> Plates => plates;

    /// <summary>
    /// Arranges all plates anew around the new one. Those nearest the top go first, as they have the least room, and outer ones
    /// before inner ones, as the screen's edge hems them in.
    /// </summary>
    public void Add(UnitInfoPlate plate)
    {
        plates.Add(plate);
        foreach (var each in plates)
        {
            each.GoToRest();
        }

        plates.Sort(static (a, b) => (b.Box.Max.Y, Math.Abs(b.Box.Center.X)).CompareTo((a.Box.Max.Y, Math.Abs(a.Box.Center.X))));
        for (settledPlates = 0; settledPlates < plates.Count; settledPlates++)
        {
            var each = plates[settledPlates];
            each.Object.Position += Roomiest(each.Box.Grown(ShakeRoom), PlateShifts, each.Box.Size.Y / 2, each);
        }

        settledPlates = int.MaxValue;
    }

    public void Remove(UnitInfoPlate plate) => plates.Remove(plate);

    /// <summary>Keeps others out of <paramref name="place"/> until the text lets go.</summary>
    public void Hold(FloatingText text, Box place)
    {
        Release(text);
        texts.Add((text, place));
    }

    public void Release(FloatingText text)
    {
        for (var i = texts.Count - 1; i >= 0; i--)
        {
            if (texts[i].Text == text)
            {
                texts.RemoveAt(i);
            }
        }
    }

    /// <summary>
    /// How much of <paramref name="place"/> the plates, and the texts that are not <paramref name="self"/>, cover already. A
    /// plate counts for more than a text, as its numbers stay; while plates are arranged, texts do not count.
    /// </summary>
    public float Crowding(Box place, object? self = null)
    {
        var covered = 0f;
        for (var i = 0; i < Math.Min(settledPlates, plates.Count); i++)
        {
            if (plates[i] != self)
            {
                covered += PlateWeight * Overlap(place, plates[i].Box);
            }
        }

        if (settledPlates != int.MaxValue)
        {
            return covered;
        }

        foreach (var (text, held) in texts)
        {
            if (text != self)
            {
                covered += Overlap(place, held);
            }
        }

        return covered;
    }

    /// <summary>
    /// The shift, of <paramref name="shifts"/> in units of <paramref name="step"/>, that leaves <paramref name="place"/> on the
    /// screen and covering the least of the others; the earliest of equals.
    /// </summary>
    public Vector2 Roomiest(Box place, ReadOnlySpan<Vector2> shifts, float step, object? self = null)
    {
        var (best, least) = (Vector2.Zero, float.PositiveInfinity);
        foreach (var shift in shifts)
        {
            var moved = KeptOnScreen(new Box(place.Min + (shift * step), place.Max + (shift * step)));
            var crowding = Crowding(moved, self);
            if (crowding < least)
            {
                (best, least) = (moved.Min - place.Min, crowding);
                if (crowding == 0)
                {
                    break;
                }
            }
        }

        return best;
    }

    /// <summary>
    /// The same box moved as little as it takes to be wholly on the screen, where it fits, and below the buttons in the top
    /// corners.
    /// </summary>
    public static Box KeptOnScreen(Box place)
    {
        var (screenMin, screenMax) = (Camera.ScreenToWorld(Vector2.Zero), Camera.ScreenToWorld(Screen.Size - new Vector2(0, TopRoom)));
        var shift = new Vector2(Into(place.Min.X, place.Max.X, screenMin.X, screenMax.X), Into(place.Min.Y, place.Max.Y, screenMin.Y, screenMax.Y));
        return new Box(place.Min + shift, place.Max + shift);

        static float Into(float min, float max, float low, float high) => min < low ? low - min : max > high ? high - max : 0;
    }

    /// <summary>The area that two boxes share; 0 for boxes that only touch.</summary>
    public static float Overlap(Box a, Box b) =>
        Math.Max(0, Math.Min(a.Max.X, b.Max.X) - Math.Max(a.Min.X, b.Min.X))
        * Math.Max(0, Math.Min(a.Max.Y, b.Max.Y) - Math.Max(a.Min.Y, b.Min.Y));
}
