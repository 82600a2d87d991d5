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
    /// When it fails, or is missing, or a folder stands in its place, the backup is put to the same proof and takes its place;
    /// whatever stood there is renamed, which needs no room on the disk.
    /// </summary>
    /// <returns>Null when the file was sound.</returns>
    /// <exception cref="SaveUnavailableException">Neither loads. Both stay as they are, so no later start begins anew.</exception>
    public BackupRestoration? Load(Action load)
    {
        if (TryLoadFrom(Path, load) is not { } damage)
        {
            TryKeepBackup(() => disk.Copy(Path, BackupPath));
            return null;
        }

        if (TryLoadFrom(BackupPath, load) is { } backupDamage)
        {
            var backupIs = System.IO.Path.Exists(BackupPath)
                ? $"its backup can't be read either ({backupDamage.Message})"
                : "there is no backup";
            throw Unavailable(damage, backupIs);
        }

        string? aside = null;
        try
        {
            if (System.IO.Path.Exists(Path))
            {
                disk.Rename(Path, aside = NextFreeAsidePath());
            }

            disk.Rename(BackupPath, Path);
        }
        catch (Exception e) when (Disk.IsFailure(e))
        {
            Forget();
            throw new SaveUnavailableException(
                $"The saved game can't be read ({damage.Message}) and its backup can't be put in its place ({e.Message}). "
                + $"Nothing is lost, and the next start tries again: the files are in {System.IO.Path.GetDirectoryName(Path)}.", e);
        }

        TryKeepBackup(() => disk.Copy(Path, BackupPath));
        return new BackupRestoration(aside);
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
            if (Directory.Exists(source))
            {
                throw new SaveDataException("A folder stands in its place.");
            }

            if (!File.Exists(source))
            {
                throw new SaveDataException("The file is missing.");
            }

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

    private SaveUnavailableException Unavailable(Exception damage, string backupIs)
    {
        Forget();
        string[] left = [.. new[] { Path, BackupPath }.Where(System.IO.Path.Exists)];
        var whatToDo = left.Length > 1
            ? $"Both have been left as they are: {left[0]} and {left[1]}. To start a new game, move both elsewhere."
            : $"It has been left as it is: {left[0]}. To start a new game, move it elsewhere.";
        return new SaveUnavailableException($"The saved game can't be read ({damage.Message}) and {backupIs}. {whatToDo}", damage);
    }

    // Whatever the failed attempts read or wrote must never reach the disk.
    private void Forget()
    {
        Records = [];
        HasUnwrittenChanges = false;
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
        Enumerable.Range(1, int.MaxValue).Select(number => $"{Path}.damaged-{number}").First(path => !System.IO.Path.Exists(path));
}
