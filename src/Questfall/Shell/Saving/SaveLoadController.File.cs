using System.Globalization;

namespace Questfall.Shell.Saving;

// Choosing, opening and creating the save file.
public sealed partial class SaveLoadController
{
    private const string KeyTag = "crHash";
    private const string CreatedTag = "gameCreatedDateTime";
    private const string VersionsTag = "gameVersion";

    private string saveFileName = "";
    private SaveFile? file;
    private SaveReader? reader;

    /// <summary>How this scene put the backup in the save's place; null when it did not have to.</summary>
    public BackupRestoration? Restoration { get; private set; }

    /// <summary>Where this scene put what stood in the save's place to restore the backup; null when nothing was put aside.</summary>
    public string? DamagedSavePath => Restoration?.SetAsidePath;

    /// <summary>Where the save's backup is kept.</summary>
    public string BackupPath => File.BackupPath;

    /// <summary>When the current save was made, in UTC.</summary>
    public DateTime CreationTime => LoadValue<DateTime>(CreatedTag);

    private SaveFile File => file ?? throw new InvalidOperationException("No save file is selected.");

    private SaveCipher? Cipher { get; set; }

    private SaveReader Reader => reader ??= File.OpenReader(Cipher);

    /// <summary>Selects the file for all later batches and passes, and creates it when it is missing.</summary>
    /// <param name="loadGame">
    /// Runs when the file is first read from the disk. If it throws, the file counts as damaged and it runs again on the backup.
    /// </param>
    public void SetCurrentSaveGameFile(string saveFileName, Action? loadGame = null)
    {
        Open(saveFileName);
        if (!File.Exists)
        {
            CreateNewEmptySaveFile(saveFileName);
            return;
        }

        if (File.NeedsLoading)
        {
            Restoration = File.Load(() =>
            {
                ReadHeader();
                Reader.VerifyAll();
                loadGame?.Invoke();
            });
        }

        var (created, versions) = ReadHeader();
        if (versions[^1] != Application.Version)
        {
            SaveValue(versions.Append(Application.Version), VersionsTag, encrypt: true);
        }

        Log.Info($"Game found, created on: {LocalText(created, "dd/MM/yy HH:mm:ss K")}");
    }

    /// <summary>Starts a new game in place of the file's old one.</summary>
    /// <param name="saveFileName">Empty for the current file.</param>
    public void CreateNewEmptySaveFile(string saveFileName)
    {
        Open(saveFileName.Length > 0 ? saveFileName : this.saveFileName);
        var created = DateTimeHelper.GetOnlineTime().FallbackToLocalUtcNow();
        Log.Info($"Creating new save: {this.saveFileName} on: {LocalText(created, "HH:mm:ss")} version: {Application.Version}");

        DeleteSaveGame();
        var cryptKey = Guid.NewGuid().ToString();
        SaveValue(cryptKey, KeyTag, encrypt: false);
        UseKey(cryptKey);
        SaveValuesWithWriter(writer =>
        {
            writer.Write(CreatedTag, created);
            writer.Write(VersionsTag, new[] { Application.Version });
        }, encrypt: true);

        SetCurrentSaveGameFile(this.saveFileName);
        GameController.Instance.NewSaveCreated();
    }

    public void DeleteSaveGame()
    {
        if (File.Exists)
        {
            Log.Info("Old save DELETED");
        }

        File.Delete();
    }

    private static string LocalText(DateTime utc, string format) => utc.ToLocalTime().ToString(format, CultureInfo.InvariantCulture);

    private void Open(string name)
    {
        saveFileName = name;
        file = Application.State<SaveStore>().Open(name, closingTag: KeyTag);
        reader = null;
    }

    private void UseKey(string cryptKey)
    {
        Cipher = Application.State<SaveStore>().CipherFor(cryptKey + GameSettings.Current.SecretKeySuffix);
        reader = null;
    }

    private (DateTime Created, List<string> Versions) ReadHeader()
    {
        UseKey(LoadValue<string>(KeyTag));
        var versions = Reader.ReadList(VersionsTag);
        return versions.Count > 0 ? (LoadValue<DateTime>(CreatedTag), versions) : throw new SaveDataException("The save names no version.");
    }
}
