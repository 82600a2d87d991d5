/*
 * Fills a player's possessions, restarts or crashes the game and compares the loaded state with
 * the one before. Describe turns everything owned into lines of text, because loading builds new
 * objects that cannot be compared by reference. Other tests go below that level and read, delete
 * or overwrite single tags in the save, to pin down their spelling and what loading does with
 * missing or excessive values. Values saved in a frame must be followed by a step or a proper
 * restart before they can be expected on disk.
 */
using Questfall.Playtest;
using Questfall.Shell.Persistence;
using Questfall.Units;
using Questfall.Units.Abilities;
using Questfall.Units.Entities;
using Questfall.Units.Items;

namespace Questfall.Tests.Shell.Persistence;

/// <summary>What the player owns, there and back through the save.</summary>
public sealed class PlayerDataTests
{
    /// <summary>
    /// Looks up the current instance on each use, so after a restart it means the new game, while
    /// variables such as data still hold objects of the old one.
    /// </summary>
    private static GameController Game => GameController.Instance;

    [Fact]
    public void APlayerComesBackTheSameFromTheSaveFile()
    {
        using var player = new GamePlayer();
        // A double holds 1e15 + 1 exactly, but it takes 16 digits to write, so a save that rounded
        // the amount would lose the 1.
        var data = Game.PlayerData;
        (data.Gold.Amount, data.Shards.Amount, data.Gems.Amount) = (1e15 + 1, 20, 3);
        data.AddFreePassiveAbility(AnyPassive(rarity: 7.5));
        data.AddFreeWearableItem(AnyItem());

        var veteran = Game.CreateAddNewHero("Finn_1", rarity: 60);
        veteran.AddExperience(12345);
        veteran.InvokeHero();
        veteran.Level = 9;
        veteran.TotalDamageDone.Amount = 777;
        veteran.ReplacePassiveAbilityAtIndex(AnyPassive(rarity: 40), 2);
        veteran.AddReplaceWearableItem(AnyItem());
        // Puts the ability on a cooldown that runs on while the game is closed: two seconds away
        // must take two off it, within a tolerance of 0.1.
        veteran.ActiveAbilities[1].InjectLoadValues(GeneratorController.Instance.CachedUtcNow);
        veteran.SetOccupation(Hero.HeroOccupation.ArenaDefend);
        Game.CreateAddNewHero("Finn_1", rarity: 1).SetOccupation(Hero.HeroOccupation.Invoking);
        // Taken as text now, so later changes to the live objects cannot alter it.
        var before = Describe(data);
        var cooldown = veteran.ActiveAbilities[1].Cooldown;

        using var next = player.Restart(after: TimeSpan.FromSeconds(2));

        Assert.NotSame(data, Game.PlayerData);
        Assert.Equal(before, Describe(Game.PlayerData));
        Assert.Equal(cooldown - 2, Game.PlayerData.OwnedHeroes[0].ActiveAbilities[1].Cooldown, 0.1);
    }

    [Fact]
    public void ANewHeroAndItsOwnSavesSurviveACrash()
    {
        using var player = new GamePlayer();
        var hero = Game.CreateAddNewHero("Finn_1", rarity: 3);
        // A new hero has its first two ability slots filled and the other three blank.
        Assert.Equal([false, false, true, true, true], hero.ActiveAbilities.Select(ability => ability.IsBlank));
        Assert.True(hero.ActiveAbilities[1].IsUnitEligble(hero, 1));

        hero.AddExperience(50);
        hero.AddReplaceWearableItem(AnyItem());
        hero.Save();
        Game.PlayerData.AddFreePassiveAbility(AnyPassive(rarity: 1));
        Game.PlayerData.Save();
        var before = Describe(Game.PlayerData);
        // Saved values reach the disk with the frame, and only what is on disk outlives the crash.
        player.Step();

        using var next = player.CrashAndRestart();
        Assert.Equal(before, Describe(Game.PlayerData));
    }

    [Fact]
    public void TheTagsAreThoseThatStoredSavesHold()
    {
        using var player = new GamePlayer();
        var hero = Game.CreateAddNewHero("Finn_1", rarity: 3);
        var (tag, attack) = ($"owned_unit_#_{hero.UID}_#_", hero.ActiveAbilities[0]);

        Assert.Equal([$"Finn_1_#_{hero.UID}"], player.Saves.LoadValue<List<string>>("ownedHeroesLookupAndUIDs"));
        Assert.Equal((1, 3), (player.Saves.LoadValue<int>(tag + "level"), player.Saves.LoadValue<double>(tag + "rarity")));
        // An empty item slot is stored as this placeholder, so a new hero's list still has six
        // entries.
        Assert.Equal(Enumerable.Repeat("NULL_#_NULL", 6), player.Saves.LoadValue<List<string>>(tag + "wornItems"));
        Assert.Equal($"BasicAttack_#_{attack.UID}", player.Saves.LoadValue<List<string>>(tag + "activeAbilities")[0]);
        // Two spellings to keep apart: the list entry joins name and UID with "_#_", while the
        // ability's own tag joins them with a plain "_".
        Assert.Equal(1, player.Saves.LoadValue<double>($"owned_ability_#_BasicAttack_{attack.UID}_#_rarity"));

        // Loading must cope with a tag that is missing and take 0 for it. Assert.Single also shows
        // that loading again replaces the list of heroes instead of adding to it.
        player.Saves.SaveValuesWithWriter(writer => writer.Delete(tag + "experience"), encrypt: true);
        Game.PlayerData.Load();
        Assert.Equal(0, Assert.Single(Game.PlayerData.OwnedHeroes).Experience);

        hero.Save();
        Assert.True(player.Saves.Exists(tag + "experience"));
        hero.DeletePermanently();
        // Deleting has to remove each tag the hero lists as its own; a single leftover fails here.
        Assert.DoesNotContain(hero.AllSaveTags.Values, player.Saves.Exists);
    }

    /// <summary>
    /// Invocations of earlier builds set the level back to 1 and kept what had been gathered toward the old next level, which
    /// one more point then turned back into levels.
    /// </summary>
    [Theory]
    [InlineData(1, 961_755_564, 0)]
    [InlineData(1, 200, 0)]
    [InlineData(1, 199, 199)]
    [InlineData(60, 961_755_564, 961_755_564)]
    [InlineData(250, 5e13, 5e13)]
    public void ExperienceBeyondTheNextLevelIsDroppedOnLoadAndWrittenBack(int level, double saved, double kept)
    {
        using var player = new GamePlayer();
        var uid = Game.CreateAddNewHero("Finn_1", rarity: 30).UID;
        Game.PlayerData.Save();
        var tag = $"owned_unit_#_{uid}_#_";
        // Written past the hero object straight into the save, so the live hero does not know of
        // it and the values first count when the next game loads them.
        player.Saves.SaveValuesWithWriter(
            writer =>
            {
                writer.Write(tag + "level", level);
                writer.Write(tag + "experience", saved);
            },
            encrypt: true);
        player.Step();

        using var next = player.CrashAndRestart();

        var hero = Assert.Single(Game.PlayerData.OwnedHeroes);
        // At level 1 the limit is 200: 199 points stay, while 200 or more become 0 rather than
        // being cut to 199. The last value comes from the save itself, which proves the correction
        // was stored and not only made in memory.
        Assert.Equal((level, kept, kept), (hero.Level, hero.Experience, next.Saves.LoadValue<double>(tag + "experience")));
        hero.AddExperience(1);
        // One more point may bring one level at most. With 199 kept at level 1 it reaches the 200,
        // while with 0 kept it leaves the level alone.
        Assert.InRange(hero.Level, level, Math.Min(level + 1, Hero.MinMaxLevel.Max));
    }

    private static PassiveAbility AnyPassive(double rarity)
    {
        var passive = Game.AbilityDatabase.NewInstance<PassiveAbility>(Game.AbilityDatabase.PassiveAbilities[0].LookupID);
        passive.SetRarity(rarity);
        return passive;
    }

    private static WearableItem AnyItem() => Game.ItemDatabase.GetNewWearableItemInstance(Game.ItemDatabase.WearableItemsData[0].LookupID);

    /// <summary>
    /// The lists are compared entry by entry, so the order of heroes, abilities and items counts as
    /// well as their values. The "O" format writes the invocation time to the full precision of a
    /// DateTime, so a save that dropped fractions of a second would show.
    /// </summary>
    private static List<string> Describe(PlayerData data) =>
    [
        $"{data.Gold.Amount} gold, {data.Shards.Amount} shards, {data.Gems.Amount} gems",
        .. data.OwnedFreePassiveAbilities.Concat<IGameItem>(data.OwnedFreeWearableItems).Select(Describe),
        .. data.OwnedHeroes.SelectMany(hero => (string[])
        [
            $"{SavedEntry.Of(hero)}: level {hero.Level} + {hero.Experience}, rarity {hero.ExactRarity}, {hero.HP} of {hero.MaxHP}",
            $"{hero.Occupation} since {hero.InvocationStart:O}, {hero.TotalDamageDone.Name} = {hero.TotalDamageDone.Amount}",
            .. hero.SlottedAbilities.Concat<IGameItem>(hero.EquippedItems).Select(Describe),
        ]),
    ];

    private static string Describe(IGameItem thing) => $"{SavedEntry.Of(thing)}, rarity {thing.Rarity}";
}
