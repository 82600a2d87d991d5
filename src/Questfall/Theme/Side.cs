namespace Questfall.Theme;

/// <summary>An edge of the screen.</summary>
public enum Side
{
    Top,
    Bottom,
    Left,
    Right,
}
