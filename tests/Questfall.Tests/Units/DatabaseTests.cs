/*
 * Builds databases from hand-made assets to see which they keep, and asks the running game's
 * database what a hero may learn. The player fixture starts that game, and must exist before the
 * helpers can add abilities or heroes to it. Eligibility is checked twice, on a single ability and
 * through the database's search for a hero.
 */
using Questfall.Playtest;
using Questfall.Units.Abilities;
using Questfall.Units.Templates;
using static Questfall.Tests.Units.Fixtures;

namespace Questfall.Tests.Units;

/// <summary>Looking up abilities, items and templates.</summary>
public sealed class DatabaseTests : IDisposable
{
    private readonly GamePlayer player = new();

    public void Dispose() => player.Dispose();

    [Fact]
    public void TheFirstAssetOfALookupIDWinsAndIsKeptAsACopy()
    {
        HeroTemplate first = new() { LookupID = "Twin_1", Name = "First" };
        var kept = Assert.Single(new HeroTemplateDatabase([first, new() { LookupID = "Twin_1", Name = "Second" }]).HeroTemplates);
        // Changes the kept template only, so the 1000 still found on the first asset shows that
        // the two are separate objects.
        kept.BaseMaxHP = 1;

        Assert.Equal(("First", 1000), (kept.Name, first.BaseMaxHP));
        Assert.Contains("Duplicate ability found. Not using the dupe instance: Twin_1 / Second", player.Host.Infos);
    }

    [Fact]
    public void FaultyActivesStopTheAbilityDatabaseAndFaultyPassivesAreLeftOut()
    {
        ActiveAbility active = new() { LookupID = "A", UnlockConditions = [new() { ActiveAbilityRequiredLevels = [1] }] };
        PassiveAbility passive = new() { LookupID = "P", UnlockConditions = [new() { PassiveAbilityLevelRange = new(1, 9) }] };
        PassiveAbility unconditional = new() { LookupID = "U" };

        Assert.Throws<ArgumentException>(() => new AbilityDatabase([active, active], [], []));
        Assert.Throws<ArgumentException>(() => new AbilityDatabase([passive], [], []));

        // B has no unlock condition and is left out without an exception. P is given twice but
        // kept once, and U, given both as a passive and as an item's ability, turns up once in the
        // joined lists.
        var database = new AbilityDatabase([active, new() { LookupID = "B" }], [passive, passive, unconditional], [unconditional]);
        Assert.Equal(
            ["A", "P", "U"],
            database.ActiveAbilities.Concat(database.PassiveAbilities).Concat(database.AppliedItemAbilities).Select(kept => kept.LookupID));
        Assert.Throws<KeyNotFoundException>(() => database.GetEmptyAbilityBaseInstance("empty"));
    }

    /// <summary>
    /// An empty list of conditions admits nobody, while one empty condition admits everybody.
    /// Within a condition every part must hold: slot level 1 fits, but the hero is no Tank. Between
    /// conditions one is enough, as in the last row, where Slime fails and the role fits. The upper
    /// end of a level range belongs to it.
    /// </summary>
    [Theory]
    [InlineData("", 1, false)]
    [InlineData("{}", 7, true)]
    [InlineData("""{ "slotLevels": [15] }""", 15, true)]
    [InlineData("""{ "slotLevels": [15] }""", 16, false)]
    [InlineData("""{ "levelRange": [5, 9] }""", 9, true)]
    [InlineData("""{ "levelRange": [5, 9] }""", 4, false)]
    [InlineData("""{ "slotLevels": [1], "unitTypes": ["Tank"] }""", 1, false)]
    [InlineData("""{ "units": ["Slime"] }, { "unitTypes": ["DamageDealerPhysical"] }""", 1, true)]
    public void AnyOneUnlockConditionWillDo(string conditions, int level, bool isEligible) =>
        Assert.Equal(isEligible, NewActive(members: $""" "unlockConditions": [{conditions}] """).IsUnitEligble(NewHero(), level));

    [Fact]
    public void AHeroIsNotOfferedWhatItCarries()
    {
        var (database, hero) = (player.Game.AbilityDatabase, NewHero());
        var ability = NewActive(members: """ "unlockConditions": [{ "slotLevels": [2] }] """);
        Assert.Equal(ability.LookupID, Assert.Single(database.GetEligbleActiveAbilitiesForHero(hero, 2)).LookupID);

        // The hero now carries the only ability that fitted, and the search throws rather than
        // returning an empty list.
        hero.ReplaceActiveAbility(ability, null);
        Assert.Throws<InvalidOperationException>(() => database.GetEligbleActiveAbilitiesForHero(hero, 2));
    }
}
