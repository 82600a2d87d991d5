namespace Questfall.Foundation.Signals;

/// <summary>The arguments of the game's events.</summary>
public static partial class CustomEvents
{
    /// <summary>An amount.</summary>
    public sealed class DoubleEventArgs : EventArgs
    {
        public double Value { get; set; }
    }

    /// <summary>A number of single precision.</summary>
    public sealed class FloatEventArgs : EventArgs
    {
        public float Value { get; set; }
    }

    /// <summary>A whole number, held as a double like the game's other amounts.</summary>
    public sealed class IntEventArgs : EventArgs
    {
        public double Value { get; set; }
    }

    /// <summary>A yes or no.</summary>
    public sealed class BoolEventArgs : EventArgs
    {
        public bool Value { get; set; }
    }

    /// <summary>The direction of a tween.</summary>
    public sealed class TweenEventArgs : EventArgs
    {
        /// <summary>Whether the tween runs "out", back to its start.</summary>
        public bool IsReversing { get; set; }
    }
}
