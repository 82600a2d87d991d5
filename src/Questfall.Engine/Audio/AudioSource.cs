namespace Questfall.Engine.Audio;

/// <summary>Plays a clip. It keeps its own time, so the game behaves the same with and without speakers.</summary>
public sealed class AudioSource : Component
{
    private IDisposable? voice;
    private AudioClip? playing;
    private float played;

    [Authored]
    public AudioClip? Clip { get; set; }

    [Authored]
    public float Volume { get; set; } = 1;

    /// <summary>The speed of play; 2 is an octave up.</summary>
    [Authored]
    public float Pitch { get; set; } = 1;

    [Authored]
    public bool Loop { get; set; }

    [Authored]
    public bool Mute { get; set; }

    [Authored]
    public bool PlayOnCreation { get; set; }

    public bool IsPlaying => playing is not null;

    /// <summary>Plays the clip from its start; without a clip, nothing.</summary>
    public void Play()
    {
        Stop();
        if (Clip is not null && Object.IsActive)
        {
            (playing, played) = (Clip, 0);
            voice = Application.Current.Host.Audio?.Play(this, Clip);
        }
    }

    public void Stop()
    {
        voice?.Dispose();
        (voice, playing) = (null, null);
    }

    protected override void OnCreated()
    {
        if (PlayOnCreation)
        {
            Play();
        }
    }

    protected override void OnDeactivated() => Stop();

    private protected override void OnAnimate()
    {
        played += Time.UnscaledDelta * Pitch;
        if (playing is not null && !Loop && played >= playing.Length)
        {
            // The voice is left to run out: the speakers are a little behind.
            (voice, playing) = (null, null);
        }
    }
}
