/*
 * Splits recorded frames at a given length, names one cause for each long frame, and reports the
 * counts, the processor share of both groups and the five longest. Callers must pass at least one
 * frame, because averaging an empty list throws.
 */
namespace Questfall.Playtest.Benchmarks;

/// <summary>Sorts the frames over a length by what they spent their time on, so that a long frame is traced to its cause.</summary>
internal static class LongFrames
{
    public static void Explain(List<Frame> frames, double over)
    {
        var (longFrames, others) = (frames.FindAll(each => each.Length > over), frames.FindAll(each => each.Length <= over));
        Report.Remark($"on average {Average(frames)}");
        if (longFrames.Count == 0)
        {
            return;
        }

        var causes = longFrames.CountBy(CauseOf).Select(each => $"{each.Value} {each.Key}");
        Report.Remark($"{longFrames.Count} frames over {over} ms: {string.Join(", ", causes)}");
        Report.Remark($"the process had {Share(longFrames):P0} of a processor's time in them, {Share(others):P0} in the others");
        foreach (var each in longFrames.OrderByDescending(each => each.Length).Take(5))
        {
            Report.Remark($"a long frame: {each}");
        }
    }

    /// <summary>
    /// The start is 0 and the end is the mean length, so that Length gives the mean. Collections
    /// and pictures made are totals over the frames, not means.
    /// </summary>
    public static Frame Average(List<Frame> frames) => new(
        0,
        frames.Average(each => each.Length),
        frames.Average(each => each.Drawing),
        frames.Average(each => each.Flush),
        frames.Average(each => each.Show),
        frames.Average(each => each.Processor),
        (long)frames.Average(each => each.Bytes),
        (frames.Sum(each => each.Collections.All), frames.Sum(each => each.Collections.Full)),
        frames.Sum(each => each.Made),
        IsComplete: frames.TrueForAll(each => each.IsComplete));

    /// <summary>
    /// The result can exceed 1, as processor time covers all threads: 30 ms of it over 20 ms of
    /// frames gives 1.5.
    /// </summary>
    private static double Share(List<Frame> frames) =>
        frames.Count == 0 ? 0 : frames.Sum(each => each.Processor) / frames.Sum(each => each.Length);

    private static string CauseOf(Frame frame)
    {
        if (frame.Collections.All > 0)
        {
            return "with a collection";
        }

        if (frame.Made > 0)
        {
            return "while a picture was made";
        }

        // Math.Max returns one of its arguments unchanged, so the equality tests below are exact.
        // With length 30, Drawing 22, flush 12 and show 4, the update is 8, drawing alone 6 and
        // the longest 12, which is the driver's.
        var drawing = frame.Drawing - frame.Flush - frame.Show;
        var longest = Math.Max(Math.Max(frame.Update, drawing), Math.Max(frame.Flush, frame.Show));
        return longest == frame.Update ? "mostly in the update"
            : longest == drawing ? "mostly in drawing"
            : "mostly in the driver (flush and show)";
    }
}
