namespace Questfall.Foundation.Signals;

/// <summary>The arguments of the game's events. Those that carry units or areas are declared beside them.</summary>
public static partial class CustomEvents
{
    public sealed class DoubleEventArgs : EventArgs
    {
        public double Value { get; set; }
    }

    public sealed class FloatEventArgs : EventArgs
    {
        public float Value { get; set; }
    }

    /// <summary>A whole number, held as a double like the game's other amounts.</summary>
    public sealed class IntEventArgs : EventArgs
    {
        public double Value { get; set; }
    }

    public sealed class BoolEventArgs : EventArgs
    {
        public bool Value { get; set; }
    }

    public sealed class TweenEventArgs : EventArgs
    {
        /// <summary>Whether the tween runs "out", back to its start.</summary>
        public bool IsReversing { get; set; }
    }
}
