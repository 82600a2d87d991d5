/*
 * Turns a hero into tagged save values and puts loaded ones back. The tag map that SetupSaveTags
 * builds is shared by GetSaveValues, DeletePermanently and SetOccupation, so it must be filled
 * before any of them is used. A new hero gets its tags from Setup, while a loaded one needs them
 * before Setup, and InjectLoadValues comes last. Saving and loading themselves go through
 * MassHeroSaverLoader.
 */
using Questfall.Shell.Persistence;
using Questfall.Units.Abilities;
using Questfall.Units.Items;

namespace Questfall.Units;

// The hero's own record in the save file.
public sealed partial class Hero
{
    /// <summary>The hero's tags, by their <see cref="SaveKeys"/>.</summary>
    public Dictionary<string, string> AllSaveTags { get; private set; } = [];

    public void SetupSaveTags(string uid)
    {
        if (string.IsNullOrEmpty(uid))
        {
            throw new ArgumentException("uID cannot be empty");
        }

        // Each tag joins "owned_unit", the uid and one key, so two heroes with different uids keep
        // separate records.
        var baseTag = SaveTag.Join("owned_unit", uid);
        AllSaveTags = SaveKeys.All.ToDictionary(key => key, key => SaveTag.Join(baseTag, key));
    }

    /// <summary>
    /// Throws KeyNotFoundException while the tags are unset. ExactRarity is stored instead of
    /// Rarity, because a rarity of 12.4 would otherwise come back as 12. Occupation is stored as
    /// its number, so reordering HeroOccupation would change what existing saves mean.
    /// </summary>
    public Dictionary<string, object> GetSaveValues() => new()
    {
        [AllSaveTags[SaveKeys.Level]] = Level,
        [AllSaveTags[SaveKeys.Rarity]] = ExactRarity,
        [AllSaveTags[SaveKeys.TotalDamageDone]] = TotalDamageDone.Amount,
        [AllSaveTags[SaveKeys.Occupation]] = (int)Occupation,
        [AllSaveTags[SaveKeys.InvocationStart]] = InvocationStart,
        [AllSaveTags[SaveKeys.ActiveAbilities]] = SavedEntry.ListOf(ActiveAbilities),
        [AllSaveTags[SaveKeys.PassiveAbilities]] = SavedEntry.ListOf(PassiveAbilities),
        [AllSaveTags[SaveKeys.WornItems]] = SavedEntry.ListOf(WornItems.Values),
        [AllSaveTags[SaveKeys.Experience]] = Experience,
    };

    /// <summary>Writes the hero with everything it carries.</summary>
    public void Save() => MassHeroSaverLoader.Save([this]);

    public void Load() => throw new NotSupportedException($"Heroes are loaded in bulk, by {nameof(MassHeroSaverLoader)}.");

    /// <summary>Leaves the tags of the hero's abilities and items alone.</summary>
    public void DeletePermanently() => SavedValues.Delete(AllSaveTags.Values);

    /// <summary>Completes a hero that has been set up from its saved level and rarity, and given its occupation.</summary>
    public void InjectLoadValues(
        IEnumerable<ActiveAbility> activeAbilities,
        IEnumerable<PassiveAbility> passiveAbilities,
        IEnumerable<WearableItem> wornItems,
        Currency totalDamageDone,
        DateTime invocationStart,
        double experience)
    {
        // The position in the sequence becomes the slot, so abilities must arrive in slot order.
        // Slot 0 needs explicit permission to be replaced.
        foreach (var (slot, ability) in activeAbilities.Index())
        {
            ReplaceActiveAbilityAtIndex(ability, slot, allowReplaceZeroIndex: true);
        }

        foreach (var (slot, ability) in passiveAbilities.Index())
        {
            ReplacePassiveAbilityAtIndex(ability, slot);
        }

        foreach (var item in wornItems)
        {
            AddReplaceWearableItem(item);
        }

        TotalDamageDone = totalDamageDone;
        Experience = experience;
        // Occupation must already be set here, or the start time of a running invocation would be
        // dropped.
        if (Occupation == HeroOccupation.Invoking)
        {
            InvocationStart = invocationStart;
        }
    }

    /// <summary>The last part of each of a hero's tags.</summary>
    public static class SaveKeys
    {
        public const string Level = "level";
        public const string Rarity = "rarity";
        public const string TotalDamageDone = "totalDamageDone";
        public const string Occupation = "occupation";
        public const string ActiveAbilities = "activeAbilities";
        public const string PassiveAbilities = "passiveAbilities";
        public const string InvocationStart = "invocateStart";
        public const string WornItems = "wornItems";
        public const string Experience = "experience";

        /// <summary>
        /// SetupSaveTags makes tags from this list alone. A key left out makes its lookup in
        /// GetSaveValues throw, and a key listed twice makes ToDictionary throw.
        /// </summary>
        public static readonly IReadOnlyList<string> All =
            [Level, Rarity, TotalDamageDone, Occupation, ActiveAbilities, PassiveAbilities, InvocationStart, WornItems, Experience];
    }
}
