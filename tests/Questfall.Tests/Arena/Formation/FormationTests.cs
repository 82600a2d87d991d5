/*
 * Checks which spot a unit gets and which units a team offers as targets. Teams are entered
 * through a TestArena, and the results are compared as spot indexes or as the lines the units
 * stand in, so the order of each result matters.
 */
using Questfall.Arena.Controllers;
using Questfall.Arena.Formation;
using static Questfall.Arena.Formation.BattleLine.LineType;
using static Questfall.Tests.Arena.AreaFiles;
using static Questfall.Tests.Arena.TestArena;

namespace Questfall.Tests.Arena.Formation;

/// <summary>Where the units of a team stand.</summary>
public sealed class FormationTests
{
    [Fact]
    public void ALineFillsFromItsMiddleAndThenRefuses()
    {
        using var arena = new TestArena();

        // Five heroes ask for a line with four spots. They take indexes 1, 2, 0 and 3, and the
        // fifth is left out.
        arena.Enter([.. Enumerable.Range(0, 5).Select(_ => InLine(Mid))]);

        Assert.Equal([1, 2, 0, 3], arena.Driver.Heroes.Select(hero => hero.Spawnpoint.Index));
    }

    [Fact]
    public void EnemiesForAnyLineFillFromTheBackAndWaitWhenAllIsTaken()
    {
        // Three enemies share two spots, so the third has to wait.
        using var arena = new TestArena(
            [AreaFile(1, [Fixed(1, Wave(Dummy(), Dummy(), Dummy()))], enemySpots: """{ "front": [1], "mid": [2] }""")]);
        arena.Enter();
        Assert.Equal([Mid, Front], arena.Driver.Enemies.Select(LineOf));

        Kill(arena.Enemy);
        arena.Player.Step();

        // One step after the death the waiting enemy has the freed mid spot, and it comes last
        // because it joined last.
        Assert.Equal([Front, Mid], arena.Driver.Enemies.Select(LineOf));
    }

    [Fact]
    public void TargetsAreTakenFromTheFrontAndTheFallenOnlyOnRequest()
    {
        using var arena = new TestArena();
        arena.Enter(InLine(Back), InLine(Mid), InLine(Mid), InLine(Front));
        var team = arena.Area.PlayerTeam;
        IEnumerable<BattleLine.LineType> Pick(BattleLine.LineType[] lines, int amount, bool mustBeTargetable = true) =>
            team.GetAvailableUnitsInBattleLines(lines, Pickmode.Sequential, amount, Pickmode.Random, mustBeTargetable).Select(LineOf);

        Assert.Equal([Front, Mid], Pick([Any], 2));
        // The order of the request doesn't count, the front still comes first, and asking for more
        // units than there are returns those there are.
        Assert.Equal([Front, Back], Pick([Back, Front], 9));
        Assert.Empty(Pick([Any], 0));
        // If all four are equally likely, the chance that 60 picks miss one of them is about 1 in
        // 8 million.
        var atRandom = Enumerable.Range(0, 60)
            .SelectMany(_ => team.GetAvailableUnitsInBattleLines([Any], Pickmode.Random, 1, Pickmode.Random, true));
        Assert.Equal(4, atRandom.Distinct().Count());

        Kill(arena.Driver.Heroes[^1]);

        Assert.Equal([Mid], Pick([Any], 1));
        Assert.Equal([Front], Pick([Any], 1, mustBeTargetable: false));
        // A fallen hero's spot stays reserved and isn't given away, unlike the enemy's spot above.
        Assert.Equal(ADSpawnpoint.SpawnpointStatus.Reserved, arena.Driver.Heroes[^1].Spawnpoint.Status);
    }

    private static BattleLine.LineType LineOf(ADUnitController unit) => unit.Spawnpoint.BattleLine.BattleLineType;
}
