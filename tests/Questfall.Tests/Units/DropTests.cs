/*
 * Rolls the drops of the same enemy many times and compares amounts, shares and averages with what
 * its level, difficulty and multipliers call for. The constructor empties the lists of items and
 * passives, so that only what a test adds afterwards can drop. Since the rolls are random, the
 * tests check ranges and tolerances, not single results.
 */
using Questfall.Playtest;
using Questfall.Units;
using Questfall.Units.Entities;
using Questfall.Units.Templates;
using static Questfall.Tests.Units.Fixtures;

namespace Questfall.Tests.Units;

/// <summary>What a fallen enemy leaves.</summary>
public sealed class DropTests : IDisposable
{
    /// <summary>
    /// The drop weight that the tests count as one percent: 20 times this is expected to drop in
    /// 0.2 of the kills at luck 1.
    /// </summary>
    private const int Percent = 20000;

    private readonly GamePlayer player = new();

    public DropTests()
    {
        player.Game.ItemDatabase.WearableItemsData.Clear();
        player.Game.AbilityDatabase.PassiveAbilities.Clear();
    }

    public void Dispose() => player.Dispose();

    /// <summary>
    /// The second row has 6 times the level, 400 times the difficulty and 1000 times the
    /// multiplier. Their product, 2.4 million, takes 17280 gold to 41472 million, far beyond a
    /// 32-bit integer.
    /// </summary>
    [Theory]
    [InlineData(10, 2, 1, 17280, 5280)]
    [InlineData(60, 800, 1000, 41472e6, 12672e6)]
    public void GoldIsWholeAndGrowsWithoutALimit(int level, int difficulty, double multiplier, double leastGold, double leastExp)
    {
        var enemy = NewEnemy(template => template.BaseDifficulty = difficulty, level);

        Assert.All(Kill(enemy, 50, rewards: multiplier), drops =>
        {
            Assert.InRange(drops.Money, leastGold, 1.5 * leastGold);
            Assert.Equal(0, drops.Money % 1);
            Assert.InRange(drops.Exp, leastExp, 1.25 * leastExp);
        });
        Assert.Throws<ArgumentException>(() => enemy.GetDrops(1, 0.9, 1));
    }

    [Theory]
    [InlineData(4, 1)]
    [InlineData(8, 2)]
    public void EachThingDropsByItsOwnChance(double multiplier, int luck)
    {
        var common = NewItem(change: item => item.DropWeight = 20 * Percent);
        // At difficulty 2 this item of rarity 3 must never drop, even at full weight. The trophy
        // is as rare, but gets through because the enemy lists it itself.
        var tooRare = NewItem(change: item => (item.DropWeight, item.Rarity) = (100 * Percent, 3));
        var trophy = NewItem(change: item => (item.DropWeight, item.Rarity) = (5 * Percent, 3));
        var passive = NewPassive(members: $""" "dropChance": {30 * Percent} """);
        var enemy = NewEnemy(template => (template.BaseDifficulty, template.CustomDroppables) =
            (2, [new() { WearableItem = trophy.LookupID, CustomDropChance = 10, IsBonusChance = true }]));

        var kills = Kill(enemy, 4000, luck: multiplier);
        var loot = kills.SelectMany(drops => drops.Items.Concat<IGameItem>(drops.Abilities)).ToList();

        // Over 4000 kills a share strays by about 0.008 at most (one standard deviation), so 0.03
        // leaves nearly four of them.
        Assert.Equal(0.2 * luck, ShareOf(common), 0.03);
        Assert.Equal(0.3 * luck, ShareOf(passive), 0.03);
        // At luck 1 this is 0.15 and at luck 2 it is 0.25, as only the 10 percent part grows with
        // luck.
        Assert.Equal(0.1 * luck + 0.05, ShareOf(trophy), 0.03);
        Assert.Equal(0, ShareOf(tooRare));
        Assert.Equal(loot.Count, loot.DistinctBy(thing => thing.UID).Count());

        // What the pacing's expectations are worked out from.
        var (items, abilities) = Enemy.AverageFinds(enemy.EnemyTemplate!, multiplier);
        Assert.Equal(kills.Average(drops => drops.Items.Length), items, 0.03);
        Assert.Equal(kills.Average(drops => drops.Abilities.Length), abilities, 0.03);

        double ShareOf(IGameItem kind) => loot.Count(thing => thing.LookupID == kind.LookupID) / (double)kills.Count;
    }

    [Fact]
    public void AtMostFiveThingsDropAndTheEnemysOwnComeFirst()
    {
        // Would drop every time if there were room, but the enemy's own seven abilities take all
        // five places.
        NewItem(change: item => item.DropWeight = 100 * Percent);
        var own = Enumerable.Range(0, 7).Select(_ => new CustomDropInfo { Ability = NewPassive().LookupID, CustomDropChance = 150 });
        var kills = Kill(NewEnemy(template => template.CustomDroppables = [.. own]), 20);

        Assert.All(kills, drops => Assert.Equal((0, 5), (drops.Items.Length, drops.Abilities.Length)));
        // All seven turn up over 20 kills, so it is not the same five each time.
        Assert.Equal(7, kills.SelectMany(drops => drops.Abilities).DistinctBy(ability => ability.LookupID).Count());
    }

    private static List<EnemyDrops> Kill(Enemy enemy, int times, double rewards = 1, double luck = 1) =>
        [.. Enumerable.Range(0, times).Select(_ => enemy.GetDrops(rewards, rewards, luck))];
}
