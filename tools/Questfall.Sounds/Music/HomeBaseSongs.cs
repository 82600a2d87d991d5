/*
 * Two looping songs are written here as text scores, which Song.Render turns into sound through
 * Notation and each voice. Chords and Melody must have the same number of bars, or Render throws.
 * A line break parts bars just as "|" does, so rows need no closing bar. Each read of a property
 * builds its song anew.
 */
using static Questfall.Sounds.Music.Voice;
using static Questfall.Sounds.Synthesis.Instruments;

namespace Questfall.Sounds.Music;

/// <summary>The music of the village.</summary>
internal static class HomeBaseSongs
{
    public static Song[] All => [MorningWaltz, LanternLullaby];

    /// <summary>
    /// Sixteen bars of 180/104 seconds, played twice, last about 55.4 seconds. Six signs in a bar
    /// are half beats and three are beats. Over G, the harp's "0 2 3 4 3 2" gives G3 D4 G4 B4 G4
    /// D4.
    /// </summary>
    private static Song MorningWaltz => new("HomeBase1", BeatsPerMinute: 104, BeatsPerBar: 3, Verses: 2)
    {
        Chords = """
            G | Bm | C | G | Am | Em | C | D
            Em | C | G | Bm | C | D | G | D
            """,
        Melody = """
            B4 - - D5 G5 - | F#5 - - E5 D5 - | E5 - G5 E5 C5 E5 | D5 - B4
            C5 - - B4 A4 C5 | B4 - E5 - G5 - | E5 - - D5 C5 B4 | A4 - - - . D5
            G5 - - F#5 G5 B5 | G5 - E5 | D5 - - B4 D5 G5 | F#5 - D5
            E5 - C5 E5 A5 G5 | F#5 - - E5 D5 F#5 | G5 - - | . . D5 C5 A4 -
            """,
        Voices =
        [
            new Lead(Flute, .5) { Verses = [1] },
            new Lead(Reed, .4, Octaves: -1) { Verses = [2], Pan = .1 },
            new Lead(MusicBox, .3) { Verses = [2], Pan = -.2 },
            new Backing(Harp, .22, "E3", "0 2 3 4 3 2") { Pan = -.35 },
            new Backing(Pizzicato, .11, "G3", ". * *") { Verses = [2], Pan = .4 },
            new Backing(Strings, .08, "A3", "*") { Pan = .3 },
            new Backing(Bass, .42, "E2", "0 - - | 0 - 2"),
        ],
    };

    /// <summary>
    /// "F C" gives each chord half a bar, so the bass, which strikes again on its fifth sign of
    /// eight, moves from F2 to C3 there.
    /// </summary>
    private static Song LanternLullaby => new("HomeBase2", BeatsPerMinute: 76, BeatsPerBar: 4, Verses: 1)
    {
        Hall = .22f,
        Chords = """
            F | Am | Bb | F | Gm | Dm | Bb | C
            Bb | C | Am | Dm | Gm | Bbm | F C | F
            """,
        Melody = """
            A5 - C6 A5 G5 - F5 - | E5 - - G5 A5 - E5 - | D5 - F5 G5 Bb5 - A5 G5 | A5 - - - . . F5 A5
            Bb5 - D6 Bb5 A5 - G5 - | F5 - - E5 D5 - A5 - | G5 - F5 - D5 - F5 - | G5 - - - . . C5 E5
            F5 - Bb5 C6 D6 - - - | E6 - D6 C6 G5 - - - | C6 - - A5 E5 - G5 - | F5 - A5 - D5 - - -
            G5 - Bb5 A5 G5 - D6 - | Db6 - - C6 Bb5 - F5 - | A5 - C6 A5 G5 - E5 - | F5 - - - . . C5 F5
            """,
        Voices =
        [
            new Lead(MusicBox, .5) { Pan = .15 },
            new Lead(Flute, .15, Octaves: -1) { Pan = -.15 },
            new Backing(Lute, .24, "D3", "0 2 4 2 3 2 4 2 | 0 2 3 4 5 - 4 -") { Pan = -.35 },
            new Backing(Strings, .075, "G3", "* *") { Pan = .35 },
            new Backing(Bass, .38, "E2", "0 - - 2 0 - - -"),
        ],
    };
}
