/*
 * Casts single instructions in small battles and compares the hit points and mana afterwards with
 * worked-out amounts. Units have 100 damage, 50 spell power, 1000 hit points and no critical hits
 * unless a test changes that, so a plain hit is worth 100. Hits vary between 0.9 and 1.15 of their
 * value and are checked as ranges, while heals are checked exactly. Each test makes and disposes
 * of its own skirmish, and changes units before it casts.
 */
using Questfall.Arena.Controllers;
using Questfall.Units.Instructions;
using static Questfall.Arena.Formation.BattleLine.LineType;
using static Questfall.Tests.Units.Fixtures;

namespace Questfall.Tests.Units.Instructions;

/// <summary>How much a hit takes and a heal gives.</summary>
public sealed class AttackAndHealTests
{
    private const string Physical = """ "damages": [{ "mappedTo": "Unit.DamagePerAttack" }] """;
    /// <summary>
    /// Twice the 50 spell power makes 100, the same as a physical hit, so both kinds share one
    /// expectation.
    /// </summary>
    private const string Spell = """ "damages": [{ "mappedTo": "Unit.SpellPower", "multiply": 2 }] """;

    /// <summary>
    /// Block comes off before the percentage: (100 - 30) * 0.5 is 35, written here as a share of
    /// 0.5 less 15. Armour of 1000 still lets 5 percent through, and a block above the hit leaves
    /// 0, not a gain. Spells pass armour and block and feel only the reduction.
    /// </summary>
    [Theory]
    [InlineData(Physical, 0, 0, 0, 1, 0)]
    [InlineData(Physical + """, "critChance": 100""", 0, 0, 0, 2, 0)]
    [InlineData(Physical, 1000, 0, 0, 0.05, 0)]
    [InlineData(Physical, 0, 30, 50, 0.5, 15)]
    [InlineData(Physical, 0, 500, 0, 0, 0)]
    [InlineData(Spell, 1000, 500, 25, 0.75, 0)]
    public void DefencesTakeTheirShareOfAHit(string attack, int armor, double block, int reduction, double share, double blocked)
    {
        using var fight = new Skirmish();
        var enemy = fight.Enemy.Unit;
        (enemy.Armor, enemy.BlockPhysical, enemy.DamageReducePercentage) = (armor, block, reduction);

        fight.Cast(fight.Hero, $$"""{ "kind": "Attack", {{attack}} }""");

        Assert.InRange(Lost(fight.Enemy), 90 * share - blocked, 115 * share - blocked);
        Assert.Equal(Lost(fight.Enemy), fight.Hero.Unit.TotalDamageDone.Amount, 9);
        // An ability's attack earns no mana, unlike the basic attack in the next test.
        Assert.Equal(0, fight.Hero.Unit.Mana);
    }

    [Fact]
    public void ABasicAttackFeelsTheBattleLinesAndGainsMana()
    {
        // Back against back leaves a fifth of the damage, while front against front below
        // multiplies it by 1.5.
        Assert.Equal(20, AttackInstruction.AdjustDamageByBattleLines(100, Back, Back));
        using var fight = new Skirmish(heroes: [Front], enemies: [Front]);

        fight.Swing(fight.Hero);

        var damage = Lost(fight.Enemy);
        Assert.InRange(damage, 90 * 1.5, 115 * 1.5);
        // Between 2 and 3 mana for each 100 damage, so the range follows from the damage actually
        // done.
        Assert.InRange(fight.Hero.Unit.Mana, damage / 100 * 2, damage / 100 * 3);
    }

    [Fact]
    public void TargetsAreTakenFromTheFrontAndLaterStepsBuildOnThem()
    {
        using var fight = new Skirmish(enemies: [Front, Mid, Mid, Back]);

        var steps = fight.Cast(fight.Hero, """
            { "kind": "Attack", "targetCount": 2, "damages": [1] },
            { "kind": "Attack", "targetType": "SameAsPreviousInstruction", "skipAnimation": true, "damages": [1] },
            { "kind": "Attack", "targetType": "ExcludePreviousInstruction", "skipAnimation": true, "targetCount": 9, "damages": [1] }
            """).InstructionQueue;

        Assert.Equal([Front, Mid], steps[0].AllTargets.Select(target => target.Spawnpoint.BattleLine.BattleLineType));
        Assert.Equal(steps[0].AllTargets, steps[1].AllTargets);
        // Asks for 9 targets where two are left, and gets those two. They are compared as a set,
        // so their order does not matter.
        Assert.Equal(fight.Enemies.Except(steps[0].AllTargets).ToHashSet(), [.. steps[2].AllTargets]);
    }

    [Fact]
    public void RepeatsPickNewTargetsUnlessTheyKeepThePlayersChoice()
    {
        using var fight = new Skirmish(enemies: [Front, Back]);
        var hits = fight.Enemies.ToDictionary(enemy => enemy, _ => 0);
        fight.Enemies.ForEach(enemy => enemy.UnitGotHit += (_, _) => hits[enemy]++);

        var flurry = NewActive(
            """{ "kind": "AttackSameTarget", "repeatAmount": 3, "delay": 0.1, "damages": [1] }""",
            """ "targetable": true, "manaCost": 0 """);
        // Chooses the enemy in the back, which would not come first by itself. All hits must stay
        // on it.
        fight.Teach(fight.Hero, flurry).InstructionQueue[0].SetTargets([fight.Enemies[1]]);
        fight.Cast(flurry);
        // Repeats come on top of the first hit: 1 + 3 makes 4.
        Assert.Equal([0, 4], hits.Values);

        // Another 1 + 19 hits bring the sum to 24. New targets are picked along the way, so both
        // enemies must have been hit by this cast.
        fight.Cast(fight.Hero, """{ "kind": "Attack", "repeatAmount": 19, "targetsFromAnyRow": true, "damages": [1] }""");
        Assert.Equal(24, hits.Values.Sum());
        Assert.All(hits.Values, count => Assert.InRange(count, 5, 19));
    }

    [Fact]
    public void AHealGoesToTheWeakestAndMayFollowTheirOwnStats()
    {
        using var fight = new Skirmish(heroes: [Mid, Mid, Mid]);
        var (healer, giant, scratched) = (fight.Heroes[0].Unit, fight.Heroes[1].Unit, fight.Heroes[2].Unit);
        (giant.MaxHP, giant.HP, scratched.HP, healer.HP) = (4000, 100, 950, 990);

        // Two of three are healed, by a tenth of their own maximum plus 5. The giant gets 405 and
        // goes from 100 to 505, the scratched hero gets 105 but stops at 1000, and the healer at
        // 990 is passed over. The mana restored stays 30 despite a certain critical hit.
        fight.Cast(fight.Hero, """
            {
              "kind": "Heal", "targetType": "OwnTeam", "castAnimationType": "Buff", "targetCount": 2,
              "heals": [{ "mappedTo": "Unit.MaxHP", "mapTowardsTarget": true, "multiply": 0.1 }, 5]
            },
            { "kind": "Heal", "targetType": "Self", "restoreManaInsteadOfHealth": true, "critChance": 100, "heals": [30] }
            """);

        Assert.Equal((505, 1000, 990, 30), (giant.HP, scratched.HP, healer.HP, healer.Mana));
    }

    private static double Lost(ADUnitController unit) => unit.Unit.MaxHP - unit.Unit.HP;
}
