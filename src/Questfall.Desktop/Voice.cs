using NVorbis;
using Questfall.Engine.Audio;

namespace Questfall.Desktop;

/// <summary>One playing sound: an effect handed over whole, or music decoded a little ahead.</summary>
internal sealed unsafe class Voice : IDisposable
{
    // Enough to carry the music through a scene load.
    private const float SecondsAhead = 1;

    private readonly SDL_AudioDeviceID device;
    private readonly AudioSource source;
    private SDL_AudioStream* stream;
    private MusicDecoder? decoder;

    /// <summary>Held while the stream reads from it.</summary>
    private float[]? effect;

    /// <param name="samples">Pinned, and not changed again: the stream reads them where they lie, in place of a copy of its own.</param>
    public Voice(SDL_AudioDeviceID device, AudioSource source, SDL_AudioSpec format, float[] samples)
    {
        (this.device, this.source, effect) = (device, source, samples);
        Open(format);
        fixed (float* start = samples)
        {
            SDL_PutAudioStreamDataNoCopy(stream, (nint)start, samples.Length * sizeof(float), null, 0);
        }

        SDL_FlushAudioStream(stream);
    }

    public Voice(SDL_AudioDeviceID device, AudioSource source, AudioClip clip) =>
        (this.device, this.source, decoder) = (device, source, new MusicDecoder(clip));

    public static SDL_AudioSpec FormatOf(VorbisReader reader) =>
        new() { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = reader.Channels, freq = reader.SampleRate };

    /// <summary>False once the sound is over.</summary>
    public bool Update()
    {
        // An effect keeps its settings to its end, though its source may be playing the next one by then.
        if (decoder is not null)
        {
            Feed(decoder);
        }
        else if (stream is null || SDL_GetAudioStreamQueued(stream) <= 0)
        {
            Dispose();
            return false;
        }

        return true;
    }

    public void Dispose()
    {
        SDL_DestroyAudioStream(stream);
        decoder?.Dispose();
        stream = null;
        decoder = null;
        effect = null;
    }

    private void Open(SDL_AudioSpec format)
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

    private void Feed(MusicDecoder music)
    {
        if (!music.HasPiece)
        {
            return;
        }

        var format = music.Format;
        if (stream is null)
        {
            Open(format);
        }

        FollowSource();
        if (SDL_GetAudioStreamQueued(stream) >= SecondsAhead * format.freq * format.channels * sizeof(float))
        {
            return;
        }

        Put(music.Piece);
        if (music.IsLastPiece && !source.Loop)
        {
            SDL_FlushAudioStream(stream);
            decoder = null;
        }
        else
        {
            music.Advance();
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
