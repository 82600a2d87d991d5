namespace Questfall.Theme.Surfaces;

/// <summary>A short text on a dark pill, legible over any scenery.</summary>
public sealed class Tag : Picture
{
    public Tag(string name, Place place, string text = "")
        : base(name, place, Art.Tag) => Add(new Text("caption", Place.Fill(8, 2, 8, 4), TextStyles.Small, text));
}
