namespace Questfall.Engine.Audio;

/// <summary>The host's speakers.</summary>
public interface IAudioDevice
{
    /// <summary>Plays the source's clip, following its volume, pitch and loop, until that ends or the result is disposed.</summary>
    IDisposable Play(AudioSource source, AudioClip clip);
}
