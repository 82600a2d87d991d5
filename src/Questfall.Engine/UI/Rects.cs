namespace Questfall.Engine.UI;

/// <summary>Reaches the rectangle of a component of the interface.</summary>
public static class Rects
{
    extension(Component component)
    {
        /// <summary>The component's object, which must be a rectangle.</summary>
        public RectObject RectObject =>
            component.Object as RectObject ?? throw new InvalidOperationException($"{component} needs a rectangle.");
    }
}
