namespace Questfall.Sounds.Synthesis;

/// <summary>A timbre built from sine partials. Times are in seconds.</summary>
internal sealed record Instrument
{
    private const double HighestPartial = 9000;
    private const double VibratoRate = 5.2;

    /// <summary>Each partial's frequency, as a multiple of the note's, and its level.</summary>
    public required (double Ratio, double Level)[] Partials { get; init; }

    public double Attack { get; init; } = 0.004;

    public double Release { get; init; } = 0.1;

    /// <summary>How long the fundamental takes to fall to a third. Higher partials die sooner, as a string's do.</summary>
    public double Decay { get; init; } = double.PositiveInfinity;

    /// <summary>The depth of the vibrato, as a share of the frequency.</summary>
    public double Vibrato { get; init; }

    /// <summary>How sharp a note starts, as a share of the frequency: the slap of a drum skin.</summary>
    public double Bend { get; init; }

    /// <summary>The level of breath or rattle.</summary>
    public double Noise { get; init; }

    /// <summary>Plays a key (60 is middle C), held for a time and then released.</summary>
    public float[] Play(int key, double held)
    {
        var frequency = 440 * Math.Pow(2, (key - 69) / 12.0);
        var samples = new float[Sound.Samples(held + Release)];
        foreach (var (ratio, level) in Partials.Where(partial => partial.Ratio * frequency < HighestPartial))
        {
            AddPartial(samples, frequency * ratio, level, Decay / Math.Pow(ratio, 0.8));
        }

        AddNoise(samples, new Random(key));
        for (var i = 0; i < samples.Length; i++)
        {
            var time = (double)i / Sound.Rate;
            samples[i] *= (float)(Ramp(time / Attack) * Math.Pow(Ramp(1 - (time - held) / Release), 2));
        }

        return samples;
    }

    private static double Ramp(double progress) => 0.5 - 0.5 * Math.Cos(Math.PI * Math.Clamp(progress, 0, 1));

    private void AddPartial(float[] samples, double frequency, double level, double decay)
    {
        var (fade, settle) = (Math.Exp(-1 / (decay * Sound.Rate)), Math.Exp(-1 / (0.02 * Sound.Rate)));
        var (phase, bend) = (0.0, Bend);
        for (var i = 0; i < samples.Length; i++)
        {
            // Players let a note settle before they colour it.
            var time = (double)i / Sound.Rate;
            var waver = Vibrato == 0 ? 0 : Vibrato * Math.Min(1, time * 2) * Math.Sin(Math.Tau * VibratoRate * time);
            phase += Math.Tau * frequency * (1 + bend + waver) / Sound.Rate;
            samples[i] += (float)(level * Math.Sin(phase));
            level *= fade;
            bend *= settle;
        }
    }

    private void AddNoise(float[] samples, Random random)
    {
        var fade = Math.Exp(-1 / (Math.Min(Decay, 0.15) * Sound.Rate));
        double level = Noise, hiss = 0, rumble = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            hiss += 0.45 * (random.NextDouble() * 2 - 1 - hiss);
            rumble += 0.2 * (hiss - rumble);
            samples[i] += (float)(level * (hiss - rumble));
            level *= fade;
        }
    }
}
