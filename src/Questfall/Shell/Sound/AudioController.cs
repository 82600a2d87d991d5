/*
 * Holds one volume for effects and one for music, with a growing list of sources to play them.
 * Every volume change, from a setter or a load, passes through SetVolumes, which stores both
 * values, saves them and then raises VolumeUpdated, on which each created GameAudioSource
 * recomputes its own volume. Playing takes an idle source from the list, resets it, sets its kind
 * and starts it.
 */
using Questfall.Engine.Audio;

namespace Questfall.Shell.Sound;

/// <summary>Keeps the player's two volumes, and hands out audio sources that follow them.</summary>
public sealed class AudioController : SingletonComponent<AudioController>, ISavable
{
    private const string SfxVolumeTag = "sfxVolume";
    private const string MusicVolumeTag = "musicVolume";
    private const int InitialSources = 5;

    private readonly List<GameAudioSource> audioSources = [];
    private readonly SceneObject sourceTemplate = new("Audio Source") { new AudioSource(), new GameAudioSource() };
    private float sfxVolume = 0.8f;
    private float musicVolume = 0.6f;

    public event EventHandler? VolumeUpdated;

    /// <summary>From 0 to 1; setting it saves it.</summary>
    public float SfxVolume
    {
        get => sfxVolume;
        set => SetVolumes(value, musicVolume);
    }

    /// <inheritdoc cref="SfxVolume"/>
    public float MusicVolume
    {
        get => musicVolume;
        set => SetVolumes(sfxVolume, value);
    }

    public IReadOnlyList<GameAudioSource> AudioSources => audioSources;

    public float GetVolume(GameAudioSource.AudioType type) => type switch
    {
        GameAudioSource.AudioType.sfx => sfxVolume,
        GameAudioSource.AudioType.music => musicVolume,
        _ => throw new NotSupportedException("Not supported audio type"),
    };

    /// <summary>A silent source for the caller to give a clip and play. It is free again as soon as it stops.</summary>
    public GameAudioSource GetGenericAudioSource(GameAudioSource.AudioType type)
    {
        // A source counts as free just by not playing, so one that its caller has not started yet
        // can be handed out again by the next request. When all are busy, the list grows by one.
        if (audioSources.Find(static source => !source.AudioSource.IsPlaying) is not { } free)
        {
            audioSources.Add(free = CreateGetNewGameAudioSources(1)[0]);
        }

        // In this order, or the last user's multiplier would linger in the volume.
        free.Reset();
        free.Type = type;
        return free;
    }

    /// <summary>Loops the clip until the source is stopped.</summary>
    public GameAudioSource PlayMusic(AudioClip? clip) => Play(GameAudioSource.AudioType.music, clip, loop: true);

    public GameAudioSource PlayEffect(AudioClip? clip) => Play(GameAudioSource.AudioType.sfx, clip, loop: false);

    /// <summary>
    /// Only makes the sources; the caller must add them to audioSources if they are to be reused.
    /// The scene controller must exist by then, as its Other parent holds them.
    /// </summary>
    public List<GameAudioSource> CreateGetNewGameAudioSources(int amount)
    {
        var parent = GameController.Instance.SceneController.GetRuntimeParent(SceneControllerBase.RuntimeParentType.Other);
        return Enumerable.Range(0, amount)
            .Select(_ => Pool.Instantiate(sourceTemplate, parent, forceNewInstance: true).Get<GameAudioSource>())
            .ToList();
    }

    public void Save() => SaveLoadController.Instance.SaveValuesWithWriter(writer =>
    {
        writer.Write(SfxVolumeTag, sfxVolume);
        writer.Write(MusicVolumeTag, musicVolume);
    }, encrypt: true);

    /// <summary>
    /// The current volumes, 0.8 and 0.6 at first, are the fallbacks for the two tags. Going through
    /// SetVolumes, a load also saves the values again and notifies the sources.
    /// </summary>
    public void Load() => SaveLoadController.Instance.LoadValuesWithReader(reader =>
        SetVolumes(reader.ReadOr(SfxVolumeTag, sfxVolume), reader.ReadOr(MusicVolumeTag, musicVolume)));

    protected override void OnCreated()
    {
        base.OnCreated();
        audioSources.AddRange(CreateGetNewGameAudioSources(InitialSources));
    }

    private void SetVolumes(float sfx, float music)
    {
        (sfxVolume, musicVolume) = (sfx, music);
        Save();
        VolumeUpdated?.Invoke(this, EventArgs.Empty);
    }

    private GameAudioSource Play(GameAudioSource.AudioType type, AudioClip? clip, bool loop)
    {
        var source = GetGenericAudioSource(type);
        // Loop and clip are set only now because GetGenericAudioSource has just reset both.
        source.AudioSource.Loop = loop;
        source.AudioSource.Clip = clip;
        source.Play();
        return source;
    }
}
