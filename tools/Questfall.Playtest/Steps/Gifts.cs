using Questfall.ArenaUI.Developer;
using Questfall.Units;
using Questfall.Units.Abilities;
using Questfall.Units.Items;

namespace Questfall.Playtest.Steps;

/// <summary>Hands the player what would take hours to earn.</summary>
public static class Gifts
{
    extension(GamePlayer player)
    {
        public Hero GiveHero(string lookupID = "Finn_1", int rarity = 1, int level = 1)
        {
            var hero = player.Game.CreateAddNewHero(lookupID, rarity);
            hero.Level = level;
            hero.Save();
            return hero;
        }

        /// <summary>A hero who knows these actives, and a random one in each further slot that its level has opened.</summary>
        public Hero GiveTrainedHero(string lookupID = "Finn_1", int rarity = 1, int level = 1, string[]? actives = null) =>
            HeroGrant.Grant(new()
            {
                HeroID = lookupID,
                Rarity = rarity,
                Level = level,
                UnlockedAbilities = [.. (actives ?? []).Select(id => new ADDebug.NewAbility { ID = id })],
            });

        public PassiveAbility GivePassive(string lookupID) =>
            player.Game.AbilityDatabase.NewInstance<PassiveAbility>(lookupID).With(player.Game.PlayerData.AddFreePassiveAbility);

        public WearableItem GiveItem(string lookupID) =>
            player.Game.ItemDatabase.GetNewWearableItemInstance(lookupID).With(player.Game.PlayerData.AddFreeWearableItem);
    }
}
