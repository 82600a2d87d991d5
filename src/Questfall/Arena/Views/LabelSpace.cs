using Questfall.Arena.Views.FloatingTexts;
using Questfall.Arena.Views.Plates;

namespace Questfall.Arena.Views;

/// <summary>
/// The places on the battlefield that the plates and the floating texts hold, so that a new one settles where it covers the
/// fewest of the others' numbers. A place is chosen when a plate or a text appears, never per frame.
/// </summary>
public sealed class LabelSpace
{
    private readonly List<UnitInfoPlate> plates = [];
    private readonly List<(FloatingText Text, Box Place)> texts = [];

    public IReadOnlyList<UnitInfoPlate> Plates => plates;

    public void Add(UnitInfoPlate plate) => plates.Add(plate);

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

    /// <summary>How much of <paramref name="place"/> the plates, and the texts that are not <paramref name="self"/>, cover already.</summary>
    public float Crowding(Box place, object? self = null)
    {
        var covered = 0f;
        foreach (var plate in plates)
        {
            if (plate != self)
            {
                covered += Overlap(place, plate.Box);
            }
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

    /// <summary>The same box moved sideways, as little as it takes to be wholly on the screen where it fits.</summary>
    public static Box KeptOnScreen(Box place)
    {
        var (left, right) = (Camera.ScreenToWorld(Vector2.Zero).X, Camera.ScreenToWorld(Screen.Size).X);
        var shift = place.Min.X < left ? left - place.Min.X : place.Max.X > right ? right - place.Max.X : 0;
        return new Box(place.Min with { X = place.Min.X + shift }, place.Max with { X = place.Max.X + shift });
    }

    /// <summary>The area that two boxes share; 0 for boxes that only touch.</summary>
    public static float Overlap(Box a, Box b) =>
        Math.Max(0, Math.Min(a.Max.X, b.Max.X) - Math.Max(a.Min.X, b.Min.X))
        * Math.Max(0, Math.Min(a.Max.Y, b.Max.Y) - Math.Max(a.Min.Y, b.Min.Y));
}
