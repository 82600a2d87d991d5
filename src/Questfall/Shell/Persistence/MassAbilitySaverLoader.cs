using Questfall.Units.Abilities;

namespace Questfall.Shell.Persistence;

/// <summary>Saves any number of abilities in one batch, and rebuilds them in one pass.</summary>
public static class MassAbilitySaverLoader
{
    public static void Save(IEnumerable<AbilityBase> abilities) => SaveLoadController.Instance.SaveValuesWithWriter(
        writer =>
        {
            foreach (var ability in abilities)
            {
                ability.WriteTo(writer);
            }
        },
        encrypt: true);

    /// <summary>The abilities in the order of their entries, blanks included.</summary>
    public static List<AbilityBase> Load(IEnumerable<string> entries)
    {
        List<AbilityBase> abilities = [];
        SaveLoadController.Instance.LoadValuesWithReader(reader => abilities.AddRange(entries.Select(entry => Read(reader, entry))));
        return abilities;
    }

    internal static AbilityBase Read(SaveReader reader, string entry)
    {
        var (lookupID, uid) = SaveTag.Split(entry);
        // Made with its own UID: a save holds thousands, and a new one's would be drawn in vain.
        var ability = GameController.Instance.AbilityDatabase.GetEmptyAbilityBaseInstance(lookupID, uid);
        if (ability.IsBlank)
        {
            return ability;
        }

        // The player's lists are also saved by themselves, so they may name an ability that has never been written.
        ability.InjectLoadValues(reader.ReadOr(ability.SaveTags.LastUseTime, DateTime.MinValue));
        ability.SetRarity(reader.ReadOr(ability.SaveTags.Rarity, 1.0));
        return ability;
    }
}
