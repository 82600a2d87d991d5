/*
 * Ties each kind of authored unit, ability and item to its folder and asks Content.LoadAll for
 * that folder whenever the matching property is read; no result is stored here. The properties do
 * not filter repeated lookup IDs themselves. A caller that needs unique IDs passes its assets
 * through WithoutDuplicates, which logs each one it drops with DuplicateMessage.
 */
using Questfall.Units.Abilities;
using Questfall.Units.Items;
using Questfall.Units.Templates;

namespace Questfall.Units;

/// <summary>Where units, abilities and items are authored, and the rules that their databases share.</summary>
public static class UnitContent
{
    public const string HeroFolder = "Data/Units/Heroes";
    public const string EnemyFolder = "Data/Units/Enemies";
    public const string ItemFolder = "Data/Items";
    public const string ActiveFolder = "Data/Abilities/Actives";
    public const string PassiveFolder = "Data/Abilities/Passives";
    /// <summary>
    /// Lies inside ItemFolder, yet its assets load as PassiveAbility, not as WearableItem.
    /// </summary>
    public const string AppliedFolder = "Data/Items/Applied Abilities";

    /// <summary>The lookup ID of an ability or item whose file states none.</summary>
    public const string UnsetID = "NO ID SET";

    public static IEnumerable<HeroTemplate> Heroes => Content.LoadAll<HeroTemplate>(HeroFolder);

    public static IEnumerable<EnemyTemplate> Enemies => Content.LoadAll<EnemyTemplate>(EnemyFolder);

    public static IEnumerable<WearableItem> Items => Content.LoadAll<WearableItem>(ItemFolder);

    public static IEnumerable<ActiveAbility> Actives => Content.LoadAll<ActiveAbility>(ActiveFolder);

    public static IEnumerable<PassiveAbility> Passives => Content.LoadAll<PassiveAbility>(PassiveFolder);

    public static IEnumerable<PassiveAbility> AppliedAbilities => Content.LoadAll<PassiveAbility>(AppliedFolder);

    internal static string DuplicateMessage(string lookupID, string name) =>
        $"Duplicate ability found. Not using the dupe instance: {lookupID} / {name}";

    /// <summary>The first asset of each lookup ID; the others are logged.</summary>
    internal static IEnumerable<T> WithoutDuplicates<T>(IEnumerable<T> assets, Func<T, (string LookupID, string Name)> identify)
    {
        // Runs lazily: nothing is checked or logged until a caller enumerates, and a second
        // enumeration starts with an empty set and logs again.
        HashSet<string> taken = [];
        foreach (var asset in assets)
        {
            var (lookupID, name) = identify(asset);
            // Add returns false for an ID already taken, so input order decides: IDs A, B, A yield
            // the first two assets and log the third.
            if (taken.Add(lookupID))
            {
                yield return asset;
            }
            else
            {
                Log.Info(DuplicateMessage(lookupID, name));
            }
        }
    }
}
