namespace Questfall.Theme.Surfaces;

/// <summary>The name of a place on a strip of parchment, in a panel or in the world.</summary>
public sealed class Banner : Picture
{
    public const float Height = 50;

    private static readonly TextStyle Style = TextStyles.Note with { Bold = true, Wraps = false };

    public Banner(string name, Place place, string text)
        : base(name, place, Art.Load("Banner")) => Add(new Text("caption", Place.Fill(30, 2, 30, 12), Style, text));
}
