namespace Questfall.Theme.Surfaces;

/// <summary>A title across the top edge of its parent.</summary>
public sealed class Ribbon : Picture
{
    public Ribbon(string title)
        : base("ribbon", Place.Top(-24, 440, 84), Art.Load("Ribbon")) =>
        Add(new Text("heading", Place.Fill(64, 6, 64, 28), TextStyles.Title, title));
}
