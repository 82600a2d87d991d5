/*
 * Settings for the timbres that songs give to their voices, each built once and shared by all
 * notes. Instrument.Play adds up the partials and noise, then shapes them with Attack and Release.
 * A Decay left out is infinite, so such a timbre holds its level until released.
 */
namespace Questfall.Sounds.Synthesis;

/// <summary>The band.</summary>
internal static class Instruments
{
    /// <summary>
    /// Noise fades over at most .15 seconds whatever the Decay, so the breath is heard at the start
    /// of a note and not throughout.
    /// </summary>
    public static Instrument Flute { get; } = new()
    {
        Partials = Harmonics(1, .3, .13, .04, .02),
        Attack = .05,
        Release = .16,
        Decay = 5,
        Vibrato = .004,
        Noise = .09,
    };

    /// <summary>
    /// The odd harmonics outweigh the even ones beside them, which gives the hollow tone.
    /// </summary>
    public static Instrument Reed { get; } = new()
    {
        Partials = Harmonics(.9, .08, .42, .07, .17, .03, .06),
        Attack = .04,
        Release = .13,
        Decay = 5,
        Vibrato = .002,
        Noise = .04,
    };

    public static Instrument Horn { get; } = new()
    {
        Partials = Harmonics(.8, .55, .33, .19, .1, .05, .025),
        Attack = .055,
        Release = .17,
        Decay = 4,
        Vibrato = .0025,
    };

    public static Instrument Fiddle { get; } = new()
    {
        Partials = Harmonics(.85, .42, .3, .13, .14, .06, .05, .02),
        Attack = .035,
        Release = .11,
        Decay = 3,
        Vibrato = .005,
        Noise = .06,
    };

    // Pairs of partials slightly out of tune beat against each other, like a section of players.
    public static Instrument Strings { get; } = new()
    {
        Partials = [(1, .7), (1.004, .25), (1.997, .3), (2.005, .18), (2.994, .14), (3.006, .11), (4.004, .08), (4.99, .05), (6.01, .03)],
        Attack = .35,
        Release = .8,
        Vibrato = .0015,
    };

    /// <summary>
    /// The long Release lets a note ring on over those that follow it.
    /// </summary>
    public static Instrument Harp { get; } = new() { Partials = Harmonics(1, .42, .2, .11, .05, .03), Decay = .7, Release = 1.1 };

    public static Instrument Lute { get; } = new()
    {
        Partials = Harmonics(.8, .6, .42, .2, .07, .12, .09, .05),
        Decay = .45,
        Release = .35,
        Noise = .02,
    };

    public static Instrument Pizzicato { get; } = new()
    {
        Partials = Harmonics(1, .55, .3, .16, .08),
        Attack = .006,
        Decay = .17,
        Release = .2,
    };

    /// <summary>
    /// Play drops partials from 9000 Hz up, so the one at 6.02 is gone from G6 upwards.
    /// </summary>
    public static Instrument MusicBox { get; } = new()
    {
        Partials = [(1, 1), (2, .2), (4, .16), (6.02, .04)],
        Attack = .002,
        Decay = .8,
        Release = 1.2,
    };

    public static Instrument Marimba { get; } = new() { Partials = [(1, 1), (4, .3), (9.9, .06)], Attack = .002, Decay = .3, Release = .5 };

    // Its overtones carry the line on speakers too small for the fundamental.
    public static Instrument Bass { get; } = new()
    {
        Partials = Harmonics(1, .6, .28, .12, .05),
        Attack = .012,
        Decay = 1.1,
        Release = .14,
    };

    /// <summary>
    /// Bend starts the note at 1.7 times its pitch; after .02 seconds that has fallen to about
    /// 1.26.
    /// </summary>
    public static Instrument Drum { get; } = new()
    {
        Partials = [(1, 1), (1.6, .35), (2.3, .18)],
        Attack = .002,
        Decay = .12,
        Release = .2,
        Bend = .7,
        Noise = .08,
    };

    public static Instrument Brush { get; } = new()
    {
        Partials = [(1, .3), (1.7, .15)],
        Attack = .002,
        Decay = .06,
        Bend = .3,
        Noise = 1.4,
    };

    /// <summary>
    /// With no partials, the key sets no pitch and only seeds the noise, so equal keys give the
    /// same hiss.
    /// </summary>
    public static Instrument Shaker { get; } = new() { Partials = [], Attack = .014, Decay = .035, Noise = 2 };

    /// <summary>
    /// Static initialisers run from top to bottom, so this must stay below Drum, which would
    /// otherwise still be null here.
    /// </summary>
    public static Instrument Thud { get; } = Drum with { Decay = .05, Release = .1 };

    public static Instrument WoodBlock { get; } = new()
    {
        Partials = [(.5, .3), (1, 1), (2.6, .25)],
        Attack = .001,
        Decay = .025,
        Release = .06,
        Bend = .06,
        Noise = .15,
    };

    /// <summary>
    /// Counts harmonics from 1, so (1, .3) becomes (1, 1), (2, .3). Pass 0 to skip one, or the
    /// later levels move down.
    /// </summary>
    private static (double, double)[] Harmonics(params double[] levels) => [.. levels.Select((level, i) => (i + 1.0, level))];
}
