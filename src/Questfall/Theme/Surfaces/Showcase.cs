namespace Questfall.Theme.Surfaces;

/// <summary>A violet stage with slowly turning rays, on which a hero or a prize is presented.</summary>
public sealed class Showcase : Picture
{
    /// <summary>Makes a stage whose rays are centred that many pixels to the right of its middle.</summary>
    public Showcase(string name, Place place, float raysRight = 0, float cornerRadius = 8)
        : base(name, place, Art.Load("Showcase"))
    {
        Get<Image>().CornerRadius = cornerRadius;
        Add(new RectObject("light")
        {
            new Clipper { CornerRadius = cornerRadius },
            new Picture("rays", Place.Center(720, 720, raysRight), Art.Load("Rays"), Color.White.WithAlpha(0.55f))
            {
                new Spinner { DegreesPerSecond = -6 },
            },
        });
    }
}
