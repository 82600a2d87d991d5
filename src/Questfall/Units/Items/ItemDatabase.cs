namespace Questfall.Units.Items;

/// <summary>The wearable items of the game. It hands out fresh copies, which belong to whoever asked.</summary>
public sealed class ItemDatabase(IEnumerable<WearableItem> items)
{
    public List<WearableItem> WearableItemsData { get; } =
        [.. UnitContent.WithoutDuplicates(items, item => (item.LookupID, item.Name)).Select(item => item.Copy())];

    /// <param name="uid">The UID of one that is loaded; empty for a new one.</param>
    public WearableItem GetNewWearableItemInstance(string lookupID, string uid = "")
    {
        var item = GetAsset(lookupID).Copy();
        item.Setup(uid);
        return item;
    }

    internal WearableItem GetAsset(string lookupID) =>
        WearableItemsData.Find(item => item.LookupID == lookupID)
        ?? throw new KeyNotFoundException($"Requested wearableItem with ID {lookupID} not found");
}
