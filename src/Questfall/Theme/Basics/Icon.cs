namespace Questfall.Theme.Basics;

/// <summary>A sprite that keeps its proportions. Without one it shows nothing.</summary>
public sealed class Icon : RectObject
{
    public Icon(string name, Place place, Sprite? sprite = null, float cornerRadius = 0)
        : base(name, place) => Add(new Image(sprite) { KeepsAspect = true, CornerRadius = cornerRadius });
}
