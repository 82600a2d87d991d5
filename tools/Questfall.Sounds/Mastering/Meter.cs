using Questfall.Sounds.Synthesis;

namespace Questfall.Sounds.Mastering;

/// <summary>Measures a sound's level, and how cleanly it loops.</summary>
internal static class Meter
{
    /// <summary>The highest sample, in decibels; 0 is where clipping starts.</summary>
    public static double Peak(Sound sound) => 20 * Math.Log10(sound.Channels.Max(channel => channel.Max(Math.Abs)));

    /// <summary>The loudness of the whole sound as the ear weighs it, in LUFS (ungated).</summary>
    public static double Loudness(Sound sound) =>
        -0.691 + 10 * Math.Log10(sound.Channels.Sum(channel => Weigh(channel).Average(sample => sample * sample)));

    /// <summary>
    /// The step from the last sample to the first, as a share of the largest step in the 10 ms on either side.
    /// Under 1, the join is no sharper than the music around it.
    /// </summary>
    public static double Join(Sound sound) => sound.Channels.Max(channel =>
    {
        var near = Sound.Samples(0.01);
        return Math.Abs(channel[0] - channel[^1]) / Math.Max(LargestStep(channel[..near]), LargestStep(channel[^near..]));
    });

    private static float LargestStep(float[] samples) => samples.Zip(samples.Skip(1), (a, b) => Math.Abs(a - b)).Max();

    // K-weighting at 44.1 kHz: a shelf that lifts the treble, then a cut of the lowest bass.
    private static IEnumerable<double> Weigh(float[] samples)
    {
        var lifted = Filter(samples.Select(sample => (double)sample), 1.530841, -2.650980, 1.169079, -1.663655, 0.712595);
        return Filter(lifted, 1, -2, 1, -1.989170, 0.989199);
    }

    private static IEnumerable<double> Filter(IEnumerable<double> samples, double b0, double b1, double b2, double a1, double a2)
    {
        double first = 0, second = 0;
        foreach (var sample in samples)
        {
            var output = b0 * sample + first;
            (first, second) = (b1 * sample - a1 * output + second, b2 * sample - a2 * output);
            yield return output;
        }
    }
}
