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

    /// <summary>Reads every value once, so that damage shows now and not in the middle of play.</summary>
    public void VerifyAll()
    {
        foreach (var record in file.Records.Values)
        {
            record.Decode(cipher);
        }
    }
}
