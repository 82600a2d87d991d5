/*
 * Teaches abilities written as JSON to the hero of a small battle, casts them and checks what they
 * cost and in which order their steps run. The battle and its clock move on only while the test
 * waits or casts, so the tests listen to events first, then act, then wait longer than the effect
 * lasts. All tests work on the fight made for them, whose hero starts with just enough mana for
 * one use at the standard price.
 */
using Questfall.Units.Abilities;
using static Questfall.Arena.Formation.BattleLine.LineType;
using static Questfall.Tests.Units.Fixtures;

namespace Questfall.Tests.Units.Abilities;

/// <summary>An ability's cost, cooldown and steps.</summary>
public sealed class AbilityRunTests : IDisposable
{
    private const string Price = """ "manaCost": 40, "baseCooldown": 10 """;
    private const string Strike = """{ "kind": "Attack", "damages": [10] }""";
    private const string Mend = """{ "kind": "Heal", "targetType": "OwnTeam", "heals": [10] }""";

    private readonly Skirmish fight = new(enemies: [Mid, Mid]);

    public AbilityRunTests() => fight.Hero.Unit.Mana = 40;

    public void Dispose() => fight.Dispose();

    /// <summary>
    /// Two strikes in one ability must still give a single cooldown announcement and a single
    /// payment, which takes the mana from 40 to 0.
    /// </summary>
    [Fact]
    public void ItPaysOnceAndItsCooldownCountsOnlyUnpausedTime()
    {
        var ability = fight.Teach(fight.Hero, NewActive($"{Strike}, {Strike}", Price));
        List<double> announced = [];
        ability.CooldownSet += (_, e) => announced.Add(e.Value);

        fight.Cast(ability);
        Assert.Equal([10], announced);
        Assert.Equal((0, true, false), (fight.Hero.Unit.Mana, ability.ProcessDone, ability.IsProcessing));

        var left = ability.Cooldown;
        // Three seconds under a full pause must leave the cooldown as it was, while the two
        // seconds after it take off exactly two, within 0.05.
        GameController.Instance.SetFullGamePause(true);
        fight.Player.Wait(3);
        Assert.Equal(left, ability.Cooldown, 0.05);

        GameController.Instance.SetFullGamePause(false);
        fight.Player.Wait(2);
        Assert.Equal(left - 2, ability.Cooldown, 0.05);
    }

    [Fact]
    public void AUseInTheFutureOfAClockThatWasSetBackCountsAsNow()
    {
        var ability = NewActive(Strike, Price);
        // Loads a last use that lies a day ahead. Taken literally it would add 86400 seconds to
        // the wait, but the cooldown must be the plain 10 and run out after 10.1 seconds.
        ability.InjectLoadValues(GeneratorController.Instance.CachedUtcNow.AddDays(1));
        Assert.Equal(10, ability.Cooldown);

        fight.Player.Wait(10.1);
        Assert.Equal(0, ability.Cooldown);
    }

    [Fact]
    public void AClockThatIsSetBackInMidBattleHoldsUpNeitherASwingNorAStun()
    {
        fight.Cast(fight.Hero, """{ "kind": "StatusEffect", "statusEffect": "Stun", "duration": 2, "targetCount": 2 }""");
        var ability = fight.Teach(fight.Hero, NewActive(Strike));
        fight.Hero.EnqueueAbility(ability);
        fight.Player.WaitUntil(() => ability.IsProcessing);
        Assert.False(fight.Enemy.CanAct);

        // Setting the clock back comes after the swing and the stun have begun. If either measured
        // its end by the clock's time of day, it would last an hour longer, but the 3 seconds of
        // waiting must be enough for the 2 second stun.
        fight.Player.Host.Clock.AdjustTime(Time.UtcNow.AddHours(-1));
        fight.Player.Wait(3);

        Assert.True(ability.ProcessDone);
        Assert.True(fight.Enemy.CanAct);
    }

    [Fact]
    public void WithoutATargetItFailsOnceAndPaysNothing()
    {
        // The heal stands first and finds nobody to heal, so the ability must fail as a whole
        // before it pays: mana stays at 40, no cooldown starts and the strike behind it does no
        // damage.
        var ability = fight.Teach(fight.Hero, NewActive($"{Mend}, {Strike}", Price));
        var failures = 0;
        ability.Failed += (_, _) => failures++;

        fight.Cast(ability);

        Assert.Equal((1, 40, 0), (failures, fight.Hero.Unit.Mana, ability.Cooldown));
        Assert.Equal(0, fight.Hero.Unit.TotalDamageDone.Amount);
    }

    /// <summary>
    /// The step point of the first attack decides when the second starts: along with it, at its
    /// hit, or only after its end.
    /// </summary>
    [Theory]
    [InlineData("Instant", "start, next, hit, end")]
    [InlineData("OnActionHit", "start, hit, next, end")]
    [InlineData("PostAction", "start, hit, end, next")]
    public void TheNextInstructionStartsAtTheStepPoint(string stepPoint, string order)
    {
        var ability = fight.Teach(fight.Hero, NewActive($$"""
            { "kind": "Attack", "stepPoint": "{{stepPoint}}", "damages": [1] }, { "kind": "Attack", "skipAnimation": true, "damages": [1] }
            """));
        List<string> heard = [];
        ability.InstructionQueue[0].Processing += (_, _) => heard.Add("start");
        ability.InstructionQueue[0].SuccessfullyHit += (_, _) => heard.Add("hit");
        ability.InstructionQueue[0].Processed += (_, _) => heard.Add("end");
        ability.InstructionQueue[1].Processing += (_, _) => heard.Add("next");

        fight.Cast(ability);

        Assert.Equal(order, string.Join(", ", heard));
    }

    /// <summary>
    /// The steps put before the strike state no damage of their own, so the total of 9 to 11.5 is
    /// that of one strike of 10, and proves that it was reached.
    /// </summary>
    [Theory]
    [InlineData("""{ "kind": "StatusEffect", "statusEffect": "Stun", "duration": 1, "procChance": 0, "stepPoint": "OnActionHit" }""")]
    [InlineData("""{ "kind": "Attack", "stepPoint": "Instant" }, """ + Mend)]
    public void AStepThatMissesOrFailsBesideAnotherDoesNotHoldUpTheRest(string steps)
    {
        Assert.True(fight.Cast(fight.Hero, $"{steps}, {Strike}").ProcessDone);
        Assert.InRange(fight.Hero.Unit.TotalDamageDone.Amount, 9, 11.5);
    }

    [Fact]
    public void ARunThatIsBrokenOffAndStartedAgainStrikesOnce()
    {
        var ability = fight.Teach(fight.Hero, NewActive(Strike));
        fight.Hero.EnqueueAbility(ability);
        fight.Player.WaitUntil(() => ability.IsProcessing);

        // Disabling attacks breaks off the swing that is under way, and enabling them lets it
        // start anew. Had both runs struck, the damage would be at least 18.
        fight.Hero.DisableAttacks = true;
        fight.Hero.DisableAttacks = false;
        fight.Player.Wait(3);

        Assert.InRange(fight.Hero.Unit.TotalDamageDone.Amount, 9, 11.5);
    }

    /// <summary>
    /// A heal of 100 over 5 seconds gives shares of 20, the first at once: 100 becomes 120, and 5
    /// shares end at 200.
    /// </summary>
    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 0)]
    [InlineData(true, 2)]
    public void AnOverTimeAbilityTicksItsSharesAndASecondCastOnlyProlongsIt(bool sameTargets, int recastAfter)
    {
        var hero = fight.Hero;
        hero.Unit.HP = 100;
        var ability = (AbilityOverTime)fight.Teach(hero, NewActive(
            $$"""
            {
              "kind": "Heal", "targetType": "OwnTeam", "skipAnimation": true, "heals": [100],
              "applyableOverTime": true, "sameTargetsEveryRun": {{(sameTargets ? "true" : "false")}}
            }
            """,
            """ "kind": "OverTime", "abilityOverDuration": 5, "manaCost": 5, "baseCooldown": 1 """));

        fight.Cast(ability);
        Assert.Equal((120, 35), (Math.Round(hero.Unit.HP), hero.Unit.Mana));
        Assert.True(ability.Cooldown > 0);
        Assert.Equal(ability.UID, Assert.Single(hero.BuffsDebuffs).UID);

        if (recastAfter > 0)
        {
            // By now the cooldown of 1 second is over, but the effect still runs.
            fight.Player.Wait(recastAfter + 0.5);
            fight.Cast(ability);
        }

        fight.Player.Wait(12);
        // A second cast brings the shares to 9 and the hero to 280. Two full, separate casts would
        // have given 10 shares and 300.
        var shares = recastAfter > 0 ? 5 + 3 + 1 : 5;
        Assert.Equal(100 + 20 * shares, hero.Unit.HP, 0.01);
        Assert.Empty(hero.BuffsDebuffs);
    }
}
