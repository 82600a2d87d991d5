/*
 * Checks the start-up settings that developers keep in one data file. The shipped file is tried as
 * it is, and the other tests put an enabled file of their own in its place through ArenaWith. As
 * the file is applied when the game starts, several tests restart the arena to see what a second
 * start adds, keeps or deletes.
 */
using Questfall.ArenaUI.Developer;
using Questfall.Tests.Arena;

namespace Questfall.Tests.ArenaUI.Developer;

/// <summary>The arena's developer start.</summary>
public sealed class DeveloperToolTests
{
    /// <summary>
    /// The path under which the shipped file is read and under which ArenaWith supplies its
    /// replacement.
    /// </summary>
    private const string File = "Data/Developer/Arena";

    [Fact]
    public void AsShippedItDoesNothingThoughItsExampleWouldWork()
    {
        using var arena = new TestArena();
        var player = arena.Player.Game.PlayerData;
        Assert.Equal((0, 0), (player.OwnedHeroes.Count, player.Gold.Amount));
        Assert.DoesNotContain(arena.Player.Host.Infos, line => line.StartsWith("skipping", StringComparison.Ordinal));

        // The example orders are granted by hand, and the test fails if one of them throws.
        Assert.All(Content.Load<DeveloperStart>(File).NewHeroes, order => HeroGrant.Grant(order));
    }

    [Fact]
    public void ItSetsPursesAndEventsAndGrantsItsHeroesAtEveryStart()
    {
        // The second order names an unknown hero but has its grant switched off, so it must be
        // passed over without harm.
        using var arena = ArenaWith("""
            "finishedGameEvents": ["Prologue"], "customStartShards": 500,
            "newHeroes": [{ "heroID": "Finn_1", "level": 30, "rarity": 42 }, { "heroID": "Nobody_1", "grantHero": false }]
            """);
        // The file sets shards but no gold, so this amount has to survive the restart.
        arena.Player.Game.PlayerData.Gold.Amount = 7;
        arena.Restart();

        var player = arena.Player.Game.PlayerData;
        // Shards are set and not added: after two starts they are 500, not 1000.
        Assert.Equal((7, 500), (player.Gold.Amount, player.Shards.Amount));
        Assert.Equal(SaveLoadController.Status.Finished, arena.Player.Saves.TryGetStatus("Prologue"));
        // One Finn from each of the two starts.
        Assert.Equal([(30, 42), (30, 42)], player.OwnedHeroes.Select(hero => (hero.Level, hero.Rarity)));
        // At level 30 four of the five active positions are filled, and the last stays blank.
        Assert.Equal([false, false, false, false, true], player.OwnedHeroes[0].ActiveAbilities.Select(ability => ability.IsBlank));
    }

    [Fact]
    public void ActivesAndPassivesShareOneCountOfPositions()
    {
        using var arena = ArenaWith("""
            "newHeroes": [{
              "heroID": "Willow_1", "fillAbilities": false, "unlockedItems": [{ "id": "IronSword" }],
              "unlockedAbilities": [{ "type": "Passive", "id": "Toughness" }, { "id": "Fury", "rarity": 9 }]
            }]
            """);

        var hero = arena.Player.Game.PlayerData.OwnedHeroes.Single();
        // The position is the place in the list plus one, whatever the type: Toughness comes first
        // and lands at 1, and Fury comes second and lands at 2, although it is the first active
        // one.
        Assert.Equal("Toughness", hero.PassiveAbilities[1].LookupID);
        Assert.Equal(("Fury", 9), (hero.ActiveAbilities[2].LookupID, hero.ActiveAbilities[2].Rarity));
        Assert.Equal("IronSword", hero.EquippedItems.Single().LookupID);
    }

    [Theory]
    [InlineData(2, 1)]
    [InlineData(10, 0)]
    public void OnlyASaveOlderThanThreeSecondsIsDeleted(int age, int heroesLeft)
    {
        using var arena = ArenaWith(""" "deleteSave": true """);
        // Made after the first start, so the restart is what decides whether this hero is kept.
        TestArena.NewHero();
        // Two seconds are within the limit and the hero stays; after ten the save is deleted and
        // the list is empty.
        arena.Restart(TimeSpan.FromSeconds(age));

        Assert.Equal(heroesLeft, arena.Player.Game.PlayerData.OwnedHeroes.Count);
    }

    /// <summary>
    /// The members go inside an object that is already enabled, so callers write them without outer
    /// braces.
    /// </summary>
    private static TestArena ArenaWith(string members) => new(
    [
        AreaFiles.AreaFile(1, [AreaFiles.Fixed(1, AreaFiles.Wave(AreaFiles.Dummy()))]),
        (File, $$"""{ "enabled": true, {{members}} }"""),
    ]);
}
