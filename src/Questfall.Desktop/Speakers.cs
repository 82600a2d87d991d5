/*
 * Opens the default playback device and gives each played sound a Voice on it. Short sounds that
 * do not loop are decoded whole, once, and share their samples; others hand the clip itself to
 * their voice. Update drops the voices that have ended.
 */
using System.Collections.Concurrent;
using Questfall.Engine.Audio;

namespace Questfall.Desktop;

/// <summary>The default audio device, which mixes the playing voices.</summary>
internal sealed unsafe class Speakers(SDL_AudioDeviceID device) : IAudioDevice, IDisposable
{
    private const float LongestKeptClip = 3;

    /// <summary>
    /// Filled by the background task and by Play, possibly at the same moment, hence the concurrent
    /// dictionary.
    /// </summary>
    private readonly ConcurrentDictionary<AudioClip, (SDL_AudioSpec Format, float[] Samples)> decoded = [];
    private readonly List<Voice> voices = [];

    public static Speakers? TryOpen(Action<string> log)
    {
        // Zero stands for no device, whether the audio system or the device itself failed to open.
        var device = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO) ? SDL_OpenAudioDevice(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, null) : 0;
        if (device != 0)
        {
            var speakers = new Speakers(device);

            // Else the first swing of a battle would hold up its frame.
            Task.Run(() => AudioClip.LoadAll("Effects").ForEach(speakers.Prepare));
            return speakers;
        }

        log($"No audio device ({SDL_GetError()}); the game is silent.");
        return null;
    }

    public IDisposable Play(AudioSource source, AudioClip clip)
    {
        Voice voice;
        if (source.Loop || clip.Length > LongestKeptClip)
        {
            voice = new Voice(device, source, clip);
        }
        else
        {
            var (format, samples) = Decode(clip);
            voice = new Voice(device, source, format, samples);
        }

        voices.Add(voice);
        return voice;
    }

    public void Update() => voices.RemoveAll(static voice => !voice.Update());

    public void Dispose()
    {
        // The voices go first, while the device they were made on is still open.
        voices.ForEach(voice => voice.Dispose());
        SDL_CloseAudioDevice(device);
    }

    private void Prepare(AudioClip clip)
    {
        if (clip.Length <= LongestKeptClip)
        {
            // Called only to fill the cache; Play finds the samples there later.
            Decode(clip);
        }
    }

    /// <summary>
    /// Two threads asking for a new clip at once may both decode it, but one result is kept and
    /// both receive that one. TotalSamples counts per channel, so 1,000 samples in stereo need
    /// 2,000 floats.
    /// </summary>
    private (SDL_AudioSpec Format, float[] Samples) Decode(AudioClip clip) => decoded.GetOrAdd(clip, static clip =>
    {
        using var reader = clip.Open();
        // Pinned, because every voice of it reads these very samples: a sound that many play at once is held once.
        var samples = GC.AllocateArray<float>((int)(reader.TotalSamples * reader.Channels), pinned: true);
        reader.ReadSamples(samples);
        return (Voice.FormatOf(reader), samples);
    });
}
