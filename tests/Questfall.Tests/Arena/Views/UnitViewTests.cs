/*
 * Watches the figure of a unit while the battle swings, kills, revives and reuses it. The tests
 * act through the arena or call the figure's handler directly, let game time run, and then read
 * colour, scale, plate and sorting order. They cover the timing of a swing, the plate's life, what
 * a pooled figure must shed, and repeated changes of size and facing.
 */
using Questfall.Arena.Effects;
using Questfall.Arena.Views;
using Questfall.Arena.Views.Plates;
using Questfall.Foundation.Anchors;
using Questfall.Foundation.Widgets;
using Questfall.Playtest.Driving;
using static Questfall.Arena.Formation.BattleLine.LineType;
using static Questfall.Tests.Arena.AreaFiles;
using static Questfall.Tests.Arena.TestArena;

namespace Questfall.Tests.Arena.Views;

/// <summary>How a unit's figure follows its battle.</summary>
public sealed class UnitViewTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(5)]
    public void ASwingHitsOnceAndFinishesAtNineTenthsNotCountingAPause(int pauseSeconds)
    {
        using var arena = new TestArena().Enter();
        var (hero, view) = (arena.Hero, arena.Hero.ADUnitFXHandler);
        // The hero's own attacks would raise the same events as the swing started by hand below.
        hero.DisableAttacks = true;
        var (hits, finished, start) = (0, false, Time.UtcNow);
        view.AnimationHit += (_, _) => hits++;
        view.AnimationFinished += (_, _) => finished = true;

        // The swing is given two seconds, and the listeners are attached before it starts so that
        // no event is missed.
        hero.StartRoutine(view.StartAttackAnimation(hero.BasicAttack.InstructionQueue[0], 2));
        arena.Player.Wait(0.5);
        arena.Player.Game.SetFullGamePause(true);
        arena.Player.Wait(pauseSeconds);
        arena.Player.Game.SetFullGamePause(false);
        // Half a second of swing has run, and the pause must not have brought the hit nearer.
        Assert.Equal(0, hits);
        arena.Player.WaitUntil(() => finished);

        Assert.Equal(1, hits);
        // Nine tenths of 2 seconds are 1.8; the clock runs on through the pause, so the second
        // case takes 6.8.
        Assert.Equal(1.8 + pauseSeconds, (Time.UtcNow - start).TotalSeconds, tolerance: 0.05);
    }

    [Fact]
    public void ThePlateFollowsItsHeroThroughDeathAndRevival()
    {
        using var arena = new TestArena();
        // The second hero still stands when the first one is killed.
        var hero = arena.Enter(InLine(Front), InLine(Back)).Hero;
        ArenaDriver.Hit(hero, 250);
        Assert.Equal("750", hero.Object.Query<Label>().Named("hp").Single().Text);

        Kill(hero);
        // The fallen hero has lost its plate and faded to clear by then.
        arena.Player.Wait(1.1);
        Assert.Empty(hero.Object.Query<UnitInfoPlate>().ToList());
        Assert.Equal(Color.Clear, hero.ADUnitFXHandler.BoneAnimator.Color);

        hero.Revive();
        // Nothing is waited for after the revival, so colour and plate have to be back as soon as
        // the call returns.
        Assert.Equal(Color.White, hero.ADUnitFXHandler.BoneAnimator.Color);
        Assert.Equal(1, hero.Object.Query<EnergyBar>().Named("hp").Single().CurrentValue);
    }

    [Fact]
    public void ABossFigureComesBackFromThePoolAsAPlainEnemy()
    {
        // The same dummy comes first as a boss in the middle and then as a plain enemy in front,
        // so size and place both have to change.
        using var arena = new TestArena(
            Fixed(1, Wave(Dummy(Line(Mid) + """ "isBoss": true, """))), Fixed(2, Wave(Dummy(Line(Front))))).Enter();
        var view = arena.Enemy.ADUnitFXHandler;
        // Measured on the boss, these are the values that must halve later.
        var (height, shadow) = (HeightOf(view), view.Shadow!.Object.LocalScale);
        // The boss intro holds time at zero, so the kill waits until the battle runs.
        arena.Player.WaitUntil(() => Time.Scale == 1);
        Kill(arena.Enemy);
        // An effect is left running on the dead figure to see that it does not travel into the
        // next stage.
        view.StartGameFX(EffectLibrary.Load("Stun").Get<GameFX>());
        arena.Player.Wait(2);

        arena.Area.ContinueToNextStage();
        arena.AwaitSpawns();

        // Being the very same object proves the reuse; a fresh figure would pass the checks below
        // without having shed anything.
        Assert.Same(view, arena.Enemy.ADUnitFXHandler);
        Assert.Equal(height / 2, HeightOf(view), tolerance: 0.05);
        Assert.Equal((shadow / 2, 1, Color.White), (view.Shadow.Object.LocalScale, view.Shadow.Alpha, view.BoneAnimator.Color));
        // The front spawn point gives the order now, not the middle one where the boss stood.
        Assert.Equal(arena.Enemy.Spawnpoint.SortingOrder, view.InitialSortingOrderIndex);
        Assert.Empty(view.Object.Query<GameFX>().ToList());
    }

    [Fact]
    public void FacingAndSizeNeverCompound()
    {
        using var arena = new TestArena().Enter();
        var view = arena.Hero.ADUnitFXHandler;
        var scale = view.BoneAnimator.Object.LocalScale;

        // If the calls built on each other, the second round would end at four times the size and
        // facing right again.
        for (var i = 0; i < 2; i++)
        {
            view.SetScaleMultiplicator(2);
            view.SetFacing(Extended2DPositionInfo.Position.Left);
        }

        Assert.Equal(scale * new Vector2(-2, 2), view.BoneAnimator.Object.LocalScale);
        // Top is no side to face, so it is refused.
        Assert.Throws<ArgumentException>(() => view.SetFacing(Extended2DPositionInfo.Position.Top));
    }

    private static float HeightOf(UnitFXHandler view) => view.MeshPositionTop.Y - view.MeshPositionBottom.Y;
}
