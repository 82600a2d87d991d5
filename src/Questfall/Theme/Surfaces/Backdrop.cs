namespace Questfall.Theme.Surfaces;

/// <summary>Shades the whole of its parent behind a window, and swallows taps.</summary>
public sealed class Backdrop : Picture
{
    public Backdrop(string name = "backdrop")
        : base(name, Place.Fill(), Palette.Shade) => this.Blocking();
}
