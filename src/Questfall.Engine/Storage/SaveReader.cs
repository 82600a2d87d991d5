using System.Diagnostics.CodeAnalysis;

namespace Questfall.Engine.Storage;

/// <summary>A read pass over a save file. It sees every batch committed so far, plain and encrypted alike.</summary>
public sealed class SaveReader
{
    private readonly SaveFile file;
    private readonly SaveCipher? cipher;

    internal SaveReader(SaveFile file, SaveCipher? cipher)
    {
        this.file = file;
        this.cipher = cipher;
    }

    public bool TagExists(string tag) => file.Records.ContainsKey(tag);

    /// <summary>Reads an int, float, double, bool, string or (UTC) <see cref="DateTime"/>.</summary>
    /// <exception cref="SaveDataException">The tag is missing, damaged or of another type.</exception>
    public T Read<T>(string tag)
    {
        if (!file.Records.TryGetValue(tag, out var record))
        {
            throw new SaveDataException($"The tag \"{tag}\" is missing.");
        }

        return record.Decode(cipher) is T value
            ? value
            : throw new SaveDataException($"The tag \"{tag}\" holds {record.Type}, not {typeof(T).Name}.");
    }

    public T ReadOr<T>(string tag, T fallback) => TagExists(tag) ? Read<T>(tag) : fallback;

    public List<string> ReadList(string tag) => Read<List<string>>(tag);

    /// <summary>A list that a save need not have.</summary>
    /// <inheritdoc cref="TryRead"/>
    public List<string>? ReadOptionalList(string tag) => TryRead<List<string>>(tag, out var list) ? list : null;

    /// <summary>A value that a save need not have. Taking a garbled tag for a missing one would lose all that it holds.</summary>
    /// <exception cref="SaveDataException">The tag is missing, and another one looks like it; or it is damaged.</exception>
    public bool TryRead<T>(string tag, [MaybeNullWhen(false)] out T value)
    {
        if (TagExists(tag))
        {
            value = Read<T>(tag);
            return true;
        }

        value = default;
        return file.Records.Keys.Any(other => IsGarbled(other, tag))
            ? throw new SaveDataException($"The tag \"{tag}\" is garbled.")
            : false;
    }

    /// <summary>Reads every value once, so that damage shows now and not in the middle of play.</summary>
    public void VerifyAll()
    {
        foreach (var (tag, record) in file.Records)
        {
            if (tag.AsSpan().ContainsAnyInRange('\0', '\x1f'))
            {
                throw new SaveDataException("A tag is garbled.");
            }

            record.Decode(cipher);
        }
    }

    // Tags that differ only in a number are siblings.
    private static bool IsGarbled(string other, string tag) =>
        other.Length == tag.Length
        && other.Zip(tag).Count(pair => pair.First != pair.Second && !(char.IsDigit(pair.First) && char.IsDigit(pair.Second))) is var wrong
        && wrong > 0
        && wrong <= tag.Length / 4;
}
