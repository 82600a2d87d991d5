using Questfall.Arena.Areas;
using Questfall.Shell.Persistence;
using Questfall.Units.Abilities;
using Questfall.Units.Entities;
using Questfall.Units.Items;

namespace Questfall.Events.Guiding;

/// <summary>
/// The first farm is a minute or two long, so the first look at idle loot would hardly ever hold anything to wear or to learn. The
/// tutorial puts the first item and the first passive that the area's own enemies drop into its loot as the hero starts to farm.
/// </summary>
public static class FirstFinds
{
    /// <summary>The items and passives that the player has: in store, worn and learnt.</summary>
    public static IEnumerable<IGameItem> Held(PlayerData owned) =>
    [
        .. owned.OwnedFreeWearableItems,
        .. owned.OwnedFreePassiveAbilities,
        .. owned.OwnedHeroes.SelectMany(hero => hero.EquippedItems),
        .. owned.OwnedHeroes.SelectMany(hero => hero.PassiveAbilities).Where(passive => !passive.IsBlank),
    ];

    /// <summary>Adds one thing of each kind that the player has never had, and saves the area, so that a stop keeps them.</summary>
    public static void AddTo(ADArea area)
    {
        var game = GameController.Instance;
        var loot = area.AreaProgressInfo;
        List<IGameItem> had = [.. loot.AccumulatedLoot, .. Held(game.PlayerData)];
        var drops = loot.StageClearInfos
            .SelectMany(stage => stage.Roster.ToArray())
            .SelectMany(enemy => enemy.EnemyTemplate!.CustomDroppables)
            .ToList();

        List<IGameItem> firsts = [];
        if (!had.Any(thing => thing is WearableItem) && drops.Find(drop => !drop.WearableItemNotSet) is { } item)
        {
            firsts.Add(game.ItemDatabase.GetNewWearableItemInstance(item.WearableItem!));
        }

        if (!had.Any(thing => thing is PassiveAbility) && drops.Find(drop => drop.WearableItemNotSet && !drop.AbilityNotSet) is { } passive)
        {
            firsts.Add(game.AbilityDatabase.NewInstance<PassiveAbility>(passive.Ability!));
        }

        if (firsts.Count > 0)
        {
            loot.AddAccumulatedLoot(firsts);
            loot.Save();
        }
    }
}
