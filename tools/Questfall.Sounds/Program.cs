/*
 * Renders each song and effect, brings it to its target loudness, and judges the encoded result.
 * Everything goes through Publish, which counts failures in the shared faults; the exit code is 1
 * if there were some, and 2 for wrong arguments.
 */
using Questfall.Sounds;
using Questfall.Sounds.Mastering;
using Questfall.Sounds.Music;
using Questfall.Sounds.Synthesis;

const double MusicLoudness = -20;

if (args is not [var folder])
{
    Console.Error.WriteLine("Writes the game's music and effects, and measures them. Needs oggenc on the path.");
    Console.Error.WriteLine("Usage: dotnet run -c Release --project tools/Questfall.Sounds -- content/Audio");
    return 2;
}

var faults = 0;
Console.WriteLine($"{"",-20}{"seconds",8}{"peak dB",9}{"LUFS",8}{"join",7}");

foreach (var song in HomeBaseSongs.All.Concat(AreaSetupSongs.All).Concat(BattleSongs.All))
{
    Publish($"Music/{song.Name}", song.Render(), MusicLoudness);
}

foreach (var (name, sound, loudness) in Effects.All)
{
    Publish($"Effects/{name}", sound, loudness);
}

return faults == 0 ? 0 : 1;

// Amplify changes the sound in place, so its loudness is measured first. A sound at -26 with a
// target of -20 needs 6 dB, a gain of about 2.
void Publish(string name, Sound sound, double loudness)
{
    var path = Path.Combine(folder, name + ".ogg");
    sound.Amplify(Math.Pow(10, (loudness - Meter.Loudness(sound)) / 20));
    OggFile.Write(path, sound);

    // Encoding moves peaks and edges, so it is the decoded file that is judged.
    var heard = OggFile.Read(path);
    // A sound that does not loop gets a join of 0, which passes that test.
    var (peak, level, join) = (Meter.Peak(heard), Meter.Loudness(heard), sound.Loops ? Meter.Join(heard) : 0);
    var passes = peak < -1 && Math.Abs(level - loudness) < 0.5 && join < 1 && heard.Length == sound.Length;
    faults += passes ? 0 : 1;
    Console.WriteLine($"{name,-20}{heard.Seconds,8:F2}{peak,9:F1}{level,8:F1}{join,7:F2}{(passes ? "" : "  FAULT")}");
}
