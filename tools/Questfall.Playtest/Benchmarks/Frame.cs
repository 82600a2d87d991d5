namespace Questfall.Playtest.Benchmarks;

/// <summary>What one frame in the window took. Times are milliseconds.</summary>
/// <param name="Drawing">The share of drawing and showing it.</param>
/// <param name="Flush">The share of handing the drawing to the driver.</param>
/// <param name="Show">The share of putting it on the screen.</param>
/// <param name="Processor">The processor time of the whole process meanwhile, the driver's threads included.</param>
/// <param name="Bytes">What it allocated on the game's thread.</param>
/// <param name="Collections">How many collections of the heap ran, and how many of them were full ones.</param>
/// <param name="Made">How many pictures were made meanwhile, on any thread.</param>
/// <param name="IsComplete">Whether it had all its pictures.</param>
internal readonly record struct Frame(
    double Start, double End, double Drawing, double Flush, double Show, double Processor, long Bytes, (int All, int Full) Collections, long Made,
    bool IsComplete)
{
    public double Length => End - Start;

    public double Update => Length - Drawing;

    public override string ToString() => string.Create(
        System.Globalization.CultureInfo.InvariantCulture,
        $"{Length:F1} ms: update {Update:F1}, drawing {Drawing - Flush - Show:F1}, flush {Flush:F1}, show {Show:F1}, "
            + $"processor {Processor:F1}; "
            + $"{Collections.All} collections ({Collections.Full} full), {Made} pictures made");
}
