/*
 * Gives the player free passives or items at random. Each gift is a new instance that joins the
 * player's stock at once, while saving waits until the end: first the gifts in one batch, then the
 * player data.
 */
using Questfall.ArenaUI.Developer;
using Questfall.Shell.Persistence;
using Questfall.Units.Abilities;
using Questfall.Units.Items;

namespace Questfall.HomeBase;

/// <summary>The home base's developer tool, set up in Data/Developer/HomeBase.json.</summary>
public sealed class HBDebug() : DeveloperTool("Data/Developer/HomeBase")
{
    private static GameController Game => GameController.Instance;

    /// <summary>Gives the player random passives, of those that enemies can drop.</summary>
    public void GiefAbilities(int count)
    {
        // At least one passive has to pass this filter for the picks below to work.
        var droppable = Game.AbilityDatabase.PassiveAbilities.FindAll(ability => ability.DropChance > 0);
        var gifts = new List<PassiveAbility>();
        // The same passive may be picked more than once. A count of zero or less adds nothing but
        // still saves.
        while (gifts.Count < count)
        {
            var ability = Game.AbilityDatabase.NewInstance<PassiveAbility>(droppable.PickRandom()!.LookupID);
            gifts.Add(ability);
            Game.PlayerData.AddFreePassiveAbility(ability);
            Log.Info($"debuggerino added ability: {ability.Name}");
        }

        MassAbilitySaverLoader.Save(gifts);
        Game.PlayerData.Save();
    }

    public void GiefEquipment(int count)
    {
        var gifts = new List<WearableItem>();
        while (gifts.Count < count)
        {
            // Picks from all wearable items, without the drop chance test that the passives go
            // through.
            var item = Game.ItemDatabase.GetNewWearableItemInstance(Game.ItemDatabase.WearableItemsData.PickRandom()!.LookupID);
            gifts.Add(item);
            Game.PlayerData.AddFreeWearableItem(item);
            Log.Info($"debuggerino added item: {item.Name}");
        }

        MassItemSaverLoader.Save(gifts);
        Game.PlayerData.Save();
    }
}
