namespace Questfall.Engine.Storage;

public sealed partial class SaveFile
{
    // Far beyond any real save; a larger file is not one of ours and is not read into memory.
    private const long MaxLength = 128 * 1024 * 1024;

    private bool isBackupObsolete;
    private bool isNewGame;

    /// <summary>A copy of the last file that loaded or, while none has, of a recent one.</summary>
    public string BackupPath => Path + ".bak";

    /// <summary>Whether there is a file on the disk that has not been read yet.</summary>
    public bool NeedsLoading => Records.Count == 0 && Exists;

    /// <summary>
    /// Reads the file and lets <paramref name="load"/> prove it by loading from it. A file that passes becomes the backup.
    /// One that fails is set aside, and the backup, put to the same proof, takes its place.
    /// </summary>
    /// <returns>Where the damaged file was put, or null when the file was sound.</returns>
    /// <exception cref="SaveUnavailableException">Neither loads. Both stay as they are, so no later start begins anew.</exception>
    public string? Load(Action load)
    {
        if (TryLoadFrom(Path, load) is not { } damage)
        {
            TryKeepBackup(() => disk.Copy(Path, BackupPath));
            return null;
        }

        if (TryLoadFrom(BackupPath, load) is not null)
        {
            throw Unavailable("there is no usable backup", damage);
        }

        try
        {
            var aside = NextFreeAsidePath();
            disk.Copy(Path, aside);
            disk.Copy(BackupPath, Path);
            return aside;
        }
        catch (Exception e) when (Disk.IsFailure(e))
        {
            throw Unavailable($"its backup can't be put in its place ({e.Message})", damage);
        }
    }

    /// <summary>Renews the backup of a game that began in this run, which has no file that loaded to fall back on.</summary>
    internal void BackUpNewGame()
    {
        if (isNewGame && Records.Count > 0)
        {
            TryKeepBackup(() => disk.Write(BackupPath, WriteRecords));
        }
    }

    private Exception? TryLoadFrom(string source, Action load)
    {
        try
        {
            if (new FileInfo(source).Length > MaxLength)
            {
                throw new SaveDataException("The file is too large to be a save.");
            }

            Records = SaveFormat.Parse(File.ReadAllBytes(source));
            HasUnwrittenChanges = false;
            if (!Records.ContainsKey(closingTag))
            {
                throw new SaveDataException("The end of the file is missing.");
            }

            load();
            return null;
        }
        catch (Exception e) when (e is not FatalException)
        {
            // Damage can surface as any failure of the code that loads, such as a look-up of a garbled name.
            log?.Invoke($"{source} can't be loaded: {(e is SaveDataException or IOException ? e.Message : e)}");
            return e;
        }
    }

    private SaveUnavailableException Unavailable(string reason, Exception damage)
    {
        // Whatever the failed attempts wrote must never reach the disk.
        Records = [];
        HasUnwrittenChanges = false;
        return new SaveUnavailableException(
            $"The saved game can't be read ({damage.Message}) and {reason}. It has been left as it is: {Path}. "
            + "To start a new game, move that file elsewhere.", damage);
    }

    private void TryKeepBackup(Action write)
    {
        try
        {
            write();
        }
        catch (Exception e) when (Disk.IsFailure(e))
        {
            log?.Invoke($"The backup of the save could not be renewed: {e.Message}");
        }
    }

    // The backup of an earlier game must not come back in place of the one that followed it, but it may be its last copy.
    private void RetireObsoleteBackup()
    {
        if (isBackupObsolete && File.Exists(BackupPath))
        {
            File.Move(BackupPath, Path + ".previous", overwrite: true);
        }

        isBackupObsolete = false;
    }

    private string NextFreeAsidePath() =>
        Enumerable.Range(1, int.MaxValue).Select(number => $"{Path}.damaged-{number}").First(path => !File.Exists(path));
}
