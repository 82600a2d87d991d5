using System.Collections.Concurrent;
using NVorbis;

namespace Questfall.Engine.Audio;

/// <summary>An Ogg file of the content.</summary>
public sealed class AudioClip
{
    private static readonly ConcurrentDictionary<string, AudioClip> Loaded = new();

    private readonly string file;
    private readonly Lazy<float> length;

    private AudioClip(string name, string file)
    {
        (Name, this.file) = (name, file);
        length = new(() =>
        {
            using var reader = Open();
            return (float)reader.TotalTime.TotalSeconds;
        });
    }

    public string Name { get; }

    /// <summary>In seconds.</summary>
    public float Length => length.Value;

    /// <summary>The clip at a path below content/Audio, such as "Effects/Click".</summary>
    public static AudioClip Load(string path) => Loaded.GetOrAdd(path, static path => Content.Read(
        Content.ShippedFolder,
        $"Audio/{path}.ogg",
        file => File.Exists(file) ? new AudioClip(path, file) : throw new FileNotFoundException()));

    /// <summary>The clips in a folder of content/Audio.</summary>
    public static List<AudioClip> LoadAll(string folder) =>
    [
        .. Content.Read(Content.ShippedFolder, $"Audio/{folder}", full => Directory.GetFiles(full, "*.ogg"))
            .Select(file => Load($"{folder}/{Path.GetFileNameWithoutExtension(file)}")),
    ];

    /// <summary>A decoder at the clip's start.</summary>
    public VorbisReader Open() => Content.Read(Content.ShippedFolder, $"Audio/{Name}.ogg", _ => new VorbisReader(file));

    public override string ToString() => Name;
}
