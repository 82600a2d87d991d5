/*
 * Plays short battles and checks when a unit's actions start, in which order they leave the queue
 * and what becomes of an attack that can't be carried out. Each test enters a TestArena, hooks the
 * queue's or the unit's events and then lets the arena's player advance the game. The handlers
 * write to locals, which the wait conditions or the assertions after them read. The nested Pause
 * action gives the queue something to order beside the basic attack.
 */
using Questfall.Arena.Actions;
using Questfall.Arena.Controllers;

namespace Questfall.Tests.Arena.Actions;

/// <summary>The order and timing of a unit's actions.</summary>
public sealed class ActionQueueTests
{
    [Fact]
    public void BasicAttacksAreAFullCooldownApart()
    {
        using var arena = new TestArena().Enter();
        var queue = arena.Hero.ActionQueueProcessor;
        DateTime? ended = null;
        List<double> pauses = [];
        queue.ActionEnded += (_, _) => ended = Time.UtcNow;
        queue.ActionStarting += (_, e) =>
        {
            // A start that comes before any recorded end is skipped, so each pause runs from the
            // end of one action to the start of the next attack.
            if (e.Action == arena.Hero.BasicAttack && ended is not null)
            {
                pauses.Add((Time.UtcNow - ended.Value).TotalSeconds);
            }
        };

        arena.Player.WaitUntil(() => pauses.Count == 3);

        Assert.All(pauses, pause => Assert.Equal(arena.Hero.Unit.PostActionCD, pause, tolerance: 0.03));
    }

    [Theory]
    [InlineData(false, "First Second BasicAttack")]
    [InlineData(true, "BasicAttack First Second")]
    public void OtherActionsOvertakeABasicAttackOnlyWhileItWaits(bool attackIsRunning, string order)
    {
        using var arena = new TestArena().Enter();
        var (hero, queue) = (arena.Hero, arena.Hero.ActionQueueProcessor);
        // Settles which case is tested: the attack is either under way or still waiting when the
        // two pauses arrive.
        arena.Player.WaitUntil(() => hero.BasicAttack.IsProcessing == attackIsRunning);
        List<string> left = [];
        // The basic attack is recorded by its LookupID, which is the word the expected order uses.
        // Failed actions are recorded too, so a failure shows up in the compared order.
        queue.ActionEnded += (_, e) => left.Add(e.Action.Name == hero.BasicAttack.Name ? e.Action.LookupID : e.Action.Name);
        queue.ActionFailed += (_, e) => left.Add(e.Action.Name);

        queue.EnqueueUnitAction(new Pause(hero) { Name = "First" });
        queue.EnqueueUnitAction(new Pause(hero) { Name = "Second" });
        // Both pauses go ahead of a waiting attack, which puts it at position 2, while a running
        // one keeps position 0. The odd casing checks that the lookup ignores case.
        Assert.Equal([attackIsRunning ? 0 : 2], queue.GetActionQueuePositions("basicATTACK"));
        arena.Player.WaitUntil(() => left.Count == 3);

        Assert.Equal(order, string.Join(' ', left));
    }

    [Fact]
    public void AnAttackThatIsBrokenOffStaysQueuedAndStartsAnew()
    {
        using var arena = new TestArena().Enter();
        var hero = arena.Hero;
        var hits = 0;
        arena.Player.WaitUntil(() => hero.BasicAttack.IsProcessing);
        arena.Enemy.UnitGotHit += (_, _) => hits++;

        // Cuts the attack off in mid-swing. Five seconds later it has done no hit, yet it still
        // counts as the one queued action.
        hero.DisableAttacks = true;
        arena.Player.Wait(5);
        Assert.Equal((0, 1), (hits, hero.ActionQueueProcessor.QueueCount));

        hero.DisableAttacks = false;
        arena.Player.WaitUntil(() => hits == 2);
    }

    [Fact]
    public void AnEnemyWithNothingUsableChoosesAgainLater()
    {
        using var arena = new TestArena().Enter();
        var enemy = arena.Enemy;
        enemy.BasicAttack.ManaCost = 50;
        arena.Player.Wait(5);
        Assert.Equal(0, enemy.ActionQueueProcessor.QueueCount);

        // Mana equal to the cost is enough. Nothing else prompts the enemy, so it has to look
        // again by itself within two seconds.
        enemy.Unit.Mana = 50;

        arena.Player.WaitUntil(() => enemy.BasicAttack.IsProcessing, atMostSeconds: 2);
    }

    [Fact]
    public void AnEnemyThatKeepsBeingRefusedChoosesAnewAndFightsOnAfterARevival()
    {
        using var arena = new TestArena().Enter();
        var enemy = arena.Enemy;
        var refusals = 0;
        enemy.QueueAbilityFailed += (_, _) => refusals++;

        TestArena.Kill(arena.Hero);
        // More than one refusal is awaited, to show that the enemy goes on choosing after the
        // first.
        arena.Player.WaitUntil(() => refusals == 3);
        arena.Area.ReviveHeroes();

        arena.Player.WaitUntil(() => enemy.BasicAttack.IsProcessing);
    }

    private sealed class Pause(ADUnitController controller) : ADUnitAction(controller)
    {
        protected override IEnumerable<Wait> ProcessAction() => [Wait.Seconds(0.1f)];
    }
}
