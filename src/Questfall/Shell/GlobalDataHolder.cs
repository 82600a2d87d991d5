namespace Questfall.Shell;

/// <summary>Keeps the player's data from scene to scene.</summary>
public static class GlobalDataHolder
{
    public const string SaveFileName = "savegame_001.txt";

    private static Held State => Application.State<Held>();

    /// <summary>Selects the save file. The first call, and a forced one, also start the player's data afresh.</summary>
    /// <returns>Whether they did.</returns>
    public static bool Init(bool force)
    {
        var isFresh = force || !State.IsInitialised;
        State.IsInitialised = true;

        SaveLoadController.Instance.SetCurrentSaveGameFile(SaveFileName);
        return isFresh;
    }

    private sealed class Held
    {
        public bool IsInitialised { get; set; }
    }
}
