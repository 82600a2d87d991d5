namespace Questfall.Shell.Saving;

/// <summary>Every part of the game reads and writes its tags of the save file through this service.</summary>
/// <remarks>A batch is visible to reads at once. All batches of a frame reach the disk together when it ends.</remarks>
public sealed partial class SaveLoadController : SingletonComponent<SaveLoadController>
{
    private const string StatusSuffix = "_status";

    /// <summary>How far a scripted event has come. The numbers are stored.</summary>
    public enum Status
    {
        DoesNotExist = 0,
        Exists = 1,
        Finished = 2,
    }

    /// <summary>Runs one write batch; if the action throws, nothing of it is kept.</summary>
    public void SaveValuesWithWriter(Action<SaveWriter>? write, bool encrypt)
    {
        if (write is not null)
        {
            File.Write(write, encrypt ? Cipher : null);
        }
    }

    public void LoadValuesWithReader(Action<SaveReader>? read) => read?.Invoke(Reader);

    public void SaveValue<T>(T value, string identifier, bool encrypt) =>
        SaveValuesWithWriter(writer => writer.Write(identifier, value), encrypt);

    public T LoadValue<T>(string identifier) => Reader.Read<T>(identifier);

    public bool Exists(string identifier) => Reader.TagExists(identifier);

    public void SaveStatus(string identifier, Status status, bool encrypt) => SaveValue((int)status, identifier + StatusSuffix, encrypt);

    public Status TryGetStatus(string identifier) => (Status)Reader.ReadOr(identifier + StatusSuffix, (int)Status.DoesNotExist);
}
