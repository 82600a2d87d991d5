using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;
using System.Text.RegularExpressions;
using Questfall.Engine.Animation;
using Questfall.Engine.Audio;

namespace Questfall.Engine.Assets;

/// <summary>Reads the JSON assets of the content folder, strictly. Every load gives a new instance.</summary>
public static partial class Content
{
    private static readonly JsonSerializerOptions Options = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        AllowDuplicateProperties = false,
        AllowOutOfOrderMetadataProperties = true,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { KeepOnlySettableMembers } },
        Converters =
        {
            new JsonStringEnumConverter(allowIntegerValues: false),
            new TextConverter<Color>(Color.Parse),
            new TextConverter<Sprite>(Sprite.Load),
            new TextConverter<FigureRig>(FigureRig.Load),
            new TextConverter<AudioClip>(AudioClip.Load),
            new Vector2Converter(),
        },
    };

    /// <summary>The content that came with the program: beside it, or in the source tree that it was built in.</summary>
    public static string ShippedFolder { get; } = FindShippedFolder();

    /// <summary>Where data is read from. A host may name another folder than the shipped one; art and sound stay there.</summary>
    public static string Folder => Application.CurrentOrNull?.Host.ContentFolder ?? ShippedFolder;

    public static bool Exists(string path) => File.Exists(Path.Combine(Folder, path + ".json"));

    /// <summary>The asset at a path such as "Data/Units/Heroes/Finn_1".</summary>
    public static T Load<T>(string path) => Parse<T>(ReadText(Folder, path + ".json"), path + ".json");

    /// <summary>The assets directly in a folder, in the order of their names.</summary>
    public static List<T> LoadAll<T>(string folder) => [.. List(folder).Select(Load<T>)];

    /// <summary>The paths of the assets directly in a folder, in the order of their names.</summary>
    public static List<string> List(string folder)
    {
        folder = folder.TrimEnd('\\', '/');
        var full = Path.Combine(Folder, folder);
        return Directory.Exists(full)
            ? [.. Directory.GetFiles(full, "*.json")
                .Select(file => $"{folder}/{Path.GetFileNameWithoutExtension(file)}")
                .Order(StringComparer.Ordinal)]
            : throw new ContentException(folder, $"the folder is missing from {Folder}");
    }

    public static T Parse<T>(string json, string file = "(text)")
    {
        try
        {
            return JsonSerializer.Deserialize<T>(json, Options) ?? throw new JsonException("it holds nothing");
        }
        catch (JsonException e)
        {
            // The reader counts lines from 0, and its own account of the place would contradict ours.
            var line = e.LineNumber is { } index ? $"line {index + 1}, " : "";
            throw new ContentException(file, $"{line}at {e.Path}: {ReadersPlace().Replace(e.Message, "")}", e);
        }
        catch (NotSupportedException e)
        {
            throw new ContentException(file, e.Message, e);
        }
    }

    internal static string ReadText(string folder, string file) => Read(folder, file, File.ReadAllText);

    internal static T Read<T>(string folder, string file, Func<string, T> read)
    {
        try
        {
            return read(Path.Combine(folder, file));
        }
        catch (Exception e) when (e is FileNotFoundException or DirectoryNotFoundException)
        {
            throw new ContentException(file, $"the file is missing from {folder}", e);
        }
        catch (Exception e) when (e is not FatalException)
        {
            throw new ContentException(file, e.Message, e);
        }
    }

    [GeneratedRegex(@" Path: .* \| LineNumber: \d+ \| BytePositionInLine: \d+\.$")]
    private static partial Regex ReadersPlace();

    /// <summary>What a class computes or keeps at run time is unknown to its files, instead of being skipped in silence.</summary>
    private static void KeepOnlySettableMembers(JsonTypeInfo type)
    {
        for (var i = type.Properties.Count - 1; i >= 0; i--)
        {
            if (type.Properties[i] is { Set: null, AssociatedParameter: null })
            {
                type.Properties.RemoveAt(i);
            }
        }
    }

    private static string FindShippedFolder()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            var content = Path.Combine(folder.FullName, "content");
            if (Directory.Exists(Path.Combine(content, "Art")))
            {
                return content;
            }
        }

        return Path.Combine(AppContext.BaseDirectory, "content");
    }
}
