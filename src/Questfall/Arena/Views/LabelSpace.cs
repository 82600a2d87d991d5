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

    /// <summary>A text would rather cover another text, which is soon gone, than a plate.</summary>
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

    // The plates, and beside each where it was put. Plates stay where they are put, but for a shake.
    private readonly List<UnitInfoPlate> plates = [];
    private readonly List<Box> plateBoxes = [];
    private readonly List<(FloatingText Text, Box Place)> texts = [];

    /// <summary>The part of the world that the screen shows, below the buttons in its top corners.</summary>
    public static Box Visible => new(Camera.ScreenToWorld(Vector2.Zero), Camera.ScreenToWorld(Screen.Size - new Vector2(0, TopRoom)));

    /// <summary>
    /// Puts the new plate where it covers none of the others. Where there is no such place, arranges all plates anew: those
    /// nearest the top first, as they have the least room, and outer ones before inner ones, as the screen's edge hems them in.
    /// </summary>
    public void Add(UnitInfoPlate plate)
    {
        var visible = Visible;
        if (Settle(plate, visible) == 0)
        {
            plates.Add(plate);
            return;
        }

        plates.Add(plate);
        foreach (var each in plates)
        {
            each.GoToRest();
        }

        plates.Sort(static (a, b) => (b.Box.Max.Y, Math.Abs(b.Box.Center.X)).CompareTo((a.Box.Max.Y, Math.Abs(a.Box.Center.X))));
        plateBoxes.Clear();
        foreach (var each in plates)
        {
            Settle(each, visible);
        }
    }

    public void Remove(UnitInfoPlate plate)
    {
        var index = plates.IndexOf(plate);
        if (index >= 0)
        {
            plates.RemoveAt(index);
            plateBoxes.RemoveAt(index);
        }
    }

    /// <summary>Moves a plate from where it stands to the nearest place that the plates so far leave free, and records it there.</summary>
    /// <returns>How much of the others it covers there all the same.</returns>
    private float Settle(UnitInfoPlate plate, Box visible)
    {
        var rest = plate.Box;
        var (least, best) = (float.PositiveInfinity, Vector2.Zero);
        foreach (var step in PlateShifts)
        {
            var shift = step * rest.Size.Y / 2;
            var moved = KeptIn(new Box(rest.Min + shift, rest.Max + shift).Grown(ShakeRoom), visible);
            var covered = 0f;
            foreach (var other in plateBoxes)
            {
                covered += Overlap(moved, other);
            }

            if (covered < least)
            {
                (least, best) = (covered, moved.Center - rest.Center);
                if (covered == 0)
                {
                    break;
                }
            }
        }

        plate.Object.Position += best;
        plateBoxes.Add(new Box(rest.Min + best, rest.Max + best));
        return least;
    }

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

    /// <summary>How much of <paramref name="place"/> the plates, and the texts other than <paramref name="self"/>, cover already.</summary>
    public float Crowding(Box place, FloatingText? self = null)
    {
        var covered = 0f;
        foreach (var plate in plateBoxes)
        {
            covered += PlateWeight * Overlap(place, plate);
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

    /// <summary>The same box moved as little as it takes to be wholly inside <paramref name="bounds"/>, where it fits.</summary>
    public static Box KeptIn(Box place, Box bounds)
    {
        var shift = new Vector2(Into(place.Min.X, place.Max.X, bounds.Min.X, bounds.Max.X), Into(place.Min.Y, place.Max.Y, bounds.Min.Y, bounds.Max.Y));
        return new Box(place.Min + shift, place.Max + shift);

        static float Into(float min, float max, float low, float high) => min < low ? low - min : max > high ? high - max : 0;
    }

    /// <summary>The area that two boxes share; 0 for boxes that only touch.</summary>
    public static float Overlap(Box a, Box b) =>
        Math.Max(0, Math.Min(a.Max.X, b.Max.X) - Math.Max(a.Min.X, b.Min.X))
        * Math.Max(0, Math.Min(a.Max.Y, b.Max.Y) - Math.Max(a.Min.Y, b.Min.Y));
}
