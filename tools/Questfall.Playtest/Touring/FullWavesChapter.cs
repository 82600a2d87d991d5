/*
 * Looks for unit plates that cover each other on crowded maps. WriteContent first makes a changed
 * copy of the game's data, which the game has to be started with; Visit then goes through the
 * areas in that one game. In each, Fight holds both sides up while the wave spawns and the opening
 * passes, CoveredPlates reports overlaps into the album's faults, and Burst sets off many floating
 * texts at once for a second shot. An overlap does not stop the tour. The copy is deleted at the
 * end, even after a failure.
 */
using System.Text.Json.Nodes;
using Questfall.Arena.Areas;
using Questfall.Arena.Controllers;
using Questfall.Arena.Formation;
using Questfall.Arena.Maps;
using Questfall.Arena.Views;
using Questfall.Arena.Views.Plates;
using Questfall.Playtest.Benchmarks;
using Questfall.Playtest.Driving;
using Questfall.Playtest.Steps;

namespace Questfall.Playtest.Touring;

/// <summary>
/// Every area's map with all twelve spots of both sides taken by its own enemies and a full team, while numbers and names
/// fly: the most that plates and floating texts ever have to share.
/// </summary>
public static class FullWavesChapter
{
    private const double LongestWaitSeconds = 120;

    /// <summary>Long enough for the spawn effects to clear and the first blows to land.</summary>
    private const double OpeningSeconds = 2.6;

    private static readonly string[] Heroes =
        ["Finn", "Brannoc", "Tortuk", "Kestrel", "Vesper", "Pip", "Morwen", "Willow", "Cinder", "Nerissa", "Brannoc", "Willow"];

    public static void Play(Album album)
    {
        var folder = Directory.CreateTempSubdirectory("questfall-");
        try
        {
            using var player = new GamePlayer(new() { FirstScene = QuestfallGame.ArenaScene, ContentFolder = WriteContent(folder.FullName) });
            foreach (var area in ArenaDriver.RealAreas)
            {
                Visit(player, area, album);
            }
        }
        finally
        {
            // The player is declared inside the try, so it is disposed of before its content
            // folder goes.
            folder.Delete(recursive: true);
        }
    }

    private static void Visit(GamePlayer player, ADArea area, Album album)
    {
        var name = area.ADAreaData.AreaName.ToLowerInvariant().Replace(' ', '-');
        // WriteContent has left one stage with the hardest difficulty of the shipped ones, so the
        // heroes match that.
        var level = area.AllAreaStageTemplates.Max(each => each.GetDifficulty(each.Stage));
        // Steps of three names from row to row, shifted by the line's number: row 2 of the line
        // with value 1 gives 2 * 3 + 1 = 7, Willow.
        var lineUp = BattleLine.BackToFront.SelectMany(line => Enumerable.Range(0, MapSpots.RowCount).Select(row => new LineUpEntry(
            player.GiveTrainedHero($"{Heroes[(row * 3 + (int)line) % Heroes.Length]}_1", rarity: 20, level), line)));

        var arena = new ArenaDriver(player);
        arena.Enter(area.ADAreaData.Area, area.AllAreaStageTemplates[0], [.. lineUp]);
        // The count alone may be reached while enemies are still spawning, so HasSpawned is
        // checked too.
        Fight(player, arena, () => arena.Enemies.Count == MapSpots.RowCount * 3 && arena.Enemies.TrueForAll(enemy => enemy.HasSpawned));
        var end = Time.UtcNow.AddSeconds(OpeningSeconds);
        Fight(player, arena, () => Time.UtcNow >= end);
        album.Take($"{name}-full-wave");
        album.Faults.AddRange(CoveredPlates().Select(pair => $"{name}: the plates of {pair} cover each other"));

        Burst(arena);
        player.Wait(0.35);
        album.Take($"{name}-texts-in-flight");

        area.CloseArea(ADArea.AreaState.Free);
        player.Setup.OpenAreaSelectPanel();
        player.Step();
    }

    /// <summary>Those that overlap by more than the edges that a shaken plate may brush.</summary>
    private static IEnumerable<string> CoveredPlates()
    {
        // Two pixels in world units; both boxes are shrunk by it before they are compared.
        var edge = 2 / Screen.PixelsPerUnit;
        var plates = Scene.Current.Query<UnitInfoPlate>().ToList();
        // Skipping i + 1 compares each pair once and no plate with itself.
        return plates.SelectMany((plate, i) => plates.Skip(i + 1)
            .Where(other => LabelSpace.Overlap(plate.Box.Grown(-edge), other.Box.Grown(-edge)) > 0)
            .Select(other => $"{plate.Object.Parent!.Name} and {other.Object.Parent!.Name}"));
    }

    /// <summary>A busy moment: every unit is hit at once, and many are also hit hard, healed or name an ability.</summary>
    private static void Burst(ArenaDriver arena)
    {
        // The numbering runs on from heroes to enemies, and the remainders below pick who shows
        // what: unit 10 gets the plain hit, a critical ability hit (10 % 8 = 2) and a heal (10 % 3
        // = 1).
        foreach (var (i, unit) in arena.Heroes.Cast<ADUnitController>().Concat(arena.Enemies).Index())
        {
            var (view, attack) = (unit.ADUnitFXHandler, unit.BasicAttack);
            var instruction = attack.InstructionQueue[0];
            var actives = unit.Unit.ActiveAbilities;
            ArenaDriver.Hit(unit, unit.Unit.MaxHP * 0.05);
            Show(i % 3 == 0, () => ArenaDriver.Hit(unit, unit.Unit.MaxHP * 0.1, isCrit: true));
            // The first ability after index 0 that is neither null nor blank; without one, the
            // basic attack lends its name.
            var named = actives.Skip(1).FirstOrDefault(ability => ability is { IsBlank: false }) ?? attack;
            Show(i % 4 == 1, () => view.SpawnFloatingAbilityName(named, delay: 0));
            Show(i % 4 == 2, () => view.SpawnFloatingDamageAbility(instruction, unit.Unit.MaxHP * 0.08, isCrit: i % 8 == 2, delay: 0));
            Show(i % 3 == 1, () => view.SpawnBuffFloatingHeal(instruction, -unit.Unit.MaxHP * 0.04, delay: 0));
            Show(i % 5 == 3, () => view.SpawnBuffFloatingManaGain(instruction, 12, delay: 0));
        }

        static void Show(bool shown, Action show)
        {
            if (shown)
            {
                show();
            }
        }
    }

    private static void Fight(GamePlayer player, ArenaDriver arena, Func<bool> until) => player.WaitUntil(
        () =>
        {
            foreach (var hero in arena.Heroes)
            {
                hero.Revive();
            }

            // Enemies are held up as well, so that nobody drops out and thins the crowd before the
            // shot.
            foreach (var unit in arena.Heroes.Cast<ADUnitController>().Concat(arena.Enemies))
            {
                unit.Unit.HP = Math.Max(unit.Unit.HP, 0.7 * unit.Unit.MaxHP);
            }

            return until();
        },
        LongestWaitSeconds);

    /// <summary>A copy of the game's data in which every area keeps its map but fills all spots, and its first stage is one such wave.</summary>
    private static string WriteContent(string parent)
    {
        var folder = CrowdedArea.CopyShippedData(parent);

        foreach (var file in Directory.GetFiles(Path.Combine(folder, AreaContent.Folder), "*.json"))
        {
            var area = JsonNode.Parse(File.ReadAllText(file))!.AsObject();
            var map = area["areaMapModel"]!;
            map["heroSpots"] = AllRows(map["heroSpots"]!);
            map["enemySpots"] = AllRows(map["enemySpots"]!);
            var stages = area["stageInfos"]!.AsArray();
            area["stageInfos"] = new JsonArray(FullWave(EnemiesOf(stages), HardestOf(stages)));
            File.WriteAllText(file, area.ToJsonString());
        }

        return folder;
    }

    /// <summary>Every row of every line, at the side's own distances if it sets them for all three lines.</summary>
    private static JsonObject AllRows(JsonNode side)
    {
        string[] lines = ["front", "mid", "back"];
        var rows = new JsonObject();
        foreach (var line in lines)
        {
            rows[line] = new JsonArray(1, 2, 3, 4);
            // Distances are kept only if the side has all three lines: a side with front and back
            // alone loses its frontX too.
            if (lines.All(each => side[each] is not null) && side[line + "X"] is { } distance)
            {
                // A JsonNode can have only one parent, so the value is cloned.
                rows[line + "X"] = distance.DeepClone();
            }
        }

        return rows;
    }

    /// <summary>
    /// Either source of enemies may be absent from a stage and then counts as empty.
    /// </summary>
    private static List<string> EnemiesOf(JsonArray stages) =>
    [
        .. stages.SelectMany(stage => (stage!["presetWaves"]?.AsArray() ?? [])
                .SelectMany(wave => wave!["enemies"]!.AsArray()).Select(enemy => (string)enemy!["enemyID"]!)
                .Concat((stage["eligbleEnemies"]?.AsArray() ?? []).Select(enemy => (string)enemy!["id"]!)))
            .Distinct(),
    ];

    /// <summary>
    /// A stage without its own difficulty counts with the top of its range: 8 beside a range up to
    /// 12 gives 12.
    /// </summary>
    private static int HardestOf(JsonArray stages) =>
        stages.Max(stage => (int?)stage!["stageDifficulty"] ?? (int)stage["difficultyRange"]!["max"]!);

    /// <summary>
    /// Enemies and lines each take turns, so a wave of twelve has four to a line: of five kinds,
    /// number 7 is enemies[2] in Mid. At least one kind is needed, as i % 0 throws.
    /// </summary>
    private static JsonObject FullWave(List<string> enemies, int difficulty) => new()
    {
        ["kind"] = "Fixed",
        ["stage"] = 1,
        ["stageDifficulty"] = difficulty,
        ["presetWaves"] = new JsonArray(new JsonObject
        {
            ["enemies"] = new JsonArray([
                .. Enumerable.Range(0, MapSpots.RowCount * 3).Select(i => new JsonObject
                {
                    ["enemyID"] = enemies[i % enemies.Count],
                    ["battleLineType"] = new[] { "Front", "Mid", "Back" }[i % 3],
                }),
            ]),
        }),
    };
}
