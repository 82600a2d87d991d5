namespace Questfall.Shell.Persistence;

/// <summary>The encrypted batches in which the player's possessions are written and deleted.</summary>
internal static class SavedValues
{
    /// <summary>One batch for all the records, each of them values by tag.</summary>
    public static void Write(IEnumerable<Dictionary<string, object>> records) => SaveLoadController.Instance.SaveValuesWithWriter(
        writer =>
        {
            foreach (var (tag, value) in records.SelectMany(record => record))
            {
                writer.Write(tag, value);
            }
        },
        encrypt: true);

    public static void Delete(IEnumerable<string> tags) => SaveLoadController.Instance.SaveValuesWithWriter(
        writer =>
        {
            foreach (var tag in tags)
            {
                writer.Delete(tag);
            }
        },
        encrypt: true);
}
