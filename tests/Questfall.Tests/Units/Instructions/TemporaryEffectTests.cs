/*
 * Checks how temporary effects behave in a running battle: what a second cast does, which events
 * use a buff up, and what survives a death, a level-up or a stun. Each test casts instructions
 * written as JSON through a Skirmish, lets game time pass with Player.Wait, and then reads the
 * unit's numbers and its BuffsDebuffs. The hero at the front is the one examined, and the one at
 * the back serves as a second caster. Time runs on from step to step, so the waits within a test
 * add up.
 */
using System.Globalization;
using Questfall.Arena.Controllers;
using Questfall.Units;
using Questfall.Units.Abilities;
using Questfall.Units.Instructions;
using static Questfall.Arena.Formation.BattleLine.LineType;
using static Questfall.Tests.Units.Fixtures;

namespace Questfall.Tests.Units.Instructions;

/// <summary>How buffs and statuses stack and expire.</summary>
public sealed class TemporaryEffectTests : IDisposable
{
    /// <summary>
    /// Plain spell power is 50, so one buff shows as 100 and two as 200. The braces are left out so
    /// that each test can add its own target and expiry.
    /// </summary>
    private const string Empower =
        """ "kind": "Buff", "skipAnimation": true, "buffsDouble": [{ "mappedTo": "Unit.SpellPower", "multiply": 2 }] """;

    private readonly Skirmish fight = new(heroes: [Front, Back]);

    private ADUnitController Hero => fight.Hero;

    public void Dispose() => fight.Dispose();

    [Fact]
    public void ASecondCastRenewsABuffAndAnotherUnitsCastStacks()
    {
        var ability = fight.Cast(Hero, $$"""{ {{Empower}}, "targetType": "OwnTeam", "duration": 5 }""");
        fight.Player.Wait(3);
        // The same ability on the same unit must not stack: 100, where a second doubling would
        // give 200.
        fight.Cast(ability);
        Assert.Equal(100, Hero.Unit.SpellPower);

        // Now 7 seconds after the first cast but only 4 after the second, so the buff stands only
        // if the second cast restarted its 5 seconds.
        fight.Player.Wait(4);
        // The other hero gets its own instance with the same LookupID, which shows that the
        // caster, and not just the ability, decides whether a buff stacks.
        fight.Cast(fight.Teach(fight.Heroes[1], GameController.Instance.AbilityDatabase.NewInstance<ActiveAbility>(ability.LookupID)));
        Assert.Equal((200, 2), (Hero.Unit.SpellPower, Hero.BuffsDebuffs.Count));

        // The first hero's buff is now 5.1 seconds old and gone, while the other's is 1.1 seconds
        // old. The next wait takes that one past 5 as well.
        fight.Player.Wait(1.1);
        Assert.Equal((100, 1), (Hero.Unit.SpellPower, Hero.BuffsDebuffs.Count));
        fight.Player.Wait(4);
        Assert.Equal((50, 0), (Hero.Unit.SpellPower, Hero.BuffsDebuffs.Count));
    }

    [Fact]
    public void TheLongerOfTwoBuffsIsNotStackedWhenTheShorterHasEnded()
    {
        var ability = fight.Cast(Hero, $$"""
            { {{Empower}}, "targetType": "Self", "duration": 9 },
            { "kind": "Buff", "targetType": "Self", "duration": 1,
              "buffsFloat": [{ "mappedTo": "Unit.BasicAttackSwingDuration", "add": 1 }] }
            """);
        // The plain swing takes 0.6 seconds, so 1.6 proves that the short buff was applied before
        // its end is waited for.
        Assert.Equal(1.6f, Hero.Unit.BasicAttackSwingDuration);
        fight.Player.Wait(2);

        // Only the 9-second buff still stands. The recast has to recognise it although its
        // companion is gone, or spell power would be 200.
        fight.Cast(ability);
        Assert.Equal(100, Hero.Unit.SpellPower);
    }

    /// <summary>
    /// Each row lists events in order, and the buff must outlast all but the last. For Attack, the
    /// swing and the attack make up the 2, while the cheer, the failed attack and the hit taken
    /// count for nothing. A fully blocked hit counts for GettingHit and for damage before the
    /// block, but not for damage after it.
    /// </summary>
    [Theory]
    [InlineData(""" "Attack", "actionAmountNeeded": 2 """, "swing cheer fail hit attack")]
    [InlineData(""" "GettingHit", "actionAmountNeeded": 2 """, "blocked heal swing hit")]
    [InlineData(""" "ReceivingHeal", "actionAmountNeeded": 2 """, "heal hit heal")]
    [InlineData(""" "DamageTakenPreBlock", "valueAmountNeeded": 150 """, "blocked heal blocked")]
    [InlineData(""" "DamageTakenPostBlock", "valueAmountNeeded": 150 """, "blocked blocked hit hit")]
    public void ABuffEndsWithTheLastEventThatItCounts(string expiry, string events)
    {
        var buff = (BuffInstruction)fight.Cast(Hero, $$"""{ {{Empower}}, "targetType": "Self", "undoAction": { "kind": {{expiry}} } }""")
            .InstructionQueue[0];

        foreach (var happening in events.Split(' '))
        {
            // Checked before each event, so a buff that ends too early fails here rather than
            // after the loop.
            Assert.Equal(100, Hero.Unit.SpellPower);
            Assert.True(buff.ExpiryOn(Hero)!.ActionAmountLeft > 0);
            fight.Make(happening);
        }

        Assert.Equal(50, Hero.Unit.SpellPower);
        Assert.Empty(Hero.BuffsDebuffs);
        Assert.Empty(buff.ActiveUndoProcInfos);
    }

    [Theory]
    [InlineData(1.3f)]
    [InlineData(0.7f)]
    public void ThePausesFollowTheSwingThroughALevelUpWhileItIsChanged(float factor)
    {
        var hero = (Hero)Hero.Unit;
        var needs = fight.Player.Game.CommonHeroValues.HeroEXPNeededByLevel.ComputedValues;
        // The factor is written with the invariant culture, because a decimal comma would break
        // the JSON.
        fight.Cast(Hero, $$"""
            { "kind": "Buff", "targetType": "Self", "skipAnimation": true, "duration": 2,
              "buffsFloat": [{ "mappedTo": "Unit.BasicAttackSwingDuration", "multiply": {{factor.ToString(CultureInfo.InvariantCulture)}} }] }
            """);
        // The level-up comes while the buff stands, so the times have to be worked out anew
        // without losing the factor. The copy made next carries no buff and gives the plain times
        // of the new level.
        hero.AddExperience(needs[hero.Level + 1]);
        var plain = new Hero(hero);
        Assert.Equal(TimesOf(plain, factor), TimesOf(hero));

        fight.Player.Wait(3);
        Assert.Empty(Hero.BuffsDebuffs);
        Assert.Equal(TimesOf(plain), TimesOf(hero));

        static IEnumerable<float> TimesOf(UnitBase unit, float factor = 1) =>
            new[] { unit.BasicAttackSwingDuration, unit.ActiveActionCastDuration, unit.PostActionCD }.Select(time => MathF.Round(time * factor, 5));
    }

    [Theory]
    [InlineData("Instant")]
    [InlineData("Permanent")]
    public void SomeBuffsLastTheBattleWithoutStacking(string expiry)
    {
        // The inner call teaches and casts the ability, and the outer one casts it again. After 20
        // seconds one doubling is left, so the buff neither ran out nor stacked.
        fight.Cast(fight.Cast(Hero, $$"""{ {{Empower}}, "targetType": "Self", "undoAction": { "kind": "{{expiry}}" } }"""));
        fight.Player.Wait(20);

        Assert.Equal((100, 1), (Hero.Unit.SpellPower, Hero.BuffsDebuffs.Count));
    }

    [Fact]
    public void ADebuffOutlivesItsCasterAndCapsTheHitPoints()
    {
        fight.Cast(fight.Enemy, """{ "kind": "Buff", "duration": 6, "buffsDouble": [{ "mappedTo": "Unit.MaxHP", "multiply": 0.5 }] }""");
        // Kills the caster while its debuff has seconds to run. The hero's 1000 hit points must
        // still be held at 500 after that.
        fight.Cast(Hero, """{ "kind": "Attack", "damages": [1e6] }""");
        fight.Player.Wait(3);
        Assert.Equal((500, 500), (Hero.Unit.HP, Hero.Unit.MaxHP));

        fight.Player.Wait(3);
        Assert.Equal(1000, Hero.Unit.MaxHP);
    }

    [Fact]
    public void ALevelUpHealsToTheBuffedMaximum()
    {
        fight.Cast(Hero, """
            { "kind": "Buff", "targetType": "Self", "duration": 60, "buffsDouble": [{ "mappedTo": "Unit.MaxHP", "multiply": 2 }] }
            """);
        // Above the plain maximum of 1000 and below the buffed 2000, so neither a cut to the plain
        // maximum nor a missing heal could pass.
        Hero.Unit.HP = 1900;

        Hero.Unit.Level++;

        Assert.Equal(2 * Hero.Unit.BaseMaxHP, Hero.Unit.HP);
    }

    [Fact]
    public void AStunnedUnitPaysAndActsOnlyWhenItWakes()
    {
        fight.Cast(fight.Enemy, """
            { "kind": "StatusEffect", "statusEffect": "Stun", "duration": 2, "skipAnimation": true, "targetFX": "Stun" }
            """);
        var ability = fight.Teach(Hero, NewActive("""{ "kind": "Attack", "damages": [10] }""", """ "manaCost": 10 """));
        Hero.Unit.Mana = 10;
        // Queued directly, since Cast would wait until the ability had left the queue and so run
        // past the stun.
        Hero.EnqueueAbility(ability);

        fight.Player.Wait(1.8);
        Assert.Equal((ADUnitController.State.Stunned, 10), (Hero.CurrentState, Hero.Unit.Mana));

        // Three seconds in all, which leaves about one after the 2-second stun for the attack to
        // be paid for and finished.
        fight.Player.Wait(1.2);
        Assert.Equal((true, 0), (ability.ProcessDone, Hero.Unit.Mana));
    }

    [Fact]
    public void ARevivePicksTheFallenEveryTime()
    {
        var revive = fight.Teach(fight.Heroes[1], NewActive("""
            { "kind": "StatusEffect", "statusEffect": "Reviving", "targetType": "OwnTeam", "targetCount": 5,
              "undoAction": { "kind": "Instant" } },
            { "kind": "Heal", "targetType": "SameAsPreviousInstruction", "skipAnimation": true, "heals": [99] }
            """));
        // With nobody fallen the revive finds no target and does not count as done.
        Assert.False(fight.Cast(revive).ProcessDone);

        // The same ability is used twice, so targets kept from the first round would show in the
        // second. With 0 seconds the revive comes straight after the death.
        foreach (var secondsDown in (double[])[3, 0])
        {
            fight.Cast(fight.Enemy, """{ "kind": "Attack", "skipAnimation": true, "damages": [1e6] }""");
            fight.Player.Wait(secondsDown);
            fight.Cast(revive);

            // The heal gives 99, so the revive itself leaves 1 hit point. The heal also has to
            // reach the unit that the step before it picked.
            Assert.Equal((100, true, true), (Hero.Unit.HP, Hero.CanAct, Hero.Targetable));
            Assert.Equal(1000, fight.Heroes[1].Unit.HP);
        }
    }
}
