namespace Questfall.Shell.Saving;

/// <summary>Tells the player when the save is in trouble: that its backup had to be restored, or that it can't be written.</summary>
public sealed class SaveNotices(SceneObject restoredNotice, SceneObject failureNotice) : Component
{
    private readonly SaveStore store = Application.State<SaveStore>();

    protected override void OnFirstFrame()
    {
        if (SaveLoadController.Instance.DamagedSavePath is not { } path)
        {
            return;
        }

        Log.Info($"The save was damaged, and its backup has been restored. The damaged file is kept as {path}");
        restoredNotice.Part<Label>("file name").Text = Path.GetFileName(path);
        restoredNotice.FirstPart<Button>().OnClick.Add(() => restoredNotice.SetActive(false));
        restoredNotice.SetActive(true);
    }

    protected override void OnFrame() => failureNotice.SetActive(store.WriteFailure is not null);
}
