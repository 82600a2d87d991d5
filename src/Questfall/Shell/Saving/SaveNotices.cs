namespace Questfall.Shell.Saving;

/// <summary>Tells the player when the save is in trouble: that its backup had to be restored, or that it can't be written.</summary>
public sealed class SaveNotices(SceneObject restoredNotice, SceneObject failureNotice) : Component
{
    private const string LatestMayBeMissing = "so its backup was loaded. Your latest progress may be missing.";

    private readonly SaveStore store = Application.State<SaveStore>();

    protected override void OnFirstFrame()
    {
        var saves = SaveLoadController.Instance;
        if (saves.Restoration is not { } restoration)
        {
            return;
        }

        // A player who removed the save to start anew learns here that the backup must go too.
        var (explanation, shown) = restoration.SetAsidePath switch
        {
            null => ($"Your saved game was not there, {LatestMayBeMissing} To start a new game instead, quit and remove the backup too:",
                saves.BackupPath),
            var folder when Directory.Exists(folder) =>
                ($"A folder stood where your saved game belongs, {LatestMayBeMissing} The folder was renamed:", folder),
            var file => ($"Your saved game could not be read, {LatestMayBeMissing} The damaged file was kept beside your save:", file),
        };

        Log.Info(restoration.SetAsidePath is { } aside
            ? $"The save could not be loaded, and its backup has been restored. What stood in its place is kept as {aside}"
            : "The save was missing, and its backup has been restored.");
        restoredNotice.Part<Label>("explanation").Text = explanation;
        restoredNotice.Part<Label>("file name").Text = Path.GetFileName(shown);
        restoredNotice.FirstPart<Button>().OnClick.Add(() => restoredNotice.SetActive(false));
        restoredNotice.SetActive(true);
    }

    protected override void OnFrame() => failureNotice.SetActive(store.WriteFailure is not null);
}
