/*
 * Takes units through spawning, damage, stuns, death, revival and the return of their figures to
 * the pool, and checks the controllers on the way. The tests act on a unit directly, with Kill,
 * ArenaDriver.Hit or a status effect, and then let the player advance the game, since spawning,
 * dying and attacking take game time. Where a hero is killed and the battle has to go on, a second
 * hero stands in the back line.
 */
using Questfall.Arena.Areas;
using Questfall.Arena.Controllers;
using Questfall.Arena.Formation;
using Questfall.Arena.Stages;
using Questfall.ArenaUI;
using Questfall.Foundation.Taps;
using Questfall.Playtest.Driving;
using Questfall.Units.Instructions;
using static Questfall.Arena.Formation.BattleLine.LineType;
using static Questfall.Tests.Arena.AreaFiles;
using static Questfall.Tests.Arena.TestArena;

namespace Questfall.Tests.Arena.Controllers;

/// <summary>A unit's life in battle, from its spawn to its death.</summary>
public sealed class UnitControllerTests
{
    [Fact]
    public void BlowsCountOnlyOnceTheUnitStandsAndEarnItMana()
    {
        using var arena = new TestArena();
        // Enters through the driver and awaits the spawns separately further down, so the first
        // blow meets a hero who is still spawning. It is refused and changes neither HP nor mana.
        arena.Driver.Enter(1, InLine(Front));
        var hero = arena.Hero;
        Assert.False(ArenaDriver.Hit(hero, 100));
        Assert.Equal((1000, 0), (hero.Unit.HP, hero.Unit.Mana));

        arena.AwaitSpawns();
        Assert.True(ArenaDriver.Hit(hero, 100));
        Assert.Equal(900, hero.Unit.HP);
        Assert.InRange(hero.Unit.Mana, 3, 5);

        // Negative damage heals, but not past the maximum: 900 + 500 stops at 1000.
        ArenaDriver.Hit(hero, -500);
        Assert.Equal(1000, hero.Unit.HP);
    }

    /// <summary>
    /// One revival comes right after the fatal blow and one well after it; both have to end in the
    /// same state.
    /// </summary>
    [Theory]
    [InlineData(0.2)]
    [InlineData(3)]
    public void ARevivedHeroStaysUpAndFightsOn(double secondsDown)
    {
        using var arena = new TestArena();
        var hero = arena.Enter(InLine(Front), InLine(Back)).Hero;
        Kill(hero);
        arena.Player.Wait(secondsDown);

        Assert.True(hero.AddStatusEffect(new StatusEffect(StatusEffect.Type.Reviving), null));
        // Gives any step of the death that is still under way time to take the hero down again.
        // The hero must still stand with 1 HP and hold the spot.
        arena.Player.Wait(3);

        Assert.Equal((1, true, ADSpawnpoint.SpawnpointStatus.Used), (hero.Unit.HP, hero.CanAct, hero.Spawnpoint.Status));
        var attacks = 0;
        hero.BasicAttack.Processed += (_, _) => attacks++;
        arena.Player.WaitUntil(() => attacks == 2);
        hero.OnDamageDone(7);
        Assert.Equal(7, hero.Unit.TotalDamageDone.Amount);
    }

    [Fact]
    public void AUnitWakesOnlyWhenItsLastStunEnds()
    {
        using var arena = new TestArena().Enter();
        var hero = arena.Hero;
        StatusEffect first = new(StatusEffect.Type.Stun), second = new(StatusEffect.Type.Stun);
        hero.AddStatusEffect(first, null);
        hero.AddStatusEffect(second, null);

        // A stunned unit refuses to change into action and reports this by returning false.
        Assert.False(hero.SetState(ADUnitController.State.InAction));
        // The second stun still holds, so the unit must stay stunned and idle for the whole wait.
        hero.RemoveStatusEffect(first);
        arena.Player.Wait(5);
        Assert.Equal((ADUnitController.State.Stunned, false), (hero.CurrentState, hero.BasicAttack.IsProcessing));

        hero.RemoveStatusEffect(second);
        arena.Player.WaitUntil(() => hero.BasicAttack.IsProcessing, atMostSeconds: 1);
    }

    [Fact]
    public void NothingKeepsADyingEnemyFromThePoolAndItsFigureComesBackClean()
    {
        // The second stage is needed to see the first enemy's figure come out of the pool again.
        using var arena = new TestArena(Fixed(1, Wave(Dummy())), Fixed(2, Wave(Dummy()))).Enter();
        var (first, figure) = (arena.Enemy, arena.Enemy.Object);
        var stun = new StatusEffect(StatusEffect.Type.Stun);
        var staleTaps = 0;
        // This handler belongs to the first enemy and must not hear taps on whoever uses the
        // figure next.
        first.UnitClicked += (_, _) => staleTaps++;
        first.AddStatusEffect(stun, null);

        Kill(first);
        // Ending a stun, starting one and asking for another state could each pull the unit out of
        // Dying. If one did, the figure might never be put away.
        first.RemoveStatusEffect(stun);
        first.AddStatusEffect(new StatusEffect(StatusEffect.Type.Stun), null);
        first.SetState(ADUnitController.State.InAction);
        Assert.Equal(ADUnitController.State.Dying, first.CurrentState);
        arena.Player.WaitUntil(() => !figure.IsActive, atMostSeconds: 2);

        arena.Area.ContinueToNextStage();
        arena.AwaitSpawns();
        Assert.Same(figure, arena.Enemy.Object);
        // The old controller must be gone from the reused figure, or two would act on the same
        // object.
        Assert.Single(figure.Components.OfType<ADUnitController>());
        figure.Query<ClickCatcher>().Single().Clicked(default);
        Assert.Equal(0, staleTaps);
    }

    [Fact]
    public void ATapSelectsAHeroStandingOrFallen()
    {
        using var arena = new TestArena();
        var hero = arena.Enter(InLine(Front), InLine(Back)).Hero;
        List<ADUnitController> selected = [];
        SceneControllerArenaDefend.Current.HeroSelected += (_, e) => selected.Add(e.ADUnitController);
        // Taken while the hero stands, a little above the feet, and used for both taps, so the
        // fallen hero must answer at the same place.
        var place = Camera.WorldToScreen(hero.Object.Position + new Vector2(0, 0.6f));

        arena.Player.TapAt(place);
        Kill(hero);
        arena.Player.Wait(2);
        arena.Player.TapAt(place);

        Assert.Equal([hero, hero], selected);
    }

    [Fact]
    public void VisitsLeaveNothingRunning()
    {
        // The second enemy is due after 99 seconds, so the wave is still being sent out when the
        // area closes and has to be stopped by that.
        using var arena = new TestArena(Fixed(1, Wave(Dummy(), Dummy(""" "spawnDelay": 99, """))));
        var lineUp = new[] { InLine(Front), InLine(Back) };
        int Visit()
        {
            Kill(arena.Enter(lineUp).Hero);
            arena.Player.Wait(20);
            arena.Area.CloseArea(ADArea.AreaState.Free);
            arena.Player.Wait(5);
            return arena.Player.Scene.Query<Component>().ToList().Count;
        }

        // Anything left behind by a visit would add to the count of the next one, so two equal
        // visits must end with the same number of components.
        Assert.Equal(Visit(), Visit());
        // Hidden objects are searched too, since a controller could linger on a figure that was
        // put away.
        Assert.Empty(arena.Player.Scene.Query<ADUnitController>().IncludingHidden().ToList());
        Assert.Empty(arena.Player.Scene.Query<ADWaveDispatcher>().IncludingHidden().ToList());
    }
}
