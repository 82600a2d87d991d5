/*
 * Describes two battle songs as data, each with 16 chords over 16 melody bars that have to stay in
 * step. What changes from verse to verse is the set of voices: a voice's Verses list names the
 * verses it belongs to, counted from 1. Raising a song's verse count therefore also means naming
 * the new verse in one of the Lead lists, or no lead is assigned to it.
 */
using static Questfall.Sounds.Music.Voice;
using static Questfall.Sounds.Synthesis.Instruments;

namespace Questfall.Sounds.Music;

/// <summary>The music of a fight: lively, but soft enough to farm to.</summary>
internal static class BattleSongs
{
    public static Song[] All => [BannersHigh, SkirmishJig];

    /// <summary>
    /// Two verses of 64 beats last about 58 seconds at 132 beats per minute. The horn leads verse 1
    /// alone; in verse 2 the fiddle takes the melody and the horn drops an octave below it, panned
    /// to the opposite side. The drum pattern is four bars long, with its fill in the fourth, so it
    /// fits four times into the 16 bars.
    /// </summary>
    private static Song BannersHigh => new("Battle1", BeatsPerMinute: 132, BeatsPerBar: 4, Verses: 2)
    {
        Hall = .13f,
        Chords = """
            Cm | Ab | Bb | Gm | Cm | Eb | Fm | G
            Ab | Bb | Eb | Cm | Fm | Ab | Bb | G
            """,
        Melody = """
            C5 - - G4 C5 D5 Eb5 - | Eb5 - - D5 C5 - Ab4 - | Bb4 - - F4 Bb4 C5 D5 F5 | D5 - - - G4 - . .
            C5 - - G4 C5 Eb5 G5 - | G5 - - F5 Eb5 - Bb4 - | C5 - F5 - Ab5 G5 F5 Eb5 | D5 - - - B4 - G4 -
            Eb5 - - F5 - - Ab5 - | F5 - - D5 - - Bb4 - | Eb5 - - F5 - - G5 Bb5 | G5 - - - Eb5 - . Eb5
            Ab5 - - G5 F5 - C5 - | Eb5 - - C5 Eb5 - Ab5 - | F5 - D5 F5 Bb5 - F5 - | G5 - - - D5 - B4 -
            """,
        Voices =
        [
            new Lead(Horn, .5) { Verses = [1] },
            new Lead(Fiddle, .4) { Verses = [2], Pan = .15 },
            new Lead(Horn, .26, Octaves: -1) { Verses = [2], Pan = -.15 },
            new Backing(Pizzicato, .3, "F3", "0 2 3 0 2 3 2 3") { Pan = -.4 },
            new Backing(Harp, .1, "F4", ". | . . . . . . . . 0 1 2 3 4 3 2 1") { Verses = [2], Pan = .5 },
            new Backing(Strings, .1, "G3", "*") { Pan = .35 },
            new Backing(Bass, .42, "Eb2", "0 - 0 0 - 0 2 0"),
            new Beat(Drum, .45, "C2 . . C2 C2 . . . | C2 . . C2 C2 . . . | C2 . . C2 C2 . . . | C2 . . C2 C3 G2 G2 Eb2"),
            new Beat(Brush, .26, ". G3 . G3") { Pan = .15 },
            new Beat(Shaker, .07, "C4 D4 E4 F4 C4 E4 D4 F4") { Pan = -.5 },
        ],
    };

    /// <summary>
    /// Six melody steps share two beats, three to a beat as in a jig, and three verses of 32 beats
    /// last about 51 seconds at 112 beats per minute. The fiddle leads verses 1 and 3 and the flute
    /// verse 2; the reed doubles the fiddle an octave lower in verse 3.
    /// </summary>
    private static Song SkirmishJig => new("Battle2", BeatsPerMinute: 112, BeatsPerBar: 2, Verses: 3)
    {
        Hall = .12f,
        Chords = """
            Am | G | Am | Em | F | C | D | Em
            C | G | Dm | Am | F | G | E | Am
            """,
        Melody = """
            A4 C5 E5 A5 - E5 | G5 - D5 B4 C5 D5 | E5 - C5 A4 B4 C5 | B4 - G4 E4 - G4
            A4 C5 F5 A5 - F5 | G5 - E5 C5 D5 E5 | F#5 - A5 F#5 E5 D5 | E5 - - B4 - .
            G5 - - E5 G5 C6 | B5 - G5 D5 - G5 | A5 - - F5 E5 D5 | E5 - C5 A4 - E5
            F5 E5 F5 A5 - F5 | D5 C5 D5 G5 - D5 | E5 - D5 B4 - G#4 | A4 - - - . E4
            """,
        Voices =
        [
            new Lead(Fiddle, .48) { Verses = [1, 3], Pan = .1 },
            new Lead(Flute, .46) { Verses = [2], Pan = -.1 },
            new Lead(Reed, .22, Octaves: -1) { Verses = [3], Pan = -.25 },
            new Backing(Lute, .14, "G3", "* - * * - *") { Pan = -.4 },
            new Backing(Marimba, .18, "E3", "0 2 3 4 3 2") { Verses = [2, 3], Pan = .45 },
            new Backing(Strings, .07, "A3", "*") { Pan = .3 },
            new Backing(Bass, .45, "E2", "0 - . 2 - 0"),
            new Beat(Drum, .4, "A1 . A2 E2 . A2 | A1 . A2 E2 A2 A2"),
            new Beat(Brush, .2, ". A3") { Pan = .2 },
            new Beat(Shaker, .07, "C4 D4 E4 F4 D4 E4") { Pan = .5 },
        ],
    };
}
