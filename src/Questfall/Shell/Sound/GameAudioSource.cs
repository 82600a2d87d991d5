using Questfall.Engine.Audio;

namespace Questfall.Shell.Sound;

/// <summary>Keeps the audio source on its object at the player's volume for its kind of sound.</summary>
public sealed class GameAudioSource : Component
{
    private bool playOnCreation;

    /// <summary>Which of the player's two volumes a source follows.</summary>
    public enum AudioType
    {
        sfx,
        music,
    }

    [Authored]
    public AudioType Type
    {
        get;
        set
        {
            field = value;
            UpdateVolume();
        }
    }

    /// <summary>This source's share of its kind's volume.</summary>
    [Authored]
    public float VolumeMultiplier
    {
        get;
        set
        {
            field = value;
            UpdateVolume();
        }
    } = 1;

    /// <summary>When there are any, <see cref="Play"/> picks one of them.</summary>
    [Authored]
    public List<AudioClip> AudioClips { get; set; } = [];

    public AudioSource AudioSource => field ??= Object.Get<AudioSource>();

    public void Play()
    {
        if (AudioClips.Count > 0)
        {
            AudioSource.Clip = AudioClips.PickRandom();
        }

        AudioSource.Play();
    }

    public void Stop() => AudioSource.Stop();

    public void Reset()
    {
        AudioSource.Pitch = 1;
        AudioSource.Loop = false;
        AudioSource.Clip = null;
        VolumeMultiplier = 1;
    }

    public void UpdateVolume()
    {
        if (!IsCreated)
        {
            return;
        }

        var volume = AudioController.Instance.GetVolume(Type) * VolumeMultiplier;
        AudioSource.Mute = volume <= 0;
        AudioSource.Volume = volume;
    }

    protected override void OnCreated()
    {
        // Taken over, so that it plays at the right volume, and each time a pooled object is shown.
        playOnCreation = AudioSource.PlayOnCreation;
        AudioSource.PlayOnCreation = false;
        AudioSource.Stop();

        var audio = AudioController.Instance;
        Lifetime.Listen(h => audio.VolumeUpdated += h, h => audio.VolumeUpdated -= h, (_, _) => UpdateVolume());
        UpdateVolume();
    }

    protected override void OnActivated()
    {
        if (playOnCreation)
        {
            Play();
        }
    }
}
