namespace Questfall.Theme;

/// <summary>The interface's grid, in pixels.</summary>
public static class Metrics
{
    /// <summary>Between the screen's edge and what stands on it.</summary>
    public const float Margin = 16;

    /// <summary>Between a panel's edge and its contents.</summary>
    public const float Padding = 36;

    /// <summary>Between the top of a panel with a title and its contents.</summary>
    public const float TitleRoom = 72;

    /// <summary>The top of a window whose title must leave the purses readable.</summary>
    public const float WindowTop = 124;

    public const float Gap = 12;

    /// <summary>The height of a button, and the side of a square one.</summary>
    public const float Button = 80;

    public const float Slot = 88;

    public static Place TopLeftCorner => Place.TopLeft(Margin, Margin, Button, Button);

    public static Place TopRightCorner => Place.TopRight(Margin, Margin, Button, Button);

    /// <summary>For a child that a row, column or grid places.</summary>
    public static Place Cell(float width, float height) => Place.Center(width, height);

    /// <summary>A share of the parent, from (0, 0) at its top left to (1, 1), for parts that grow with their widget.</summary>
    public static Place Share(float left, float top, float right, float bottom) =>
        Place.Fill() with { AnchorMin = new(left, 1 - bottom), AnchorMax = new(right, 1 - top) };
}
