using Questfall.Units;
using Questfall.Units.Abilities;
using Questfall.Units.Items;

namespace Questfall.Shell.Persistence;

/// <summary>
/// Everything the player owns. It outlives the scenes. Changing it saves nothing, and its own save holds only the purses
/// and the lists; the things in them are written by the bulk savers.
/// </summary>
public sealed class PlayerData : ISavable
{
    private const string GoldTag = "pD_g";
    private const string ShardsTag = "pD_s";
    private const string GemsTag = "pD_ge";
    private const string HeroesTag = "ownedHeroesLookupAndUIDs";
    private const string PassivesTag = "ownedFreePassiveAbilitiesLookupAndUIDs";
    private const string ItemsTag = "ownedFreeWearableItemsLookupAndUIDs";

    private List<Hero> heroes = [];
    private List<PassiveAbility> freePassives = [];
    private List<WearableItem> freeItems = [];

    public Currency Gold { get; } = new("Money", true, 0);

    public Currency Shards { get; } = new("Shards", true, 0);

    public Currency Gems { get; } = new("Gems", true, 0);

    /// <summary>In the order they were acquired.</summary>
    public IReadOnlyList<Hero> OwnedHeroes => heroes;

    /// <summary>Those that no hero wears.</summary>
    public IReadOnlyList<PassiveAbility> OwnedFreePassiveAbilities => freePassives;

    /// <summary>Those that no hero wears.</summary>
    public IReadOnlyList<WearableItem> OwnedFreeWearableItems => freeItems;

    public void AddOwnedHero(Hero hero) => heroes.Add(hero);

    public void RemoveOwnedHero(Hero hero) => heroes.Remove(hero);

    /// <summary>Blanks and basic attacks are nobody's possessions, and are ignored.</summary>
    public void AddFreePassiveAbility(PassiveAbility ability)
    {
        if (!ability.IsBlank && !ability.IsBasicAttack)
        {
            freePassives.Add(ability);
        }
    }

    public void RemoveFreePassiveAbility(PassiveAbility ability) => freePassives.Remove(ability);

    public void AddFreeWearableItem(WearableItem item) => freeItems.Add(item);

    public void RemoveFreeWearableItem(WearableItem item) => freeItems.Remove(item);

    public void Save() => SavedValues.Write(
    [
        new()
        {
            [GoldTag] = Gold.Amount,
            [ShardsTag] = Shards.Amount,
            [GemsTag] = Gems.Amount,
            [HeroesTag] = SavedEntry.ListOf(heroes),
            [PassivesTag] = SavedEntry.ListOf(freePassives),
            [ItemsTag] = SavedEntry.ListOf(freeItems),
        },
    ]);

    public void Load() => SaveLoadController.Instance.LoadValuesWithReader(reader =>
    {
        Gold.Amount = reader.Read<double>(GoldTag);
        Shards.Amount = reader.Read<double>(ShardsTag);
        Gems.Amount = reader.Read<double>(GemsTag);

        if (reader.ReadOptionalList(HeroesTag) is { } heroEntries)
        {
            heroes = MassHeroSaverLoader.Load(heroEntries);
        }

        if (reader.ReadOptionalList(PassivesTag) is { } passiveEntries)
        {
            freePassives = [];
            foreach (var ability in MassAbilitySaverLoader.Load(passiveEntries).OfType<PassiveAbility>())
            {
                AddFreePassiveAbility(ability);
            }
        }

        if (reader.ReadOptionalList(ItemsTag) is { } itemEntries)
        {
            freeItems = MassItemSaverLoader.Load(itemEntries);
        }
    });
}
