namespace Questfall.Theme.Slots;

/// <summary>A face in a brass ring.</summary>
public sealed class Portrait : Picture
{
    /// <summary>Makes a portrait; <paramref name="place"/> must be a square of fixed size.</summary>
    public Portrait(string name, Place place)
        : base(name, place, Art.PortraitBack)
    {
        var rim = Size.X * 0.07f;
        Add(new Icon("face icon", Place.Fill(rim), cornerRadius: (Size.X / 2) - rim));
        Add(new Picture("ring", Place.Fill(), Art.PortraitRing));
    }
}
