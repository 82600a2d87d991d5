/*
 * Turns a Sound into an Ogg Vorbis file by piping 16-bit samples to the external oggenc program,
 * and reads one back through NVorbis. Both directions interleave the two channels: index 5 is
 * channel 1, sample 2.
 */
using System.Diagnostics;
using NVorbis;
using Questfall.Sounds.Synthesis;

namespace Questfall.Sounds.Mastering;

/// <summary>Writes and reads stereo Ogg Vorbis files.</summary>
internal static class OggFile
{
    public static void Write(string path, Sound sound)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);

        // With a fixed serial number an unchanged sound gives an unchanged file.
        string[] arguments = ["--quiet", "--raw", $"--raw-rate={Sound.Rate}", "--quality=4", "--serial=1", $"--output={path}", "-"];
        using var encoder = Process.Start(new ProcessStartInfo("oggenc", arguments) { RedirectStandardInput = true })!;
        // The inner block closes the encoder's input before WaitForExit; left open, the encoder
        // would wait for more samples and neither side would finish.
        using (var input = new BinaryWriter(new BufferedStream(encoder.StandardInput.BaseStream)))
        {
            for (var i = 0; i < sound.Length * 2; i++)
            {
                // Clamping comes before scaling, so a sample of 1.2 becomes 32767 instead of
                // overflowing the short.
                input.Write((short)Math.Round(Math.Clamp(sound.Channels[i % 2][i / 2], -1, 1) * short.MaxValue));
            }
        }

        encoder.WaitForExit();
        if (encoder.ExitCode != 0)
        {
            throw new IOException($"oggenc could not write {path}.");
        }
    }

    public static Sound Read(string path)
    {
        using var reader = new VorbisReader(path);
        var samples = new float[reader.TotalSamples * 2];
        var sound = new Sound(reader.ReadSamples(samples, 0, samples.Length) / 2);
        for (var i = 0; i < sound.Length * 2; i++)
        {
            sound.Channels[i % 2][i / 2] = samples[i];
        }

        return sound;
    }
}
