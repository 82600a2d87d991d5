using Questfall.Units.Items;

namespace Questfall.Shell.Persistence;

/// <summary>Saves and rebuilds wearable items. An item has no values of its own: its entry in a list is all it takes.</summary>
public static class MassItemSaverLoader
{
    public static void Save(IEnumerable<WearableItem> items) => SavedValues.Write(items.Select(item => item.GetSaveValues()));

    /// <summary>The items in the order of their entries, without the empty slots.</summary>
    public static List<WearableItem> Load(IEnumerable<string> entries)
    {
        List<WearableItem> items = [];
        foreach (var (lookupID, uid) in entries.Select(SaveTag.Split).Where(entry => entry.LookupID != SavedEntry.Nothing))
        {
            // Set up once, with its own UID: each setting up draws a UID and copies the item's effect.
            items.Add(GameController.Instance.ItemDatabase.GetNewWearableItemInstance(lookupID, uid));
        }

        return items;
    }
}
