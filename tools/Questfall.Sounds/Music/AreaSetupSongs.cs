/*
 * Describes two songs purely as data: tempo, chords, a melody, and the voices that play them.
 * Chords and melody are written bar by bar between the same separators, 16 bars each, so a bar
 * added to one needs its partner in the other. Lead voices take no notes of their own, while
 * Backing and Beat voices carry patterns.
 */
using static Questfall.Sounds.Music.Voice;
using static Questfall.Sounds.Synthesis.Instruments;

namespace Questfall.Sounds.Music;

/// <summary>The music for choosing heroes and placing them.</summary>
internal static class AreaSetupSongs
{
    /// <summary>
    /// Each read builds new Song objects, in this order.
    /// </summary>
    public static Song[] All => [WarCouncil, TiptoeScouts];

    /// <summary>
    /// A melody bar holds eight steps for four beats, so a step is half a beat. The 16 bars make 64
    /// beats, which last 48 seconds at 80 beats per minute.
    /// </summary>
    private static Song WarCouncil => new("AreaSetup1", BeatsPerMinute: 80, BeatsPerBar: 4, Verses: 1)
    {
        Hall = .2f,
        Chords = """
            Dm | G | Dm | Am | F | C | G | Am
            Bb | F | C | Dm | Bb | G | C | Am
            """,
        Melody = """
            D4 - - F4 A4 - - - | B4 - - A4 G4 - D4 - | F4 - E4 F4 A4 - D5 - | C5 - - B4 A4 - - .
            A4 - - C5 F5 - C5 - | E5 - - D5 C5 - G4 - | B4 - D5 - B4 A4 G4 - | A4 - - - - - . A4
            D5 - - C5 D5 - F5 - | C5 - - Bb4 A4 - F4 - | G4 - C5 D5 E5 - C5 - | D5 - - - A4 - - .
            F5 - - E5 D5 - Bb4 - | D5 - - C5 B4 - G4 - | C5 - G4 - E4 - G4 - | A4 - - - E4 - . .
            """,
        Voices =
        [
            new Lead(Horn, .48),
            new Backing(Harp, .2, "F3", "0 2 3 2 4 2 3 2 | 0 2 3 4 5 4 3 2") { Pan = -.4 },
            new Backing(MusicBox, .07, "C5", ". | . . . . . 2 3 4") { Pan = .5 },
            new Backing(Strings, .09, "F3", "*") { Pan = .3 },
            new Backing(Bass, .4, "D2", "0 - - 0 2 - 0 -"),
            new Beat(Drum, .3, "D2 . . . . . . D2 | D2 . . . A2 . . ."),
            new Beat(Brush, .1, ". . . . G3 . . . . . . . G3 . G3 G3") { Pan = .2 },
        ],
    };

    /// <summary>
    /// Here six steps share two beats, three to a beat, which gives the lilt. Two verses of 32
    /// beats last about 55 seconds at 70 beats per minute. The marimba leads verse 1, then moves to
    /// the backing in verse 2 while the reed takes the melody an octave lower.
    /// </summary>
    private static Song TiptoeScouts => new("AreaSetup2", BeatsPerMinute: 70, BeatsPerBar: 2, Verses: 2)
    {
        Chords = """
            Em | Em | Am | B | Em | G | C | B
            Am | D | G | C | Am | Em | B | Em
            """,
        Melody = """
            E5 . G5 B5 . G5 | F#5 G5 F#5 E5 . B4 | C5 . E5 A5 . G5 | F#5 - D#5 B4 . .
            E5 . G5 B5 . C6 | B5 A5 G5 D5 . G5 | E5 . G5 E5 D5 C5 | B4 - - . . B4
            C5 E5 A5 C6 - B5 | A5 - F#5 D5 . F#5 | G5 A5 B5 D6 - B5 | G5 - E5 C5 . .
            A5 . E5 C5 . A5 | G5 . E5 B4 . G5 | F#5 G5 F#5 D#5 . F#5 | E5 - - . . B4
            """,
        Voices =
        [
            new Lead(Marimba, .75) { Verses = [1] },
            new Lead(Reed, .45, Octaves: -1) { Verses = [2] },
            new Backing(Marimba, .2, "E4", ". 2 3 . 4 3") { Verses = [2], Pan = .45 },
            new Backing(Pizzicato, .17, "G3", ". . * . . *") { Pan = -.35 },
            new Backing(Strings, .065, "B3", "*") { Pan = .3 },
            new Backing(Bass, .5, "E2", "0 - . 2 - . | 0 - . 2 . 1"),
            new Beat(WoodBlock, .08, ". . . B5 . . | . . . B5 . E5") { Pan = .5 },
            new Beat(Shaker, .06, "C4 . D4 E4 . F4") { Pan = -.5 },
        ],
    };
}
