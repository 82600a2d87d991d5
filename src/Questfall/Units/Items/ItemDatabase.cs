namespace Questfall.Units.Items;

/// <summary>The wearable items of the game. It hands out fresh copies, which belong to whoever asked.</summary>
public sealed class ItemDatabase(IEnumerable<WearableItem> items)
{
    public List<WearableItem> WearableItemsData { get; } =
        [.. UnitContent.WithoutDuplicates(items, item => (item.LookupID, item.Name)).Select(item => item.Copy())];

    public WearableItem GetNewWearableItemInstance(string lookupID)
    {
        var item = GetAsset(lookupID).Copy();
        item.Setup("");
        return item;
    }

    internal WearableItem GetAsset(string lookupID) =>
        WearableItemsData.Find(item => item.LookupID == lookupID)
        ?? throw new KeyNotFoundException($"Requested wearableItem with ID {lookupID} not found");
}
