/*
 * Applies a DeveloperStart file to the scene in two stages. OnCreated loads it, replaces the save
 * if asked and marks game events as finished; OnFirstFrame then fills the purses and grants the
 * heroes to the player's loaded data. A subclass names the file and can narrow the condition for
 * deleting the save.
 */
namespace Questfall.ArenaUI.Developer;

/// <summary>Starts its scene in the state that a content file describes, if that file switches it on.</summary>
/// <param name="file">The content path of a <see cref="DeveloperStart"/>.</param>
public abstract class DeveloperTool(string file) : Component
{
    protected DeveloperStart Start { get; private set; } = new();

    protected static SaveLoadController Saves => SaveLoadController.Instance;

    protected virtual bool ShouldDeleteSave => Start.DeleteSave;

    protected override void OnCreated()
    {
        Start = Content.Load<DeveloperStart>(file);
        // The file can only switch the tool off: a component that was already disabled stays so,
        // whatever the file says.
        Enabled &= Start.Enabled;
        if (!Enabled)
        {
            return;
        }

        // Deletion comes before the statuses are written, so that they land in the new save.
        if (ShouldDeleteSave)
        {
            Saves.CreateNewEmptySaveFile("");
        }

        foreach (var name in Start.FinishedGameEvents)
        {
            Log.Info($"skipping game event: {name}");
            Saves.SaveStatus(name, SaveLoadController.Status.Finished, encrypt: false);
        }
    }

    protected override void OnFirstFrame()
    {
        var player = GameController.Instance.PlayerData;
        Fill(player.Gold, Start.CustomStartMoney);
        Fill(player.Shards, Start.CustomStartShards);
        Fill(player.Gems, Start.CustomStartGems);

        foreach (var order in Start.NewHeroes.Where(order => order.GrantHero))
        {
            HeroGrant.Grant(order);
        }
    }

    /// <summary>
    /// Zero means "leave as loaded", so a file cannot empty a purse this way.
    /// </summary>
    private static void Fill(Currency purse, double amount)
    {
        if (amount != 0)
        {
            purse.Amount = amount;
        }
    }
}
