using Questfall.Sounds.Synthesis;

namespace Questfall.Sounds.Music;

/// <summary>A looping track: one verse of melody and chords (see <see cref="Notation"/>), repeated by changing voices.</summary>
internal sealed record Song(string Name, int BeatsPerMinute, int BeatsPerBar, int Verses)
{
    public required string Chords { get; init; }

    public required string Melody { get; init; }

    public required Voice[] Voices { get; init; }

    /// <summary>How much of the hall is heard.</summary>
    public float Hall { get; init; } = 0.16f;

    public int Bars => Notation.Bars(Chords).Length;

    public Sound Render()
    {
        if (Notation.Bars(Melody).Length != Bars)
        {
            throw new FormatException($"The melody and the chords of {Name} differ in length.");
        }

        var secondsPerBar = 60.0 * BeatsPerBar / BeatsPerMinute;
        var sound = new Sound(Sound.Samples(Verses * Bars * secondsPerBar), loops: true);
        var touch = new Random(BeatsPerMinute);
        foreach (var voice in Voices)
        {
            foreach (var verse in voice.Verses ?? Enumerable.Range(1, Verses))
            {
                foreach (var note in voice.Notes(this))
                {
                    // Leaning on the beat, and never being quite exact, keeps the band from sounding like a clock.
                    var onBeat = double.IsInteger(Math.Round(note.Start * BeatsPerBar, 3));
                    var volume = voice.Volume * (onBeat ? 1 : 0.8) * (0.9 + 0.2 * touch.NextDouble());
                    var time = ((verse - 1) * Bars + note.Start) * secondsPerBar + 0.008 * touch.NextDouble();
                    sound.Add(voice.Instrument.Play(note.Key, note.Length * secondsPerBar * 0.9), time, volume, voice.Pan);
                }
            }
        }

        Reverb.Apply(sound, Hall);
        return sound;
    }
}
