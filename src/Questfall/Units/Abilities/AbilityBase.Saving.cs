/*
 * Keeps an ability's last use time and rarity in the save file, under tags built from its LookupID
 * and uid. GetSaveValues and WriteTo put out the same pairs and Load reads them back, so the three
 * must change together.
 */
using Questfall.Shell.Persistence;

namespace Questfall.Units.Abilities;

// The ability's own record in the save file.
public abstract partial class AbilityBase
{
    public const string LastUseTimeKey = "lastUseTime";
    public const string RarityKey = "rarity";

    /// <summary>
    /// Joined from the uid on first use and then kept; Setup clears it, because a new uid means new
    /// tags.
    /// </summary>
    private (string LastUseTime, string Rarity)? saveTags;
    private string? entry;

    /// <summary>The ability's tags, by key.</summary>
    public IReadOnlyDictionary<string, string> AllSaveTags =>
        new Dictionary<string, string> { [LastUseTimeKey] = SaveTags.LastUseTime, [RarityKey] = SaveTags.Rarity };

    internal (string LastUseTime, string Rarity) SaveTags => saveTags ??= (TagOf(LastUseTimeKey), TagOf(RarityKey));

    public string Entry => entry ??= SavedEntry.Compose(this);

    public Dictionary<string, object> GetSaveValues()
    {
        Dictionary<string, object> values = [];
        if (LastUseTime is not null)
        {
            values[SaveTags.LastUseTime] = LastUseTime.Value;
        }

        // The field is saved, not the floored Rarity: 3.7 comes back as 3.7, though Rarity gives
        // 3.
        values[SaveTags.Rarity] = rarity;
        return values;
    }

    public void Save() => SavedValues.Write([GetSaveValues()]);

    /// <summary>Writes what <see cref="GetSaveValues"/> holds, each value as its own type: thousands are saved at once.</summary>
    internal void WriteTo(SaveWriter writer)
    {
        if (LastUseTime is not null)
        {
            writer.Write(SaveTags.LastUseTime, LastUseTime.Value);
        }

        writer.Write(SaveTags.Rarity, rarity);
    }

    public void Load() => SaveLoadController.Instance.LoadValuesWithReader(reader =>
    {
        // An ability that was never used has written no time, so the tag may be missing;
        // LastUseTime then stays as it is.
        if (reader.TagExists(SaveTags.LastUseTime))
        {
            InjectLoadValues(reader.Read<DateTime>(SaveTags.LastUseTime));
        }

        rarity = reader.Read<double>(SaveTags.Rarity);
    });

    public void InjectLoadValues(DateTime lastUseTime) => LastUseTime = new DateTimePauseAdjusted(lastUseTime);

    public void DeletePermanently() => SavedValues.Delete(AllSaveTags.Values);

    /// <summary>
    /// The inner join names the owned copy, the outer one the value within it.
    /// </summary>
    private string TagOf(string key) => SaveTag.Join(SaveTag.Join("owned_ability", $"{LookupID}_{uid}"), key);
}
