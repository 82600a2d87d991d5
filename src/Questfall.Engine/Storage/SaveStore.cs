namespace Questfall.Engine.Storage;

/// <summary>
/// The application's save files, which stay open from scene to scene. It flushes them as each frame ends, so that what one action
/// of the player wrote reaches the disk whole or not at all. Reach it through <see cref="Application.State{T}"/>.
/// </summary>
public sealed class SaveStore : IDisposable
{
    private const double SecondsBetweenRetries = 5;
    private const double SecondsBetweenBackups = 60;

    private readonly Dictionary<string, SaveFile> files = [];
    private readonly Dictionary<string, SaveCipher> ciphers = [];
    private double nextRetry;
    private double nextBackup;

    public SaveStore() => Application.Current.FrameEnding.Add(FlushWhenDue);

    /// <summary>Why the latest attempt to write failed; null while all is on the disk.</summary>
    public Exception? WriteFailure { get; private set; }

    /// <summary>The file of that name in the data folder.</summary>
    public SaveFile Open(string name, string closingTag)
    {
        if (!files.TryGetValue(name, out var file))
        {
            var host = Application.Current.Host;
            files[name] = file = new SaveFile(Path.Combine(host.DataFolder, name), closingTag, Log.Info, host.Disk);
        }

        return file;
    }

    public SaveCipher CipherFor(string password)
    {
        if (!ciphers.TryGetValue(password, out var cipher))
        {
            ciphers[password] = cipher = new SaveCipher(password);
        }

        return cipher;
    }

    public void Dispose()
    {
        foreach (var held in files.Values.Concat<IDisposable>(ciphers.Values))
        {
            held.Dispose();
        }
    }

    private void FlushWhenDue()
    {
        var isLastChance = Application.Current.HasQuit;
        if (WriteFailure is not null && Time.UnscaledElapsed < nextRetry && !isLastChance)
        {
            return;
        }

        try
        {
            foreach (var file in files.Values)
            {
                var isBackupDue = isLastChance || (file.HasUnwrittenChanges && Time.UnscaledElapsed >= nextBackup);
                file.Flush();
                if (isBackupDue)
                {
                    file.BackUpNewGame();
                    nextBackup = Time.UnscaledElapsed + SecondsBetweenBackups;
                }
            }

            if (WriteFailure is not null)
            {
                Log.Info("The game is being saved again.");
            }

            WriteFailure = null;
        }
        catch (Exception e) when (Disk.IsFailure(e))
        {
            if (isLastChance)
            {
                throw new SaveUnavailableException($"The latest progress could not be saved; the earlier save is intact. {e.Message}", e);
            }

            if (WriteFailure is null)
            {
                Log.Error($"The game could not be saved and will keep trying: {e.Message}");
            }

            WriteFailure = e;
            nextRetry = Time.UnscaledElapsed + SecondsBetweenRetries;
        }
    }
}
