namespace Questfall.Engine.Graphics;

/// <summary>The world's layers, back to front. Canvases lie above them all.</summary>
public enum SortingLayer
{
    Background = -1,
    Default,
    Foreground,
    UI,
}
