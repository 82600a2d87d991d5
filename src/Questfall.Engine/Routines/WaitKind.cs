namespace Questfall.Engine.Routines;

/// <summary>The kinds of <see cref="Wait"/>.</summary>
internal enum WaitKind
{
    NextFrame,
    EndOfFrame,
    Seconds,
    RealSeconds,
    Condition,
    Routine,
    Steps,
}
