using Questfall.Sounds.Synthesis;

namespace Questfall.Sounds.Music;

/// <summary>One player in a song.</summary>
internal abstract record Voice(Instrument Instrument, double Volume)
{
    /// <summary>The verses played in, counted from 1; null for all.</summary>
    public int[]? Verses { get; init; }

    /// <summary>From -1 (left) to 1 (right).</summary>
    public double Pan { get; init; }

    /// <summary>The notes of one verse.</summary>
    public abstract IEnumerable<Note> Notes(Song song);

    /// <summary>Plays the song's melody, some octaves up or down.</summary>
    public sealed record Lead(Instrument Instrument, double Volume, int Octaves = 0) : Voice(Instrument, Volume)
    {
        public override IEnumerable<Note> Notes(Song song) =>
            Notation.Read(song.Melody).Select(note => new Note(Notation.Key(note.Sign) + 12 * Octaves, note.Start, note.Length));
    }

    /// <summary>
    /// Repeats a pattern over the song's chords, no lower than a given note.
    /// A digit climbs the chord (0 root, 1 third, 2 fifth, 3 octave, and on); "*" plays all of it.
    /// </summary>
    public sealed record Backing(Instrument Instrument, double Volume, string Lowest, string Pattern) : Voice(Instrument, Volume)
    {
        public override IEnumerable<Note> Notes(Song song)
        {
            var chords = Notation.Read(song.Chords);
            return
                from step in Repeat(Pattern, song)
                let chord = Notation.Chord(chords.Last(chord => chord.Start <= step.Start + 1e-6).Sign)
                from key in step.Sign == "*" ? chord.Select(Place) : [Climb(chord, step.Sign[0] - '0')]
                select new Note(key, step.Start, step.Length);
        }

        private int Climb(int[] chord, int rung) => Place(chord[0]) + chord[rung % 3] - chord[0] + rung / 3 * 12;

        // Keeping every chord within one octave makes each move to the next by small steps.
        private int Place(int semitone) => Notation.Key(Lowest) + (semitone - Notation.Key(Lowest) + 120) % 12;
    }

    /// <summary>Repeats a pattern of fixed notes, whatever the chord.</summary>
    public sealed record Beat(Instrument Instrument, double Volume, string Pattern) : Voice(Instrument, Volume)
    {
        public override IEnumerable<Note> Notes(Song song) =>
            Repeat(Pattern, song).Select(step => new Note(Notation.Key(step.Sign), step.Start, step.Length));
    }

    private static List<(string Sign, double Start, double Length)> Repeat(string pattern, Song song)
    {
        var bars = Notation.Bars(pattern);
        return Notation.Read(string.Join('|', Enumerable.Range(0, song.Bars).Select(bar => bars[bar % bars.Length])));
    }
}
