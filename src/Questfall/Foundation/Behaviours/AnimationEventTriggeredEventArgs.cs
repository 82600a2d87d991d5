namespace Questfall.Foundation.Behaviours;

/// <summary>The text that an animation clip's event carries.</summary>
public sealed class AnimationEventTriggeredEventArgs : EventArgs
{
    public string AnimationStringParam { get; set; } = "";
}
