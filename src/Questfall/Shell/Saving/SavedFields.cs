namespace Questfall.Shell.Saving;

/// <summary>
/// The tags of one kind of record, each named once with its type, when it is written and whether a save may lack it. Saving,
/// loading and checking a save all go by this one list, so that they cannot drift apart.
/// </summary>
/// <typeparam name="TOwner">What the values are taken from, and given back to.</typeparam>
public sealed class SavedFields<TOwner>
    where TOwner : class
{
    private readonly List<Field> fields = [];

    /// <param name="key">Joined to the record's prefix to make the tag.</param>
    /// <param name="isWritten">Whether the owner writes the tag at the moment; always when null. A load reads it all the same.</param>
    /// <param name="mayBeMissing">A save without the tag leaves the value as it was. Without this, it is damaged.</param>
    public SavedFields<TOwner> Add<T>(
        string key, Func<TOwner, T> get, Action<TOwner, T> set, Func<TOwner, bool>? isWritten = null, bool mayBeMissing = false)
    {
        fields.Add(new Field(
            key,
            (writer, tag, owner) =>
            {
                if (isWritten?.Invoke(owner) ?? true)
                {
                    writer.Write(tag, get(owner));
                }
            },
            (reader, tag, owner) =>
            {
                if (!mayBeMissing)
                {
                    Give(owner, reader.Read<T>(tag));
                }
                else if (reader.TryRead<T>(tag, out var value))
                {
                    Give(owner, value);
                }
            }));
        return this;

        void Give(TOwner? owner, T value)
        {
            if (owner is not null)
            {
                set(owner, value);
            }
        }
    }

    public void Write(SaveWriter writer, Func<string, string> tagOf, TOwner owner)
    {
        foreach (var field in fields)
        {
            field.Write(writer, tagOf(field.Key), owner);
        }
    }

    /// <param name="owner">None, to prove only that the save holds all that a load would read.</param>
    /// <exception cref="SaveDataException">A tag that the save must have is missing, or one of them is damaged.</exception>
    public void Read(SaveReader reader, Func<string, string> tagOf, TOwner? owner)
    {
        foreach (var field in fields)
        {
            field.Read(reader, tagOf(field.Key), owner);
        }
    }

    /// <summary>Whether the save holds any tag of the record. One that holds only some of them is damaged, not absent.</summary>
    public bool IsAnySaved(SaveReader reader, Func<string, string> tagOf) => fields.Exists(field => reader.TagExists(tagOf(field.Key)));

    public void Delete(SaveWriter writer, Func<string, string> tagOf)
    {
        foreach (var field in fields)
        {
            writer.Delete(tagOf(field.Key));
        }
    }

    private sealed record Field(string Key, Action<SaveWriter, string, TOwner> Write, Action<SaveReader, string, TOwner?> Read);
}
