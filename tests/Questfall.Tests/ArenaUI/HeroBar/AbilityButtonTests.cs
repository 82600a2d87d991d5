/*
 * Uses abilities through the buttons of the hero bar in a skirmish of two heroes against two
 * enemies. ButtonFor teaches the first hero an ability and returns its button; the tests then tap
 * buttons, units or the background. A targetable ability opens target mode, which darkens the
 * world, lifts the possible targets above the darkness and waits for a tap. AssertTargetModeIsOver
 * checks that all of this is undone, however the mode ended.
 */
using Questfall.Arena.Controllers;
using Questfall.ArenaUI;
using Questfall.ArenaUI.HeroBar;
using Questfall.Playtest;
using Questfall.Playtest.Steps;
using Questfall.Tests.Arena;
using Questfall.Tests.Units;
using static Questfall.Arena.Formation.BattleLine;

namespace Questfall.Tests.ArenaUI.HeroBar;

/// <summary>Using abilities from the hero bar.</summary>
public sealed class AbilityButtonTests : IDisposable
{
    private const string Strike = """{ "kind": "Attack", "damages": [100] }""";
    private const string Heal = """{ "kind": "Heal", "targetType": "OwnTeam", "heals": [100] }""";

    private readonly Skirmish fight = new(heroes: [LineType.Mid, LineType.Back], enemies: [LineType.Front, LineType.Mid]);

    private static SpriteRenderer Blackout => SceneControllerArenaDefend.Current.WorldBlackoutSprite;

    private GamePlayer Player => fight.Player;

    private ADBottomHeroBar Bar => Player.HeroBar;

    /// <summary>
    /// Units drawn at or above the blackout are the ones on offer. The query runs anew on each read
    /// and lists heroes before enemies, an order that the comparisons rely on.
    /// </summary>
    private IEnumerable<ADUnitController> Lifted => fight.Heroes.Concat<ADUnitController>(fight.Enemies)
        .Where(unit => unit.ADUnitFXHandler.BoneAnimator.SortingOrder >= Blackout.SortingOrder);

    public void Dispose() => fight.Dispose();

    [Fact]
    public void APlainAbilityNeedsItsManaWaitsItsTurnAndCoolsDown()
    {
        var button = ButtonFor(Strike, targetable: false);
        var queue = fight.Hero.ActionQueueProcessor;

        // One short of the cost of 20, so the tap is refused and the icon loses its normal colour.
        fight.Hero.Unit.Mana = 19;
        Player.Tap(button);
        Assert.NotEqual(button.NormalColor, button.IconImage.Color);
        Assert.False(queue.IsQueued(button.Ability!.LookupID));

        fight.Hero.Unit.Mana = 100;
        // With attacks disabled the ability stays in the queue, which gives time to look at the
        // waiting state.
        fight.Hero.DisableAttacks = true;
        Player.Tap(button);
        // The bar shows another hero in between, so the mark has to come from the hero's queue and
        // not from what the button remembers.
        LookAwayAndBack();
        Assert.Equal((button.NormalColor, true), (button.IconImage.Color, button.QueuedParticles.Object.IsActive));

        fight.Hero.DisableAttacks = false;
        Player.Wait(4);
        LookAwayAndBack();
        // A tap during the cooldown must do nothing: mana is 80, so the 20 were paid once, and
        // nothing is queued again.
        Player.Tap(button);
        Assert.Equal((80, false), (fight.Hero.Unit.Mana, button.QueuedParticles.Object.IsActive));
        // Four of the ten seconds have passed, so six tenths of the overlay remain.
        Assert.Equal(0.6f, button.CdOverlayImage.FillAmount, 0.03f);

        Player.Wait(6);
        Assert.Equal(0, button.CdOverlayImage.FillAmount);
    }

    [Theory]
    [InlineData(Strike)]
    [InlineData("""{ "kind": "AttackSameTarget", "repeatAmount": 1, "damages": [50] }""")]
    public void ATappedEnemyBecomesTheOnlyTarget(string instruction)
    {
        Player.Tap(ButtonFor(instruction));
        // Both enemies are offered, and no hero.
        Assert.Equal(fight.Enemies, Lifted);

        Player.Tap(fight.Enemies[1]);
        AssertTargetModeIsOver();
        Player.Wait(2);
        // The first enemy is untouched, even by the variant that strikes its target again.
        Assert.Equal([false, true], fight.Enemies.Select(enemy => enemy.Unit.HP < enemy.Unit.MaxHP));
    }

    [Fact]
    public void AHealIsOfferedOnlyTheWoundedAndTheBarStaysOnItsCaster()
    {
        var (button, ally) = (ButtonFor(Heal), fight.Heroes[1]);
        Player.Tap(button);
        // Everyone is at full health, so there is nobody to heal and target mode does not stay
        // open.
        AssertTargetModeIsOver();

        ally.Unit.HP = 500;
        Player.Tap(button);
        Assert.Equal([ally], Lifted);
        Player.Tap(ally);
        Player.Wait(2);

        AssertTargetModeIsOver();
        // The heal of 100 raises 500 to 600, and the tap on the ally counted as a choice of
        // target, so the bar did not switch to that hero.
        Assert.Equal((600, fight.Hero), (ally.Unit.HP, Bar.ADUnitController));
    }

    [Theory]
    [InlineData("second tap")]
    [InlineData("second tap without mana")]
    [InlineData("other hero")]
    [InlineData("background")]
    [InlineData("targets fall")]
    [InlineData("area left")]
    public void TargetModeLeavesNothingBehind(string ending)
    {
        var button = ButtonFor(Strike);
        // Kept here because the bar may show another hero, or none, by the end.
        var ability = button.Ability!;
        Player.Tap(button);
        // Ending the mode by a second tap must work even when the mana no longer covers the cost.
        fight.Hero.Unit.Mana = ending == "second tap without mana" ? 0 : 99;
        Assert.True(Blackout.Object.IsActive);

        switch (ending)
        {
            case "other hero":
                Player.Tap(fight.Heroes[1]);
                Assert.Same(fight.Heroes[1], Bar.ADUnitController);
                break;
            case "background":
                Player.TapBackground();
                break;
            case "targets fall":
                fight.Enemies.ForEach(TestArena.Kill);
                break;
            case "area left":
                fight.Leave();
                fight.Enter();
                break;
            // Both kinds of second tap end here; they differ in the mana set above.
            default:
                Player.Tap(button);
                break;
        }

        AssertTargetModeIsOver();
        // The click goes straight to the enemy, and a target mode that was still listening would
        // now cast.
        fight.Enemy.OnHitboxClicked();
        Player.Wait(1);
        // The ability was never used, so no ending turned into a cast.
        Assert.Null(ability.LastUseTime);
    }

    [Fact]
    public void AnotherButtonTakesTargetModeOver()
    {
        var (strike, heal) = (ButtonFor(Strike), ButtonFor(Heal));
        // The wounded caster is the one unit that the heal can be offered to.
        fight.Hero.Unit.HP = 500;

        Player.Tap(strike);
        Player.Tap(heal);

        Assert.Equal((false, true), (strike.TargetModeParticles.IsRunning, heal.TargetModeParticles.IsRunning));
        Assert.Equal((true, true), (Blackout.Object.IsActive, Bar.TargetModeText.IsActive));
        // The enemies lifted for the strike have been put back.
        Assert.Equal([fight.Hero], Lifted);
    }

    [Fact]
    public void TheSceneMayEndInTargetMode()
    {
        Player.Tap(ButtonFor(Strike));
        fight.Leave(bySceneSwitch: true);
        Assert.False(Blackout.Object.IsActive);
    }

    /// <summary>
    /// Mana is filled and the hero tapped last, so the button returned is on show and can be paid
    /// for. Its ability costs 20 mana and cools down for 10 seconds.
    /// </summary>
    private ADBottomHeroBarButton ButtonFor(string instruction, bool targetable = true)
    {
        var ability = fight.Teach(fight.Hero, Fixtures.NewActive(instruction, """ "manaCost": 20, "baseCooldown": 10 """));
        ability.Targetable = targetable;
        fight.Hero.Unit.Mana = 100;
        Player.Tap(fight.Hero);
        return Player.AbilityButton(ability.LookupID);
    }

    private void LookAwayAndBack()
    {
        Player.Tap(fight.Heroes[1]);
        Player.Tap(fight.Hero);
    }

    /// <summary>
    /// Checks what the mode leaves in three places: the darkness with its text, the buttons, and
    /// the drawing order of the units.
    /// </summary>
    private void AssertTargetModeIsOver()
    {
        Assert.Equal((false, false), (Blackout.Object.IsActive, Bar.TargetModeText.IsActive));
        Assert.DoesNotContain(Bar.Slots, slot => slot.IsTargeting || slot.TargetModeParticles.IsRunning);
        Assert.Empty(Lifted);
    }
}
