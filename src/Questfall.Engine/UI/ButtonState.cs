namespace Questfall.Engine.UI;

/// <summary>What a <see cref="Button"/> shows.</summary>
public enum ButtonState
{
    Resting,
    Hovered,
    Pressed,
    Disabled,
}
