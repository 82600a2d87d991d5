/*
 * Finds figures that would be cut off at the left or right edge of the screen in a shipped area.
 * MeasureEveryFigure first puts all heroes and enemies into a made-up area and records how far
 * each reaches from its feet while idle. The test then starts the game with the shipped areas,
 * adds these reaches to the position of each spot where the figure can stand and collects those
 * that pass the edge.
 */
using Questfall.Arena.Areas;
using Questfall.Arena.Controllers;
using Questfall.Arena.Formation;
using Questfall.Arena.Maps;
using Questfall.Arena.Stages;
using Questfall.Playtest;
using Questfall.Playtest.Driving;
using Questfall.Units;
using static Questfall.Tests.Arena.AreaFiles;

namespace Questfall.Tests.Arena.Maps;

/// <summary>Whether every figure that can stand on a spot of a shipped area fits on the screen.</summary>
public sealed class FigureFitTests
{
    /// <summary>
    /// Game time for which each group is watched, so that the sway of the idle animation is
    /// included.
    /// </summary>
    private const double IdleSeconds = 2;

    [Fact]
    public void NoFigureAtRestReachesPastTheScreensEdgeInAnyArea()
    {
        // Measured before the player below starts; the arena used for it is disposed when the
        // method returns.
        var reach = MeasureEveryFigure();

        using var player = new GamePlayer(new() { FirstScene = QuestfallGame.ArenaScene });
        var faults = new List<string>();
        foreach (var area in ArenaDriver.RealAreas)
        {
            var model = area.ADAreaData.AreaMapModel!;
            // The camera's size is half the height of the view, so size 6 on a 16:9 screen gives a
            // half width of about 10.67. A custom size of 0 stands for the default.
            var halfWidth = (model.CustomCameraSize == 0 ? Camera.DefaultSize : model.CustomCameraSize) * Screen.Width / Screen.Height;
            foreach (var line in BattleLine.BackToFront)
            {
                // Heroes can be placed in any line, so all of them are checked on each.
                var heroes = reach.Where(figure => figure.Key.IsHero).Select(figure => (figure.Key.ID, figure.Value));
                // Enemies are checked only on lines they can spawn in. A boss counts with twice
                // the reach, so -1.2 to 1 becomes -2.4 to 2.
                var enemies = area.ADAreaData.StageInfos.SelectMany(stage => stage.PossibleSpawns())
                    .Where(spawn => spawn.BattleLineType == line || spawn.BattleLineType == BattleLine.LineType.Any)
                    .Select(spawn => (spawn.EnemyID, reach[(spawn.EnemyID, false)] * (spawn.IsBoss ? 2 : 1)));
                Check(area, ArenaTeam.TeamType.Heroes, line, heroes, halfWidth);
                Check(area, ArenaTeam.TeamType.Enemies, line, enemies.Distinct(), halfWidth);
            }
        }

        // Faults are collected first, so a failure lists every figure that doesn't fit.
        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults));

        void Check(ADArea area, ArenaTeam.TeamType team, BattleLine.LineType line, IEnumerable<(string, Vector2)> figures, float halfWidth)
        {
            foreach (var spot in area.Map.GetADSpawnpoints(team, line))
            {
                foreach (var (id, reach) in figures)
                {
                    // X of the reach is the left end and usually negative: at -7, a reach of -1.5
                    // to 1.2 spans -8.5 to -5.8.
                    var (left, right) = (spot.Object.Position.X + reach.X, spot.Object.Position.X + reach.Y);
                    if (left < -halfWidth || right > halfWidth)
                    {
                        faults.Add($"{area.ADAreaData.AreaName}: {id} on {team} {line} spans {left:0.00} to {right:0.00} of ±{halfWidth:0.00}");
                    }
                }
            }
        }
    }

    /// <summary>
    /// How far each figure reaches to the left (x) and to the right (y) of its feet while it stands facing its foes. The boxes
    /// of its parts are a little wider than what they draw, so this errs on the safe side.
    /// </summary>
    private static Dictionary<(string ID, bool IsHero), Vector2> MeasureEveryFigure()
    {
        var heroes = Content.List(UnitContent.HeroFolder).Select(Path.GetFileName).ToList();
        var enemies = Content.List(UnitContent.EnemyFolder).Select(Path.GetFileName).ToList();
        // Splits the enemies into stages of one wave each, with no more than the three lines can
        // hold, and deals them to the lines in turn so that none has to wait for a spot.
        string[] stages = [.. enemies.Chunk(MapSpots.RowCount * 3).Select((wave, stage) => Fixed(stage + 1, Wave([
            .. wave.Select((id, i) => Spawn(id!, Line(BattleLine.BackToFront[i % 3]))),
        ])))];

        using var arena = new TestArena(stages);
        arena.Driver.Enter(1, [.. heroes.Select((id, i) => TestArena.InLine(BattleLine.BackToFront[i % 3], id!))]);
        // The key includes the side, so a hero and an enemy with the same ID stay apart.
        var reach = new Dictionary<(string, bool), Vector2>();
        foreach (var (stage, wave) in enemies.Chunk(MapSpots.RowCount * 3).Index())
        {
            if (stage > 0)
            {
                arena.Area.ContinueToNextStage();
            }

            // Calm runs first at each poll and so also reaches units that have spawned since the
            // last one. Measuring starts only once the whole wave and all heroes stand.
            arena.Player.WaitUntil(() => Calm(arena) && arena.Driver.Enemies.Count == wave.Length
                && arena.Driver.Enemies.TrueForAll(unit => unit.HasSpawned) && arena.Driver.Heroes.TrueForAll(unit => unit.HasSpawned));
            for (var seconds = 0.0; seconds < IdleSeconds; seconds += arena.Player.FrameTime.TotalSeconds)
            {
                foreach (var unit in arena.Driver.Heroes.Cast<ADUnitController>().Concat(arena.Driver.Enemies))
                {
                    var bounds = unit.ADUnitFXHandler.BoneAnimator.Bounds;
                    var key = (unit.Unit.LookupID, unit is ADHeroController);
                    var (left, right) = (bounds.Min.X - unit.Object.Position.X, bounds.Max.X - unit.Object.Position.X);
                    // Keeps the widest reach seen: -1 to 0.8 followed by -1.1 to 0.7 gives -1.1 to
                    // 0.8.
                    reach[key] = reach.TryGetValue(key, out var seen) ? new(Math.Min(seen.X, left), Math.Max(seen.Y, right)) : new(left, right);
                }

                arena.Player.Step();
            }

            arena.Driver.Enemies.ForEach(TestArena.Kill);
            // The stage must be over before the next round can move on to the following one.
            arena.Player.WaitUntil(() => arena.Stage.State != ADStage.StageState.InProgress);
        }

        // A unit that found no spot was never measured and would be missing here, which keeps a
        // gap from passing as a fit.
        Assert.Equal(heroes.Count + enemies.Count, reach.Count);
        return reach;
    }

    /// <summary>Nobody swings, so everyone stands at rest.</summary>
    private static bool Calm(TestArena arena)
    {
        foreach (var unit in arena.Driver.Heroes.Cast<ADUnitController>().Concat(arena.Driver.Enemies))
        {
            unit.DisableAttacks = true;
        }

        // The result is always true, which lets the method run inside a wait condition without
        // affecting it.
        return true;
    }
}
