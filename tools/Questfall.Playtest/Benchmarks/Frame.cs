namespace Questfall.Playtest.Benchmarks;

/// <summary>What one frame in the window took. Times are milliseconds.</summary>
/// <param name="Drawing">The share of drawing and showing it.</param>
/// <param name="Bytes">What it allocated on the game's thread.</param>
/// <param name="IsComplete">Whether it had all its pictures.</param>
internal readonly record struct Frame(double Start, double End, double Drawing, long Bytes, bool IsComplete)
{
    public double Length => End - Start;

    public double Update => Length - Drawing;
}
