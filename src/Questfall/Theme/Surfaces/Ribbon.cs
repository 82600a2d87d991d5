namespace Questfall.Theme.Surfaces;

/// <summary>A title across the top edge of its parent.</summary>
public sealed class Ribbon : Picture
{
    public Ribbon(string title, string labelName = "heading", float width = 440)
        : base("ribbon", Place.Top(-24, width, 84), Art.Load("Ribbon")) =>
        Add(new Text(labelName, Place.Fill(64, 6, 64, 28), TextStyles.Title, title));
}
