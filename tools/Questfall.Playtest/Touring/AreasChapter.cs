/*
 * Photographs each real area twice, in its last stage but one and against the boss of its last
 * stage, and then a crowded field from generated content. Enter hands out a fresh team and starts
 * a stage, Fight keeps the battle going until a time or a condition is met, and Leave frees the
 * area for the next visit. The two Fight overloads differ in whom they keep alive: both look after
 * the heroes, but only the timed one also tops up the enemies.
 */
using Questfall.Arena.Areas;
using Questfall.Arena.Formation;
using Questfall.Arena.Maps;
using Questfall.Playtest.Benchmarks;
using Questfall.Playtest.Driving;
using Questfall.Playtest.Steps;
using Questfall.Units;

namespace Questfall.Playtest.Touring;

/// <summary>Every area with a full team, against its rank and file and against its boss; then the largest battle there can be.</summary>
public static class AreasChapter
{
    private const double LongestWaitSeconds = 600;

    /// <summary>Long enough for the spawn effects to clear and the first blows to land.</summary>
    private const double OpeningSeconds = 2.6;

    /// <summary>
    /// Indexed by the Place that Spots works out, so the front line's names come first.
    /// </summary>
    private static readonly string[] FrontToBack =
        ["Finn", "Brannoc", "Tortuk", "Brannoc", "Kestrel", "Vesper", "Pip", "Morwen", "Willow", "Cinder", "Nerissa", "Kestrel"];

    public static void Play(Album album)
    {
        VisitEveryArea(album);

        var folder = Directory.CreateTempSubdirectory("questfall-");
        try
        {
            FillTheField(album, CrowdedArea.WriteContent(folder.FullName));
        }
        finally
        {
            // FillTheField has disposed of its player by now, so the folder goes only after the
            // game that reads it has ended.
            folder.Delete(recursive: true);
        }
    }

    private static void VisitEveryArea(Album album)
    {
        using var player = new GamePlayer(new() { FirstScene = QuestfallGame.ArenaScene });
        foreach (var area in ArenaDriver.RealAreas)
        {
            var name = area.ADAreaData.AreaName.ToLowerInvariant().Replace(' ', '-');
            var arena = Enter(player, area, stage: ^2);
            Fight(player, arena, () => arena.Enemies.Count > 0);
            Fight(player, arena, OpeningSeconds);
            album.Take(name);
            Leave(player, area);

            arena = Enter(player, area, stage: ^1);
            MeetBoss(player, arena, album, name, isFirst: area.ADAreaData.Area == 1);
            Leave(player, area);
        }
    }

    private static void FillTheField(Album album, string contentFolder)
    {
        using var player = new GamePlayer(new() { FirstScene = QuestfallGame.ArenaScene, ContentFolder = contentFolder });
        var arena = Enter(player, ArenaDriver.AreaNumbered(CrowdedArea.Number), stage: 0);
        Fight(player, arena, () => arena.Enemies.Count == CrowdedArea.Side);
        Fight(player, arena, OpeningSeconds);
        album.Take("twelve-against-twelve");
    }

    private static void MeetBoss(GamePlayer player, ArenaDriver arena, Album album, string name, bool isFirst)
    {
        var banner = ArenaDriver.Arena.ADBossIntro;
        Fight(player, arena, () => banner.IsShowing);
        player.Wait(3);
        if (isFirst)
        {
            album.Take("boss-banner");
        }

        // Some bosses call for help.
        var boss = arena.Enemies.Single(enemy => enemy.Enemy.IsBoss);
        // The boss was looked up before this, while it was the one boss on the field; the timed
        // fight then keeps topping it up, so it is still there for the shot.
        Fight(player, arena, 14);
        album.Take($"{name}-boss");
        if (!isFirst)
        {
            return;
        }

        boss.ShowDrops([player.GiveItem("IronSword"), player.GivePassive("Toughness"), player.GiveItem("RubyRing")]);
        // Ten times the full HP, so that one blow is enough.
        ArenaDriver.Hit(boss, 10 * boss.Unit.MaxHP, isCrit: true);
        player.Wait(0.6);
        album.Take("falling-loot");
    }

    /// <summary>Sets out with a hero on every spot, each as strong as the area's last enemies.</summary>
    private static ArenaDriver Enter(GamePlayer player, ADArea area, Index stage)
    {
        var level = area.AllAreaStageTemplates.Max(each => each.GetDifficulty(each.Stage));
        var lineUp = Spots(area.ADAreaData.AreaMapModel!.HeroSpots).Select(spot => new LineUpEntry(
            player.GiveTrainedHero($"{FrontToBack[spot.Place]}_1", rarity: 20, level), spot.Line));

        var arena = new ArenaDriver(player);
        arena.Enter(area.ADAreaData.Area, area.AllAreaStageTemplates[stage], [.. lineUp]);
        player.Step();
        ArenaDriver.Arena.SelectHero(arena.Heroes[0]);
        return arena;
    }

    private static void Leave(GamePlayer player, ADArea area)
    {
        area.CloseArea(ADArea.AreaState.Free);
        player.Setup.OpenAreaSelectPanel();
        player.Step();
    }

    /// <summary>
    /// Place counts from the front: with four rows to a line, the second spot of the middle line is
    /// 1 * 4 + 1 = 5, so Enter puts Vesper there. It uses the index among the line's spots, not the
    /// row, so gaps between rows leave no gaps in it.
    /// </summary>
    private static List<(BattleLine.LineType Line, int Place)> Spots(MapSpots side) =>
    [
        .. BattleLine.BackToFront.Reverse()
            .SelectMany((line, depth) => side.RowsOf(line).Select((_, index) => (line, depth * MapSpots.RowCount + index))),
    ];

    private static void Fight(GamePlayer player, ArenaDriver arena, double seconds)
    {
        var end = Time.UtcNow.AddSeconds(seconds);
        Fight(player, arena, () =>
        {
            // The list is read at each check, so enemies who join later are kept up too.
            arena.Enemies.ForEach(enemy => KeepAlive(enemy.Unit));
            return Time.UtcNow >= end;
        });
    }

    private static void Fight(GamePlayer player, ArenaDriver arena, Func<bool> until) => player.WaitUntil(
        () =>
        {
            // Revive comes first, so that a hero who fell since the last check is up again before
            // HP is raised.
            foreach (var hero in arena.Heroes)
            {
                hero.Revive();
                KeepAlive(hero.Unit);
            }

            return until();
        },
        LongestWaitSeconds);

    /// <summary>
    /// Raises, but never lowers: with a maximum of 200, 50 becomes 140 and 180 stays.
    /// </summary>
    private static void KeepAlive(UnitBase unit) => unit.HP = Math.Max(unit.HP, 0.7 * unit.MaxHP);
}
