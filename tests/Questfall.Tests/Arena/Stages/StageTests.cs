/*
 * Checks how a stage sets its enemies' levels, spawns its waves, and settles on a win or a defeat.
 * Apart from the level test, each builds a TestArena from stage JSON, enters it and either kills
 * chosen units by hand or lets the driver play to the end. The order of the kills is often the
 * whole point: whichever side falls first decides the stage, and later deaths must not change
 * that.
 */
using Questfall.Arena.Areas;
using Questfall.Arena.Stages;
using Questfall.Units;
using static Questfall.Arena.Formation.BattleLine.LineType;
using static Questfall.Tests.Arena.AreaFiles;
using static Questfall.Tests.Arena.TestArena;

namespace Questfall.Tests.Arena.Stages;

/// <summary>Waves, and how a stage is won or lost.</summary>
public sealed class StageTests
{
    [Theory]
    [InlineData(1, 5, 10, 50, new[] { 10, 20, 30, 40, 50 })]
    [InlineData(3, 5, 1, 2, new[] { 1, 1, 2 })]
    [InlineData(2, 2, 4, 9, new[] { 9 })]
    public void ALerpableStageRisesEvenlyOverItsRange(int first, int last, float from, float to, int[] levels)
    {
        // Levels are spread linearly and cut down to whole numbers: stages 3 to 5 over 1 to 2 give
        // 1, 1.5 and 2, hence 1, 1 and 2. A range of a single stage has no slope and takes the
        // upper end, 9.
        var template = new LerpableStageTemplate { StagesRange = new(first, last), DifficultyRange = new(from, to) };

        Assert.Equal(levels, template.CopyPerStage().Select(stage => stage.GetDifficulty(stage.Stage)));
    }

    [Fact]
    public void ATeamFightsThroughWavesDrawnStagesAndABossToTheWin()
    {
        using var arena = new TestArena(
            Fixed(4, Wave(Dummy(Line(Mid) + """ "isBoss": true, """))),
            """
            { "kind": "Lerpable", "stagesRange": { "min": 2, "max": 3 }, "minMaxEnemies": { "min": 2, "max": 2 },
              "difficultyRange": { "min": 2, "max": 3 }, "eligbleEnemies": [{ "id": "Dummy" }] }
            """,
            Fixed(1, Wave(Dummy()), $$"""{ "customWaveDifficulty": 7, "enemies": [{{Dummy()}}] }"""));
        var area = arena.Driver.Enter(1, InLine(Front, Slayer));
        // A set, because each enemy is seen in many frames but counts once. The expected levels
        // follow the order of meeting: 1 and the custom 7 in stage 1, two each of 2 and 3 in the
        // drawn stages, then the boss at 1.
        HashSet<Enemy> met = [];
        List<(int, ADArea.AreaState)> results = [];
        var bossWasAnnounced = false;
        area.SceneController.StageEnded += (_, e) => results.Add((e.Stage.StageTemplate.Stage, area.State));
        arena.Driver.EachFrame = () =>
        {
            met.UnionWith(arena.Driver.Enemies.Select(enemy => enemy.Enemy));
            bossWasAnnounced |= Time.Scale == 0;
        };

        Assert.True(arena.Driver.PlayToEnd());

        Assert.Equal([1, 7, 2, 2, 3, 3, 1], met.Select(enemy => enemy.Level));
        Assert.Equal("(1, Active) (2, Active) (3, Active) (4, Won)", string.Join(' ', results));
        Assert.True(bossWasAnnounced);
        Assert.Equal(1, area.GetNextPossibleStage().Stage);
    }

    [Theory]
    [InlineData("FromFirstPossibleSpawn", 8)]
    [InlineData("FromWaveStart", 5)]
    public void ASpawnDelayCountsFromItsOwnStartAndNotThroughAPause(string delayType, double expected)
    {
        // The third enemy's 5 seconds count either from the wave's start, or from when the second
        // has come after 3, which makes 8. The ten seconds of pause come on top, as delays stand
        // still meanwhile.
        using var arena = new TestArena(
            Fixed(1, Wave(Dummy(), Dummy(""" "spawnDelay": 3, """), Dummy($""" "spawnDelay": 5, "spawnDelayType": "{delayType}", """))));
        var start = Time.UtcNow;
        arena.Enter();

        arena.Player.Game.SetFullGamePause(true);
        arena.Player.Wait(10);
        arena.Player.Game.SetFullGamePause(false);
        arena.Player.WaitUntil(() => arena.Driver.Enemies.Count == 3);

        Assert.Equal(expected + 10, (Time.UtcNow - start).TotalSeconds, tolerance: 0.15);
    }

    [Fact]
    public void ADelayedEnemyComesAtOnceWhenTheFieldIsEmpty()
    {
        using var arena = new TestArena(Fixed(1, Wave(Dummy(), Dummy(""" "spawnDelay": 99, """)))).Enter();

        Kill(arena.Enemy);
        // Two frames are far short of the 99 seconds, so the second enemy can only be there
        // because the field was empty.
        arena.Player.Step(2);

        Assert.Single(arena.Driver.Enemies);
        Assert.Equal(ADStage.StageState.InProgress, arena.Stage.State);
    }

    [Fact]
    public void AfterARevivalTwoWavesShareTheSpots()
    {
        var wave = Wave(Dummy(), Dummy());
        using var arena = new TestArena([AreaFile(1, [Fixed(1, wave, wave, wave)], enemySpots: """{ "mid": [2] }""")]);
        Kill(arena.Enter(InLine(Front, Slayer)).Hero);
        Assert.Equal(ADStage.StageState.Defeated, arena.Stage.State);

        arena.Area.ReviveHeroes();

        Assert.Equal(arena.Hero.Unit.MaxHP, arena.Hero.Unit.HP);
        // The revival has set the second wave going beside the first, while the third still waits
        // its turn.
        Assert.Equal([true, true, false], arena.Stage.Waves.Select(each => each.UpdateLoopIsActive));
        Assert.True(arena.Driver.PlayToEnd());
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void ADefeatStandsWhenTheLastEnemyFallsAfterIt(int waves)
    {
        using var arena = new TestArena(Fixed(1, [.. Enumerable.Repeat(Wave(Dummy()), waves)]));
        arena.Enter(InLine(Front, Slayer));

        Kill(arena.Hero);
        Kill(arena.Enemy);
        // Leaves time for a late win or a next wave to overturn the defeat, were the enemy's death
        // still counted.
        arena.Player.Wait(3);
        Assert.Equal(ADStage.StageState.Defeated, arena.Stage.State);

        arena.Area.ReviveHeroes();
        Assert.True(arena.Driver.PlayToEnd());
    }

    [Fact]
    public void AWinStandsWhenTheLastHeroFallsAfterIt()
    {
        using var arena = new TestArena(Fixed(1, Wave(Dummy())), Fixed(2, Wave(Dummy())));
        arena.Enter(InLine(Front, Slayer));

        Kill(arena.Enemy);
        Kill(arena.Hero);
        Assert.Equal(ADStage.StageState.Won, arena.Stage.State);

        arena.Area.ContinueToNextStage();
        // The only hero fell after the win and is not revived by moving on, so the next stage is
        // lost until the one revival is spent.
        Assert.Equal(ADStage.StageState.Defeated, arena.Driver.RunStage());
        Assert.True(arena.Driver.PlayToEnd(revives: 1));
    }

    [Fact]
    public void AHeroWhoLevelsUpWhileDyingStillCountsAsFallen()
    {
        using var arena = new TestArena(Fixed(1, Wave(Dummy(), Dummy())));
        var heroes = arena.Enter(InLine(Front), InLine(Back)).Driver.Heroes;

        Kill(heroes[0]);
        // Given between the two deaths, so that the first hero levels up while dying. Were he
        // counted as alive again, the second death would not end the stage.
        arena.Area.AreaProgressInfo.AddAccumulatedExp(1e6);
        Kill(heroes[1]);

        Assert.Equal(ADStage.StageState.Defeated, arena.Stage.State);
    }
}
