using Questfall.Shell.Persistence;

namespace Questfall.Units.Abilities;

// The ability's own record in the save file.
public abstract partial class AbilityBase
{
    public const string LastUseTimeKey = "lastUseTime";
    public const string RarityKey = "rarity";

    /// <summary>The ability's tags, by key.</summary>
    public IReadOnlyDictionary<string, string> AllSaveTags { get; private set; } = new Dictionary<string, string>();

    public Dictionary<string, object> GetSaveValues()
    {
        Dictionary<string, object> values = [];
        if (LastUseTime is not null)
            values[AllSaveTags[LastUseTimeKey]] = LastUseTime.Value;

        values[AllSaveTags[RarityKey]] = rarity;
        return values;
    }

    public void Save() => SavedValues.Write([GetSaveValues()]);

    public void Load() => SaveLoadController.Instance.LoadValuesWithReader(reader =>
    {
        if (reader.TagExists(AllSaveTags[LastUseTimeKey]))
            InjectLoadValues(reader.Read<DateTime>(AllSaveTags[LastUseTimeKey]));

        rarity = reader.Read<double>(AllSaveTags[RarityKey]);
    });

    public void InjectLoadValues(DateTime lastUseTime) => LastUseTime = new DateTimePauseAdjusted(lastUseTime);

    public void DeletePermanently() => SavedValues.Delete(AllSaveTags.Values);

    private void SetupSaveTags()
    {
        var baseTag = SaveTag.Join("owned_ability", $"{LookupID}_{uid}");
        AllSaveTags = new Dictionary<string, string>
        {
            [LastUseTimeKey] = SaveTag.Join(baseTag, LastUseTimeKey),
            [RarityKey] = SaveTag.Join(baseTag, RarityKey),
        };
    }
}
