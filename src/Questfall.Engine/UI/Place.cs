namespace Questfall.Engine.UI;

/// <summary>
/// Where a rectangle sits in its parent's. The factories read like the screen: their distances run inward from the edges that they
/// name, and shifts are to the right and down. The pivot, about which it scales and turns, is its centre.
/// </summary>
/// <param name="AnchorMin">The share of the parent that its lower left corner follows.</param>
/// <param name="AnchorMax">The share of the parent that its upper right corner follows.</param>
/// <param name="Position">Its pivot's distance from the anchors, y up.</param>
/// <param name="SizeDelta">Its size beyond the span of the anchors.</param>
/// <param name="Pivot">From (0, 0) at its lower left to (1, 1).</param>
public readonly record struct Place(Vector2 AnchorMin, Vector2 AnchorMax, Vector2 Position, Vector2 SizeDelta, Vector2 Pivot)
{
    public static Place Fill(float inset = 0) => Fill(inset, inset, inset, inset);

    public static Place Fill(float left, float top, float right, float bottom) => Of(Axis.Span(left, right), Axis.Span(bottom, top));

    public static Place Center(float width, float height, float right = 0, float down = 0) =>
        Of(Axis.Middle(right, width), Axis.Middle(-down, height));

    /// <summary>With its centre at that distance from the parent's top left corner.</summary>
    public static Place At(float x, float y, float width, float height) => TopLeft(x - (width / 2), y - (height / 2), width, height);

    public static Place TopLeft(float x, float y, float width, float height) => Of(Axis.Low(x, width), Axis.High(y, height));

    public static Place TopRight(float x, float y, float width, float height) => Of(Axis.High(x, width), Axis.High(y, height));

    public static Place BottomLeft(float x, float y, float width, float height) => Of(Axis.Low(x, width), Axis.Low(y, height));

    public static Place BottomRight(float x, float y, float width, float height) => Of(Axis.High(x, width), Axis.Low(y, height));

    public static Place Top(float y, float width, float height, float right = 0) => Of(Axis.Middle(right, width), Axis.High(y, height));

    public static Place Bottom(float y, float width, float height, float right = 0) => Of(Axis.Middle(right, width), Axis.Low(y, height));

    public static Place Left(float x, float width, float height, float down = 0) => Of(Axis.Low(x, width), Axis.Middle(-down, height));

    public static Place Right(float x, float width, float height, float down = 0) => Of(Axis.High(x, width), Axis.Middle(-down, height));

    /// <summary>As wide as the parent, less the margins.</summary>
    public static Place TopBand(float y, float height, float left = 0, float right = 0) => Of(Axis.Span(left, right), Axis.High(y, height));

    public static Place BottomBand(float y, float height, float left = 0, float right = 0) =>
        Of(Axis.Span(left, right), Axis.Low(y, height));

    /// <summary>As high as the parent, less the margins.</summary>
    public static Place LeftBand(float x, float width, float top = 0, float bottom = 0) => Of(Axis.Low(x, width), Axis.Span(bottom, top));

    public static Place RightBand(float x, float width, float top = 0, float bottom = 0) => Of(Axis.High(x, width), Axis.Span(bottom, top));

    /// <summary>The same rectangle with another pivot.</summary>
    public Place Pivoted(float x, float y) =>
        this with { Pivot = new(x, y), Position = Position + ((new Vector2(x, y) - Pivot) * SizeDelta) };

    private static Place Of(Axis x, Axis y) =>
        new(new(x.Min, y.Min), new(x.Max, y.Max), new(x.Position, y.Position), new(x.Size, y.Size), new(0.5f));

    private readonly record struct Axis(float Min, float Max, float Position, float Size)
    {
        public static Axis Low(float distance, float size) => new(0, 0, distance + (size / 2), size);

        public static Axis High(float distance, float size) => new(1, 1, -distance - (size / 2), size);

        public static Axis Middle(float shift, float size) => new(0.5f, 0.5f, shift, size);

        public static Axis Span(float low, float high) => new(0, 1, (low - high) / 2, -low - high);
    }
}
