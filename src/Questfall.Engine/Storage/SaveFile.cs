namespace Questfall.Engine.Storage;

/// <summary>
/// Typed values under tags, kept in memory and in one file. A committed batch is visible at once and reaches the disk,
/// together with every other batch since the last time, at <see cref="Flush"/>.
/// </summary>
public sealed partial class SaveFile : IDisposable
{
    private readonly FileStream ownership;
    private readonly string closingTag;
    private readonly Action<string>? log;
    private readonly Disk disk;

    /// <summary>Takes the file for this process alone, without reading it yet: see <see cref="Load"/>.</summary>
    /// <param name="path">Where the file is or will be.</param>
    /// <param name="closingTag">
    /// A tag that every save holds. It is written last: the format has no end mark, and a file cut between two records
    /// would otherwise pass for a whole one.
    /// </param>
    /// <param name="log">Hears of the trouble that the file gets over by itself.</param>
    /// <param name="disk">What writes it, if not the ordinary way.</param>
    /// <exception cref="SaveUnavailableException">Another process has the file, or its folder can't be written to.</exception>
    public SaveFile(string path, string closingTag, Action<string>? log = null, Disk? disk = null)
    {
        Path = System.IO.Path.GetFullPath(path);
        this.closingTag = closingTag;
        this.log = log;
        this.disk = disk ?? new Disk();
        ownership = TakeOwnership(Path + ".lock");
    }

    public string Path { get; }

    /// <summary>Whether there is a save, be it only in memory so far, or on the disk something that may be one or its backup.</summary>
    public bool Exists => HasUnwrittenChanges ? Records.Count > 0 : System.IO.Path.Exists(Path) || File.Exists(BackupPath);

    public bool HasUnwrittenChanges { get; private set; }

    internal Dictionary<string, SaveRecord> Records { get; private set; } = [];

    /// <param name="cipher">Without one, only plain values can be read.</param>
    public SaveReader OpenReader(SaveCipher? cipher = null) => new(this, cipher);

    /// <summary>Runs and commits one batch, encrypted if a cipher is given. A batch that throws changes nothing.</summary>
    public void Write(Action<SaveWriter> batch, SaveCipher? cipher = null)
    {
        var writer = new SaveWriter(this, cipher);
        batch(writer);

        foreach (var (tag, record) in writer.Changes)
        {
            if (record is null)
            {
                HasUnwrittenChanges |= Records.Remove(tag);
            }
            else
            {
                Records[tag] = record;
                HasUnwrittenChanges = true;
            }
        }
    }

    /// <summary>Drops every tag. Unless new ones are written first, the next flush removes the file.</summary>
    public void Delete()
    {
        Records = [];
        HasUnwrittenChanges = true;
        isBackupObsolete = isNewGame = true;
    }

    /// <summary>Puts the changes on the disk. When that throws, the old file is intact and the changes still wait.</summary>
    public void Flush()
    {
        if (!HasUnwrittenChanges)
        {
            return;
        }

        if (Records.Count > 0)
        {
            disk.Write(Path, WriteRecords);
        }
        else
        {
            File.Delete(Path);
        }

        RetireObsoleteBackup();
        HasUnwrittenChanges = false;
    }

    public void Dispose() => ownership.Dispose();

    private void WriteRecords(Stream stream)
    {
        var output = new BinaryWriter(stream);
        foreach (var (tag, record) in Records)
        {
            if (tag != closingTag)
            {
                SaveFormat.Write(output, tag, record);
            }
        }

        if (Records.TryGetValue(closingTag, out var closing))
        {
            SaveFormat.Write(output, closingTag, closing);
        }
    }

    // The system drops the lock with the process, so a crash leaves none behind.
    private static FileStream TakeOwnership(string lockPath)
    {
        var folder = System.IO.Path.GetDirectoryName(lockPath)!;
        try
        {
            Directory.CreateDirectory(folder);
            return new FileStream(lockPath, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException e) when (IsHeldByAnother(e))
        {
            throw new SaveUnavailableException($"The game is already running with the save in {folder}. Close the other copy first.", e);
        }
        catch (Exception e) when (Disk.IsFailure(e))
        {
            throw new SaveUnavailableException(
                FileInTheWayOf(folder) is { } file
                    ? $"The game can't keep its save in {folder}, because {file} is a file, not a folder. Move or rename that file."
                    : $"The game can't keep its save in {folder}: {e.Message}", e);
        }
    }

    private static string? FileInTheWayOf(string folder)
    {
        for (var place = new DirectoryInfo(folder); place is not null; place = place.Parent)
        {
            if (File.Exists(place.FullName))
            {
                return place.FullName;
            }
        }

        return null;
    }

    // A sharing violation on Windows; EWOULDBLOCK on Linux and on macOS.
    private static bool IsHeldByAnother(IOException e) => e.HResult is unchecked((int)0x80070020) or 11 or 35;
}
