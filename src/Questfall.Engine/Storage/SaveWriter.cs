namespace Questfall.Engine.Storage;

/// <summary>A write batch. Nothing of it is visible until the whole batch has run.</summary>
public sealed class SaveWriter
{
    private readonly SaveFile file;
    private readonly SaveCipher? cipher;
    private readonly MemoryStream scratch = new();
    private readonly BinaryWriter scratchWriter;

    internal SaveWriter(SaveFile file, SaveCipher? cipher)
    {
        this.file = file;
        this.cipher = cipher;
        scratchWriter = new BinaryWriter(scratch);
    }

    /// <summary>What differs from the file; no record means that the tag is deleted.</summary>
    internal Dictionary<string, SaveRecord?> Changes { get; } = [];

    /// <summary>Stores an int, float, double, bool, string, <see cref="DateTime"/> or sequence of strings.</summary>
    public void Write<T>(string tag, T value)
    {
        scratch.SetLength(0);
        var type = SaveValueCodec.Encode(value, scratchWriter);
        var plain = scratch.GetBuffer().AsSpan(0, (int)scratch.Length);

        if (file.Records.TryGetValue(tag, out var current) && current.Holds(type, plain, cipher))
        {
            Changes.Remove(tag);
        }
        else
        {
            Changes[tag] = SaveRecord.Of(type, plain.ToArray(), cipher);
        }
    }

    public void Delete(string tag) => Changes[tag] = null;
}
