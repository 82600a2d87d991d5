using Questfall.Arena.Views;
using Questfall.Units.Instructions;

namespace Questfall.Foundation.Signals;

public static partial class CustomEvents
{
    public class AnimationEventArgs : EventArgs
    {
        public UnitFXHandler.AnimationType AnimationType { get; init; }

        public required string AnimationName { get; init; }
    }

    public sealed class InstructionAnimationEventArgs : AnimationEventArgs
    {
        public required UnitInstruction Instruction { get; init; }
    }
}
