namespace Questfall.Theme.Surfaces;

/// <summary>A window in a carved frame: dark inside unless given <see cref="Art.PaperPanel"/>, with any title on a ribbon.</summary>
public sealed class Panel : Picture
{
    public Panel(string name, Place place, string? title = null, Sprite? surface = null)
        : base(name, place, surface ?? Art.Panel)
    {
        this.Blocking();
        if (title is not null)
        {
            Add(new Ribbon(title));
        }
    }
}
