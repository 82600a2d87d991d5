namespace Questfall.Sounds.Music;

/// <summary>
/// Reads music written as text. Bars are parted by "|", and the signs of a bar share it equally:
/// "-" holds the sign before it, "." is a rest, and any other sign starts something new.
/// </summary>
internal static class Notation
{
    /// <summary>The signs of a line, with their starts and lengths in bars.</summary>
    public static List<(string Sign, double Start, double Length)> Read(string line)
    {
        List<(string Sign, double Start, double Length)> read = [];
        foreach (var (bar, text) in Bars(line).Index())
        {
            var signs = text.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            var step = 1.0 / signs.Length;
            foreach (var (i, sign) in signs.Index())
            {
                if (sign == "-")
                {
                    read[^1] = read[^1] with { Length = read[^1].Length + step };
                }
                else
                {
                    read.Add((sign, bar + i * step, step));
                }
            }
        }

        return read.FindAll(entry => entry.Sign != ".");
    }

    public static string[] Bars(string line) =>
        line.Split(['|', '\n'], StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);

    /// <summary>The key of a note such as "C4" (60), "F#5" or "Bb3".</summary>
    public static int Key(string note) => Semitone(note[..^1]) + 12 * (note[^1] - '0' + 1);

    /// <summary>The root, third and fifth of a chord such as "G", "Bb" or "F#m", in semitones above C.</summary>
    public static int[] Chord(string name)
    {
        var root = Semitone(name.TrimEnd('m'));
        return [root, root + (name.EndsWith('m') ? 3 : 4), root + 7];
    }

    private static int Semitone(string name) => "C D EF G A B".IndexOf(name[0]) + name[1..] switch
    {
        "" => 0,
        "#" => 1,
        "b" => -1,
        _ => throw new FormatException($"\"{name}\" is not a note."),
    };
}
