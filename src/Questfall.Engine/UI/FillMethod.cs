namespace Questfall.Engine.UI;

/// <summary>Which part of an <see cref="Image"/> shows while it is not full.</summary>
public enum FillMethod
{
    /// <summary>From the left.</summary>
    Horizontal,

    /// <summary>A sector from twelve o'clock.</summary>
    Clockwise,

    CounterClockwise,
}
