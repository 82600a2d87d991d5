namespace Questfall.Units;

/// <summary>
/// Breaks off the runs of one ability or instruction. Unlike a flag that each run clears, it keeps a stopped run
/// stopped when the next one begins before the old one has noticed.
/// </summary>
public sealed class StopSignal
{
    private int stops;

    public Run Begin() => new(this, stops);

    /// <summary>Stops every run begun so far.</summary>
    public void Stop() => stops++;

    /// <summary>One run's view of the signal.</summary>
    public readonly struct Run(StopSignal signal, int stopsBefore)
    {
        public bool IsStopped => signal.stops != stopsBefore;

        /// <summary>Passes the waits of <paramref name="steps"/> on, and takes no further step once stopped.</summary>
        public IEnumerable<Wait> Follow(IEnumerable<Wait> steps)
        {
            using var step = steps.GetEnumerator();
            while (!IsStopped && step.MoveNext())
            {
                yield return step.Current;
            }
        }
    }
}
