using NVorbis;
using Questfall.Engine.Audio;

namespace Questfall.Desktop;

/// <summary>Decodes a long clip piece by piece on a worker thread, one piece ahead: a piece takes longer than a frame can spare.</summary>
internal sealed class MusicDecoder : IDisposable
{
    public const float SecondsPerPiece = 0.5f;

    private readonly AudioClip clip;
    private VorbisReader? reader;
    private float[] buffer = [];
    private Task<int> piece;

    public MusicDecoder(AudioClip clip)
    {
        // Set first: the worker may read it at once.
        this.clip = clip;
        piece = Task.Run(Decode);
    }

    public bool HasPiece => piece.IsCompleted;

    /// <summary>Known once there is a piece.</summary>
    public SDL_AudioSpec Format { get; private set; }

    public ReadOnlySpan<float> Piece => buffer.AsSpan(0, piece.GetAwaiter().GetResult());

    public bool IsLastPiece => Piece.Length < buffer.Length;

    /// <summary>Begins the next piece. The last is followed by the first.</summary>
    public void Advance() => piece = Task.Run(Decode);

    public void Dispose() => piece.ContinueWith(_ => reader?.Dispose(), TaskScheduler.Default);

    private int Decode()
    {
        if (reader is null)
        {
            reader = clip.Open();
            Format = Voice.FormatOf(reader);
            Array.Resize(ref buffer, (int)(reader.SampleRate * SecondsPerPiece) * reader.Channels);
        }

        var count = reader.ReadSamples(buffer);
        if (count < buffer.Length)
        {
            reader.Dispose();
            reader = null;
        }

        return count;
    }
}
