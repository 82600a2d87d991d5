namespace Questfall.Theme.Surfaces;

/// <summary>A wooden board that hangs on two ropes from above the screen.</summary>
public sealed class HangingSign : Picture
{
    private const float RopeLength = 480;
    private const float RopeOverlap = 22;

    public HangingSign(string name, Place place)
        : base(name, place, Art.Board)
    {
        this.Blocking();
        Add([Rope(0.2f), Rope(0.8f)]);
    }

    private static Picture Rope(float across) => new(
        "rope",
        Place.Top(RopeOverlap - RopeLength, 28, RopeLength) with { AnchorMin = new(across, 1), AnchorMax = new(across, 1) },
        Art.Load("Rope"));
}
