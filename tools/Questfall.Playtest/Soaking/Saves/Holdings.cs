using Questfall.Arena.Areas;
using Questfall.Playtest.Driving;
using Questfall.Units;
using Questfall.Units.Entities;

namespace Questfall.Playtest.Soaking.Saves;

/// <summary>Every hero, passive and item of a game at one moment, and where each is.</summary>
public sealed class Holdings
{
    private readonly Dictionary<string, Thing> things = [];

    private Holdings(GamePlayer player)
    {
        var owner = player.Game.PlayerData;
        Purses = (owner.Gold.Amount, owner.Shards.Amount, owner.Gems.Amount);
        foreach (var hero in owner.OwnedHeroes)
        {
            Add([hero], "the company");
            Add(hero.PassiveAbilities.Where(passive => !passive.IsBlank), $"the slots of {hero.UID}");
            Add(hero.EquippedItems, $"the outfit of {hero.UID}", goesWith: hero.UID);
        }

        Add([.. owner.OwnedFreePassiveAbilities, .. owner.OwnedFreeWearableItems], "the stores");
    }

    public (double Gold, double Shards, double Gems) Purses { get; }

    public int Count => things.Count;

    /// <summary>What the player has in hand, in either scene.</summary>
    public static Holdings Owned(GamePlayer player) => new(player);

    /// <summary>Also the loot that waits in the areas, of a game that is in the arena and not in a battle.</summary>
    public static Holdings WithLoot(GamePlayer player)
    {
        var holdings = new Holdings(player);
        var farms = ArenaDriver.RealAreas.FindAll(area => area.State == ADArea.AreaState.IdleFarming);
        foreach (var area in farms)
        {
            holdings.Add(area.AreaProgressInfo.AccumulatedLoot, $"area {area.ADAreaData.Area}", isLoot: true);
        }

        var farmers = farms.SelectMany(area => area.PlayerTeam.UnitsWithSpawnpoint.Keys).ToList();
        foreach (var hero in player.Game.PlayerData.OwnedHeroes)
        {
            var places = farmers.Count(farmer => farmer == hero);
            var expected = hero.Occupation == Hero.HeroOccupation.ArenaDefend ? 1 : 0;
            Run.Require(places == expected, $"{hero.Name} is {hero.Occupation} and farms {places} areas.");
        }

        return holdings;
    }

    /// <summary>Requires the same purses, and the same things in the same places but for the areas' loot.</summary>
    public void RequireSameAs(Holdings expected)
    {
        Run.Require(Purses == expected.Purses, $"The purses hold {Purses} in place of {expected.Purses}.");
        foreach (var (uid, thing) in expected.things.Concat(things).Where(pair => !pair.Value.IsLoot))
        {
            var (found, wanted) = (things.GetValueOrDefault(uid), expected.things.GetValueOrDefault(uid));
            if (found != wanted)
            {
                Run.Require(false, $"{thing.Name} is in {found?.Place ?? "no place"}, and should be in {wanted?.Place ?? "none"}.");
            }
        }
    }

    /// <summary>Requires that all is still there, but for heroes that were turned into shards, and what they wore.</summary>
    public void RequireNothingLostSince(Holdings earlier)
    {
        foreach (var (uid, thing) in earlier.things.Where(pair => !things.ContainsKey(pair.Key)))
        {
            var isDisassembled = (thing.IsHero || thing.GoesWith is not null)
                && !things.ContainsKey(thing.GoesWith ?? uid)
                && Purses.Shards > earlier.Purses.Shards;
            Run.Require(isDisassembled, $"{thing.Name} has been lost from {thing.Place}.");
        }
    }

    private void Add(IEnumerable<IGameEntity> entities, string place, string? goesWith = null, bool isLoot = false)
    {
        foreach (var entity in entities)
        {
            if (!things.TryAdd(entity.UID, new Thing(entity.LookupID, place, entity is Hero, goesWith, isLoot)))
            {
                Run.Require(false, $"{entity.LookupID} is both in {things[entity.UID].Place} and in {place}.");
            }
        }
    }

    private sealed record Thing(string Name, string Place, bool IsHero, string? GoesWith, bool IsLoot);
}
