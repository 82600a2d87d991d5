namespace Questfall.Sounds.Synthesis;

/// <summary>A stereo recording. In one that loops, whatever rings past the end is heard at the start.</summary>
internal sealed class Sound(int length, bool loops = false)
{
    public const int Rate = 44100;

    public float[][] Channels { get; } = [new float[length], new float[length]];

    public int Length => length;

    public bool Loops => loops;

    public double Seconds => (double)length / Rate;

    public static int Samples(double seconds) => (int)Math.Round(seconds * Rate);

    /// <summary>Mixes samples in at a time in seconds; pan runs from -1 (left) to 1 (right).</summary>
    public void Add(float[] samples, double time, double volume = 1, double pan = 0)
    {
        var (right, left) = Math.SinCos((pan + 1) * Math.PI / 4);
        var start = Samples(time);
        for (var i = 0; i < samples.Length; i++)
        {
            var at = loops ? (start + i) % length : start + i;
            Channels[0][at] += (float)(samples[i] * volume * left);
            Channels[1][at] += (float)(samples[i] * volume * right);
        }
    }

    public void Amplify(double gain)
    {
        foreach (var channel in Channels)
        {
            for (var i = 0; i < length; i++)
            {
                channel[i] *= (float)gain;
            }
        }
    }
}
