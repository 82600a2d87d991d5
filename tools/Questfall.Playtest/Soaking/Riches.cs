/*
 * Fills the running game with random wealth for trials that need a well-filled save. Grant sets
 * the purses, adds heroes with outfits and spare things, then sends some heroes to farm, and saves
 * last so that all of it is written. Farm depends on the heroes being there already, since LineUp
 * draws from those that are free. All choices come from the one Random given, so the order of the
 * draws decides what a seed yields.
 */
using Questfall.Arena.Areas;
using Questfall.Arena.Formation;
using Questfall.Playtest.Driving;
using Questfall.Units;
using Questfall.Units.Abilities;
using Questfall.Units.Items;

namespace Questfall.Playtest.Soaking;

/// <summary>Gives the running game's player, by chance, what a long time of play could have.</summary>
public sealed class Riches(Random random)
{
    private static GameController Game => GameController.Instance;

    /// <summary>Purses, heroes, spare things and areas that farm. The game must be in the arena, and is saved afterwards.</summary>
    public void Grant(GamePlayer player, int heroes)
    {
        var owner = Game.PlayerData;
        owner.Gold.Amount = Math.Floor(random.Magnitude(1e3, 1e18));
        owner.Shards.Amount = Math.Floor(random.Magnitude(10, 1e5));
        owner.Gems.Amount = Math.Floor(random.Magnitude(10, 1e4));

        var topLevel = random.Next(1, Hero.MinMaxLevel.Max + 1);
        for (var i = 0; i < heroes; i++)
        {
            // Most heroes stay within four levels of the top, but not below 1: a top level of 3
            // less 4 would be -1, and becomes 1.
            AddHero(random.OneIn(4) ? random.Next(1, topLevel + 1) : Math.Max(1, topLevel - random.Next(5)));
            owner.AddFreePassiveAbility(NewPassive());
            owner.AddFreeWearableItem(NewItem());
        }

        // The upper bound is exclusive, so this is one to three areas, and heroes must be at least
        // 1. With 12 heroes each area gets up to 12 / 4 = 3, so at most 9 of them farm.
        foreach (var area in random.Shuffled(ArenaDriver.RealAreas).Take(random.Next(1, Math.Min(4, heroes))))
        {
            Farm(player, area, Math.Clamp(heroes / 4, 1, 4));
        }

        Game.Save();
    }

    public Hero AddHero(int level)
    {
        var kinds = Game.HeroDatabase.Summonable;
        // The cast drops the fraction, so the bound lies one above the highest rarity to give that
        // one a share of its own.
        var hero = Game.CreateAddNewHero(random.Pick(kinds).LookupID, (int)random.Magnitude(1, Hero.MinMaxRarity.Max + 1));
        // The level comes before the outfit, because Outfit fills only the ability slots that this
        // level unlocks.
        hero.Level = level;
        Outfit(hero);
        return hero;
    }

    /// <summary>Puts something else into most of the hero's slots.</summary>
    public void Outfit(Hero hero)
    {
        // Index comes before Skip, so slots keep their true numbers while slot 0 is left alone.
        // Abilities are chosen for the level that unlocks the slot, not for the hero's own.
        foreach (var (slot, level) in Hero.AbilityUnlockLevels.Index().Skip(1).Where(slot => slot.Item <= hero.Level))
        {
            var choice = random.Pick(Game.AbilityDatabase.GetEligbleActiveAbilitiesForHero(hero, level));
            hero.ReplaceActiveAbilityAtIndex(NewAbility<ActiveAbility>(choice.LookupID), slot, allowReplaceZeroIndex: false);
        }

        // With three slots this starts between -1 and 2, so none to all are filled, from the
        // lowest up.
        for (var slot = random.Next(hero.PassiveAbilities.Length + 1) - 1; slot >= 0; slot--)
        {
            hero.ReplacePassiveAbilityAtIndex(NewPassive(), slot);
        }

        for (var items = random.Next(10); items > 0; items--)
        {
            hero.AddReplaceWearableItem(NewItem());
        }
    }

    /// <summary>Free heroes on spots of the area, no more than there are of either.</summary>
    public LineUpEntry[] LineUp(ADArea area, int heroes)
    {
        // A line with two spots appears twice, so no spot is given out more than once.
        var spots = BattleLine.BackToFront.SelectMany(line => Enumerable.Repeat(line, area.ADAreaData.GetHeroSpotCount(line)));
        var free = Game.PlayerData.OwnedHeroes.Where(hero => hero.Occupation == Hero.HeroOccupation.Free);
        return [.. random.Shuffled(free).Zip(random.Shuffled(spots), (hero, line) => new LineUpEntry(hero, line)).Take(heroes)];
    }

    /// <summary>Leaves heroes to farm the area as if they had won it.</summary>
    public void Farm(GamePlayer player, ADArea area, int heroes)
    {
        new ArenaDriver(player).Enter(area.ADAreaData.Area, LineUp(area, heroes));
        player.Step();
        foreach (var slot in area.SummonSlotSpawnpointStatuses.Where(slot => slot.Status == HeroSummonSlotStatus.SlotStatus.Purchasable))
        {
            slot.Status = HeroSummonSlotStatus.SlotStatus.Unlocked;
        }

        foreach (var stage in area.AreaProgressInfo.StageClearInfos)
        {
            stage.StageClearDuration = random.Magnitude(20, 120);
        }

        area.SetState(ADArea.AreaState.Won);
        area.CloseArea(ADArea.AreaState.IdleFarming);
        ArenaDriver.Arena.ADPanelAreaSetupController.OpenAreaSelectPanel();
        player.Step();
    }

    private PassiveAbility NewPassive() => NewAbility<PassiveAbility>(random.Pick(Game.AbilityDatabase.PassiveAbilities).LookupID);

    private WearableItem NewItem() =>
        Game.ItemDatabase.GetNewWearableItemInstance(random.Pick(Game.ItemDatabase.WearableItemsData).LookupID);

    private T NewAbility<T>(string lookupID)
        where T : AbilityBase
    {
        var ability = Game.AbilityDatabase.NewInstance<T>(lookupID);
        ability.SetRarity(random.Magnitude(AbilityBase.MinMaxRarity.Min, AbilityBase.MinMaxRarity.Max));
        return ability;
    }
}
