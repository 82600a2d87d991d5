/*
 * Sets up a running game for the arena tests, on content written to a folder of its own. The
 * constructor writes the area and unit files, then starts the player and a driver on it; Enter or
 * Farming then brings heroes onto the field. Restarting replaces Player and Driver together, so
 * objects held from before belong to the ended game. NewHero and InLine work on the running game
 * through GameController.Instance, so an arena has to exist before they are called.
 */
using Questfall.Arena.Areas;
using Questfall.Arena.Controllers;
using Questfall.Arena.Formation;
using Questfall.Arena.Stages;
using Questfall.Playtest;
using Questfall.Playtest.Driving;
using Questfall.Units;

namespace Questfall.Tests.Arena;

/// <summary>
/// The real arena scene on a test's own areas and units. Its heroes and enemies deal no damage unless a test says so,
/// which leaves it to the test who falls when.
/// </summary>
internal sealed class TestArena : IDisposable
{
    /// <summary>
    /// These IDs must match the heroes written by Units. A Slayer's 1e9 damage far exceeds the 1000
    /// base HP of the units here.
    /// </summary>
    public const string Pacifist = "Pacifist_1";
    public const string Slayer = "Slayer_1";

    private readonly TestContent content = new(without: AreaContent.Folder);

    /// <summary>An arena whose area 1 has these stages.</summary>
    public TestArena(params string[] stages)
        : this([AreaFiles.AreaFile(1, stages.Length > 0 ? stages : [AreaFiles.Fixed(1, AreaFiles.Wave(AreaFiles.Dummy()))])])
    {
    }

    /// <param name="files">Assets by path, on top of the shipped ones. The shipped areas are left out.</param>
    public TestArena(IEnumerable<(string Path, string Json)> files)
    {
        foreach (var (path, json) in files.Concat(Units()))
        {
            content.Write(path, json);
        }

        // When a constructor throws, the caller's using has no object to dispose, so the content
        // has to be cleared away here.
        try
        {
            Player = new GamePlayer(new() { FirstScene = QuestfallGame.ArenaScene, ContentFolder = content.Folder });
        }
        catch
        {
            content.Dispose();
            throw;
        }

        Driver = new ArenaDriver(Player);
    }

    public GamePlayer Player { get; private set; }

    public ArenaDriver Driver { get; private set; }

    /// <summary>
    /// These four ask the current Driver at each use and so follow a restart. Hero and Enemy throw
    /// when their list is empty.
    /// </summary>
    public ADArea Area => Driver.Area;

    public ADStage Stage => Driver.Stage;

    public ADHeroController Hero => Driver.Heroes[0];

    public ADEnemyController Enemy => Driver.Enemies[0];

    /// <summary>An area of one-enemy stages that three heroes have won in those times, and been left in.</summary>
    public static TestArena Farming(string enemy, params double[] clearTimes)
    {
        var arena = new TestArena([.. clearTimes.Select((_, index) => AreaFiles.Fixed(index + 1, AreaFiles.Wave(AreaFiles.Spawn(enemy))))]);
        var (front, back) = (BattleLine.LineType.Front, BattleLine.LineType.Back);
        var area = arena.Driver.Enter(1, InLine(front, Slayer), InLine(front, Slayer), InLine(back, Slayer));
        // The revivals are for enemies such as the Killer, whose hits can fell the whole team
        // before the stage is won.
        Assert.True(arena.Driver.PlayToEnd(revives: 9));
        // Overwrites the times really played with the given ones, paired in stage order. This has
        // to come before the area is closed, so that the saved farm holds them.
        foreach (var (stage, seconds) in area.AreaProgressInfo.StageClearInfos.Zip(clearTimes))
        {
            stage.StageClearDuration = seconds;
        }

        foreach (var slot in area.SummonSlotSpawnpointStatuses)
        {
            slot.Status = HeroSummonSlotStatus.SlotStatus.Unlocked;
        }

        area.CloseArea(ADArea.AreaState.IdleFarming);
        return arena;
    }

    public static Hero NewHero(string lookupID = Pacifist)
    {
        var hero = new Hero(lookupID);
        hero.Setup(rarity: 1, level: 1, uid: "");
        hero.Save();
        GameController.Instance.PlayerData.AddOwnedHero(hero);
        return hero;
    }

    public static LineUpEntry InLine(BattleLine.LineType line, string lookupID = Pacifist) => new(NewHero(lookupID), line);

    public static void Kill(ADUnitController target) => Assert.True(ArenaDriver.Hit(target, target.Unit.HP));

    /// <summary>Enters area 1, by default with one harmless hero, and waits until everyone on the field is ready.</summary>
    public TestArena Enter(params LineUpEntry[] lineUp)
    {
        // An empty line-up gets a new Pacifist, so tests that watch a farming area with its saved
        // heroes call Driver.Enter themselves.
        Driver.Enter(1, lineUp.Length > 0 ? lineUp : [InLine(BattleLine.LineType.Front)]);
        AwaitSpawns();
        return this;
    }

    /// <summary>
    /// TrueForAll is true for an empty list, so the count is needed to keep the wait from ending
    /// before the first enemy comes.
    /// </summary>
    public void AwaitSpawns() => Player.WaitUntil(() =>
        Driver.Enemies.Count > 0 && Driver.Enemies.TrueForAll(unit => unit.HasSpawned)
        && Driver.Heroes.TrueForAll(unit => unit.HasSpawned));

    public void Restart(TimeSpan after = default, GameOptions? options = null)
    {
        Player = Player.Restart(after, options);
        Driver = new ArenaDriver(Player);
    }

    /// <summary>Starts the game again with only what the last frames wrote.</summary>
    public void CrashAndRestart()
    {
        Player = Player.CrashAndRestart();
        Driver = new ArenaDriver(Player);
    }

    public void Dispose()
    {
        // The game goes before the folder its content lies in.
        Player.Dispose();
        content.Dispose();
    }

    /// <summary>
    /// Drop chances are fixed here for the tests to count by: a Hoarder yields a Trophy and a Knack
    /// at each kill, a Gambler a Trophy at one in ten. The Trophy's rarity of 99 shows up in the
    /// loot lists.
    /// </summary>
    private static IEnumerable<(string, string)> Units() =>
    [
        Unit("Heroes", Pacifist, "Finn", damage: 0),
        Unit("Heroes", Slayer, "Finn", damage: 1e9),
        Unit("Enemies", "Dummy", "Slime", damage: 0),
        Unit("Enemies", "Killer", "Goblin", damage: 1e9),
        Unit("Enemies", "Hoarder", "Goblin", damage: 0, """
            "customDroppables": [{ "wearableItem": "Trophy", "customDropChance": 100 }, { "ability": "Knack", "customDropChance": 100 }],
            """),
        Unit("Enemies", "Gambler", "Goblin", damage: 0, """
            "customDroppables": [{ "wearableItem": "Trophy", "customDropChance": 10 }],
            """),
        ("Data/Items/Trophy", """{ "name": "Trophy", "lookupID": "Trophy", "rarity": 99, "appliedAbility": "TrophyAbility" }"""),
        Passive("Data/Items/Applied Abilities", "TrophyAbility"),
        Passive("Data/Abilities/Passives", "Knack"),
    ];

    /// <summary>
    /// The text in more lands between two properties, so it must be empty or end with a comma.
    /// </summary>
    private static (string, string) Unit(string folder, string id, string figure, double damage, string more = "") =>
        ($"Data/Units/{folder}/{id}", $$"""
        {
          "name": "{{id}}", "lookupID": "{{id}}", "model": { "figure": "Figures/{{figure}}", "attackFX": "Hit/Slash" }, {{more}}
          "baseMaxHP": 1000, "baseMaxMana": 100, "baseDamagePerAttack": {{damage:0}}, "baseActionSpeed": 500
        }
        """);

    /// <summary>
    /// With a dropChance of 0, a passive is left to the custom chances above, which keeps the
    /// counts of things exact.
    /// </summary>
    private static (string, string) Passive(string folder, string id) => ($"{folder}/{id}", $$"""
        {
          "name": "{{id}}", "lookupID": "{{id}}", "dropChance": 0, "unlockConditions": [{ "levelRange": [1, 250] }],
          "instructions": [{ "kind": "Heal", "heals": [{ "valueID": "MaxHP1", "mappedTo": "Unit.MaxHP", "multiply": 0.1 }] }]
        }
        """);
}
