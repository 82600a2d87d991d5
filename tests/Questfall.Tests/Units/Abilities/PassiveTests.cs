/*
 * Puts passives with a given trigger on the hero, makes things happen in the battle and records
 * both in one list. The order of that list is what most tests check, so the passive's handler
 * writes PROC into the same list as the events. Wear has to come before the events that should
 * count.
 */
using Questfall.Units.Abilities;
using static Questfall.Tests.Units.Fixtures;

namespace Questfall.Tests.Units.Abilities;

/// <summary>When passives proc.</summary>
public sealed class PassiveTests : IDisposable
{
    private const string Harmless = """{ "kind": "Attack", "skipAnimation": true }""";

    private readonly Skirmish fight = new();
    private readonly List<string> heard = [];

    public void Dispose() => fight.Dispose();

    /// <summary>
    /// Each story is script and expectation in one: the words other than PROC are played, and PROC
    /// marks where the passive must answer. In the first row only swings count, so the attack and
    /// the hit between them leave the count at one. The Instant passive runs at once, although two
    /// events are asked for.
    /// </summary>
    [Theory]
    [InlineData("Attack", "swing attack hit swing PROC swing swing PROC")]
    [InlineData("AnyActiveAbility", "swing attack fail swing attack PROC")]
    [InlineData("GettingHit", "hit heal swing hit PROC")]
    [InlineData("ReceivingHeal", "heal hit heal PROC")]
    [InlineData("Instant", "PROC swing hit heal attack")]
    public void APassiveProcsAtEverySecondEventOfItsKind(string kind, string story)
    {
        Wear($$"""{ "kind": "{{kind}}", "actionAmountNeeded": 2 }""");
        foreach (var happening in story.Split(' ').Where(word => word != "PROC"))
        {
            // Noted before it is made, so that a PROC it causes lands behind it.
            heard.Add(happening);
            fight.Make(happening);
        }

        Assert.Equal(story, string.Join(' ', heard));
    }

    [Theory]
    [InlineData("PreAction", "PROC hit end")]
    [InlineData("OnActionHit", "hit PROC end")]
    [InlineData("PostAction", "hit end PROC")]
    public void AnAttackCountsAtTheStatedMoment(string moment, string order)
    {
        fight.Enemy.UnitGotHit += (_, _) => heard.Add("hit");
        fight.Hero.BasicAttack.Processed += (_, _) => heard.Add("end");
        Wear($$"""{ "kind": "Attack", "when": "{{moment}}" }""");

        fight.Swing(fight.Hero);

        Assert.Equal(order, string.Join(' ', heard));
    }

    [Fact]
    public void PassivesFeedEachOtherButNotWithoutEndAndBlanksNeverRun()
    {
        List<string> started = [];
        fight.Hero.ActionQueueProcessor.ActionStarting += (_, e) => started.Add(e.Action.LookupID);
        Wear("""{ "kind": "AnyActiveAbility", "when": "PostAction" }""");
        Wear("""{ "kind": "AnyActiveAbility", "when": "PostAction" }""");

        fight.Make("attack");

        // One attack and two such passives give four procs: more than one each, but no endless
        // chain.
        Assert.Equal(4, heard.Count);
        Assert.DoesNotContain(AbilityBase.BlankID, started);
    }

    [Fact]
    public void HitsDuringAStunProcOnceWhenItEnds()
    {
        Wear("""{ "kind": "GettingHit" }""");
        fight.Cast(fight.Enemy, """{ "kind": "StatusEffect", "statusEffect": "Stun", "duration": 2, "skipAnimation": true }""");
        // Two hits during the stun are held back and must yield one proc, not two.
        fight.Make("hit");
        fight.Make("hit");
        Assert.Empty(heard);

        fight.Player.Wait(3);
        Assert.Single(heard);
    }

    private void Wear(string trigger)
    {
        var passive = NewPassive(Harmless, $""" "procAction": {trigger} """);
        // Subscribed before the passive is set up, or the proc of an Instant one would be missed.
        // A hero without a blank slot makes First throw.
        passive.Processing += (_, _) => heard.Add("PROC");
        fight.Hero.Unit.ReplacePassiveAbility(passive, fight.Hero.Unit.PassiveAbilities.First(slot => slot.IsBlank));
        passive.ADInit(fight.Hero);
    }
}
