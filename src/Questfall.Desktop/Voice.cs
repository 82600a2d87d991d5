using NVorbis;
using Questfall.Engine.Audio;

namespace Questfall.Desktop;

/// <summary>One playing sound: an effect handed over whole, or music decoded a little ahead.</summary>
internal sealed unsafe class Voice : IDisposable
{
    // Enough to carry the music through a scene load.
    private const float SecondsAhead = 1;
    private const float SecondsPerUpdate = 0.25f;

    private readonly AudioSource source;
    private readonly AudioClip? clip;
    private readonly float[] buffer = [];
    private SDL_AudioStream* stream;
    private VorbisReader? decoder;

    public Voice(SDL_AudioDeviceID device, AudioSource source, SDL_AudioSpec format, float[] samples)
    {
        this.source = source;
        Open(device, format);
        Put(samples);
        SDL_FlushAudioStream(stream);
    }

    public Voice(SDL_AudioDeviceID device, AudioSource source, AudioClip clip)
    {
        (this.source, this.clip, decoder) = (source, clip, clip.Open());
        buffer = new float[(int)(decoder.SampleRate * SecondsPerUpdate) * decoder.Channels];
        Open(device, FormatOf(decoder));
    }

    public static SDL_AudioSpec FormatOf(VorbisReader reader) =>
        new() { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = reader.Channels, freq = reader.SampleRate };

    /// <summary>False once the sound is over.</summary>
    public bool Update()
    {
        if (stream is null)
        {
            return false;
        }

        var queued = SDL_GetAudioStreamQueued(stream);
        if (decoder is null && queued <= 0)
        {
            Dispose();
            return false;
        }

        // An effect keeps its settings to its end, though its source may be playing the next one by then.
        if (decoder is not null)
        {
            FollowSource();
            if (queued < buffer.Length * sizeof(float) * (SecondsAhead / SecondsPerUpdate))
            {
                DecodeMore(decoder);
            }
        }

        return true;
    }

    public void Dispose()
    {
        SDL_DestroyAudioStream(stream);
        decoder?.Dispose();
        stream = null;
        decoder = null;
    }

    private void Open(SDL_AudioDeviceID device, SDL_AudioSpec format)
    {
        stream = SDL_CreateAudioStream(&format, &format);
        FollowSource();
        SDL_BindAudioStream(device, stream);
    }

    private void FollowSource()
    {
        SDL_SetAudioStreamGain(stream, source.Mute ? 0 : Math.Max(source.Volume, 0));
        SDL_SetAudioStreamFrequencyRatio(stream, Math.Clamp(source.Pitch, 0.01f, 100));
    }

    private void DecodeMore(VorbisReader reader)
    {
        var count = reader.ReadSamples(buffer);
        Put(buffer.AsSpan(0, count));
        if (count < buffer.Length)
        {
            reader.Dispose();
            decoder = source.Loop ? clip!.Open() : null;
            if (decoder is null)
            {
                SDL_FlushAudioStream(stream);
            }
        }
    }

    private void Put(ReadOnlySpan<float> samples)
    {
        fixed (float* start = samples)
        {
            SDL_PutAudioStreamData(stream, (nint)start, samples.Length * sizeof(float));
        }
    }
}
