using Questfall.Sounds.Synthesis;

namespace Questfall.Sounds;

/// <summary>The one-off sounds, each with the loudness (LUFS) that it is brought to.</summary>
internal static class Effects
{
    private const double SwingLoudness = -20;
    private const double ClickLoudness = -19;

    public static IEnumerable<(string Name, Sound Sound, double Loudness)> All =>
    [
        ("Swing1", Swing(seconds: 0.26, pitch: 1500, thud: 50), SwingLoudness),
        ("Swing2", Swing(seconds: 0.36, pitch: 750, thud: 41), SwingLoudness),
        ("Swing3", Swing(seconds: 0.20, pitch: 2300, thud: 55), SwingLoudness),
        ("Swing4", Swing(seconds: 0.31, pitch: 1100, thud: 46), SwingLoudness),
        ("Click", Click(firstKey: 79, secondKey: 86), ClickLoudness),
        ("ClickBack", Click(firstKey: 76, secondKey: 69), ClickLoudness),
    ];

    /// <summary>Air whose pitch rises and falls as a weapon passes, ending in a soft thud.</summary>
    private static Sound Swing(double seconds, double pitch, int thud)
    {
        var noise = new Random(thud);
        var air = new float[Sound.Samples(seconds)];
        double low = 0, band = 0, soft = 0;
        for (var i = 0; i < air.Length; i++)
        {
            var speed = Math.Pow(Math.Sin(Math.PI * Math.Pow((double)i / air.Length, 0.8)), 2);
            var tuning = Math.Tau * pitch * (0.35 + 0.65 * speed) / Sound.Rate;
            low += tuning * band;
            band += tuning * (noise.NextDouble() * 2 - 1 - low - 0.4 * band);
            soft += 0.35 * (band - soft);
            air[i] = (float)(soft * speed);
        }

        var sound = new Sound(Sound.Samples(seconds + 0.2));
        sound.Add(air, 0);
        sound.Add(Instruments.Thud.Play(thud, 0.08), seconds * 0.55, volume: 0.4);
        return sound;
    }

    /// <summary>Two quick wooden notes: rising to go on, falling to go back.</summary>
    private static Sound Click(int firstKey, int secondKey)
    {
        var sound = new Sound(Sound.Samples(0.2));
        sound.Add(Instruments.WoodBlock.Play(firstKey, 0.04), 0.003, volume: 0.8);
        sound.Add(Instruments.WoodBlock.Play(secondKey, 0.08), 0.048);
        return sound;
    }
}
