using Questfall.Arena.Areas;
using Questfall.Shell.Persistence;

namespace Questfall.Shell;

/// <summary>Keeps the player's data from scene to scene.</summary>
public static class GlobalDataHolder
{
    public const string SaveFileName = "savegame_001.txt";

    public static PlayerData PlayerData => State.PlayerData;

    private static Held State => Application.State<Held>();

    /// <summary>Selects the save file. The first call, and a forced one, also start the player's data afresh; the first loads it.</summary>
    /// <returns>Whether they did.</returns>
    public static bool Init(bool force)
    {
        var isFresh = force || !State.IsInitialised;
        State.IsInitialised = true;
        if (isFresh)
        {
            State.PlayerData = new PlayerData();
        }

        SaveLoadController.Instance.SetCurrentSaveGameFile(SaveFileName, LoadPlayerData);
        return isFresh;
    }

    // From nothing each time: after a damaged file it runs again on the backup.
    private static void LoadPlayerData()
    {
        State.PlayerData = new PlayerData();
        State.PlayerData.Load();

        // The arena reads its areas much later, when the backup would have been renewed from a damaged file.
        foreach (var area in AreaContent.LoadAll(GameController.Instance.EnemyDatabase).Where(AreaContent.IsInUse))
        {
            SaveLoadController.Instance.LoadValuesWithReader(reader => ADArea.VerifySave(reader, area));
        }
    }

    private sealed class Held
    {
        public bool IsInitialised { get; set; }

        public PlayerData PlayerData { get; set; } = new();
    }
}
