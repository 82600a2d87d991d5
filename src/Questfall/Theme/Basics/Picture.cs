namespace Questfall.Theme.Basics;

/// <summary>A surface of <see cref="Art"/>, or any sprite, stretched over its rectangle; or a plain colour.</summary>
public class Picture : RectObject
{
    public Picture(string name, Place place, Sprite sprite, Color? tint = null)
        : base(name, place) => Add(new Image(sprite) { Color = tint ?? Color.White });

    public Picture(string name, Place place, Color color, float cornerRadius = 0)
        : base(name, place) => Add(new Image(color) { CornerRadius = cornerRadius });
}
