using Questfall.Arena.Views;
using Questfall.Units.Instructions;

namespace Questfall.Foundation.Signals;

// The events of a figure's clips.
public static partial class CustomEvents
{
    /// <summary>A clip of a figure.</summary>
    public class AnimationEventArgs : EventArgs
    {
        public UnitFXHandler.AnimationType AnimationType { get; init; }

        public required string AnimationName { get; init; }
    }

    /// <summary>A clip, and the instruction that plays it.</summary>
    public sealed class InstructionAnimationEventArgs : AnimationEventArgs
    {
        public required UnitInstruction Instruction { get; init; }
    }
}
