/*
 * Sets up a battle in a test arena and gives tests short commands for it. The constructor writes
 * the units and one area, then enters it, and Enter and Leave can be repeated on the same arena.
 * Teach binds an ability to a unit, Cast queues it and runs the game until it has left the queue,
 * and Make builds on Cast and Swing to stage named events. Units stay idle because their pause
 * after an action is kept huge, and Swing lifts it for one attack. These commands step the game,
 * so time passes during them.
 */
using Questfall.Arena.Areas;
using Questfall.Arena.Controllers;
using Questfall.Playtest;
using Questfall.Tests.Arena;
using Questfall.Units.Abilities;
using static Questfall.Arena.Formation.BattleLine;
using static Questfall.Tests.Arena.AreaFiles;

namespace Questfall.Tests.Units;

/// <summary>A real battle between units of <see cref="Fixtures.UnitFile"/>, who do nothing until the test tells them to.</summary>
internal sealed class Skirmish : IDisposable
{
    private const float ForEver = 1e6f;

    private readonly TestArena arena;
    private readonly LineUpEntry[] lineUp;
    private readonly int enemyCount;

    /// <summary>By default one hero faces one enemy, both in the middle line, where damage is plain.</summary>
    public Skirmish(LineType[]? heroes = null, LineType[]? enemies = null)
    {
        enemies ??= [LineType.Mid];
        // Enter compares with this count, so it has to be set before the constructor ends with
        // that call.
        enemyCount = enemies.Length;
        var sparrers = Wave([.. enemies.Select(line => Spawn("Sparrer", Line(line)))]);
        const string spots = """{ "front": [1, 2, 3], "mid": [1, 2, 3], "back": [1, 2, 3] }""";
        arena = new TestArena(
        [
            ("Data/Units/Enemies/Sparrer", Fixtures.UnitFile("Sparrer")),
            ("Data/Units/Heroes/Sparrer_1", Fixtures.UnitFile("Sparrer_1")),
            AreaFile(1, [Fixed(1, sparrers, Wave(Dummy()))], heroSpots: spots, enemySpots: spots),
        ]);
        lineUp = [.. (heroes ?? [LineType.Mid]).Select(line => TestArena.InLine(line, "Sparrer_1"))];
        Enter();
    }

    public GamePlayer Player => arena.Player;

    /// <summary>
    /// Replaced with each Enter, so a controller kept from an earlier battle is not the one
    /// fighting now.
    /// </summary>
    public List<ADHeroController> Heroes { get; private set; } = [];

    public List<ADEnemyController> Enemies { get; private set; } = [];

    public ADUnitController Hero => Heroes[0];

    public ADUnitController Enemy => Enemies[0];

    public void Enter()
    {
        arena.Driver.Enter(1, lineUp);
        // The condition also does work: at each check it fetches the units again and renews their
        // long pause, so that none attacks while the others are still arriving. The count is
        // needed because TrueForAll also holds for an empty list.
        Player.WaitUntil(() =>
        {
            (Heroes, Enemies) = (arena.Driver.Heroes, arena.Driver.Enemies);
            List<ADUnitController> units = [.. Heroes, .. Enemies];
            units.ForEach(unit => unit.Unit.PostActionCD = ForEver);
            return Enemies.Count == enemyCount && units.TrueForAll(unit => unit.HasSpawned);
        });
    }

    public void Leave(bool bySceneSwitch = false)
    {
        if (bySceneSwitch)
        {
            Player.LoadScene(QuestfallGame.ArenaScene);
        }
        else
        {
            arena.Area.CloseArea(ADArea.AreaState.Free);
        }

        // One frame more, whichever way the battle was left, before the test looks at what
        // remains.
        Player.Step();
    }

    public ActiveAbility Teach(ADUnitController unit, ActiveAbility ability)
    {
        // An enemy would use what is in its slots of its own accord.
        if (unit is ADHeroController)
        {
            unit.Unit.ReplaceActiveAbility(ability, null);
        }

        // Ties the ability to its unit. Cast reads the caster from the ability, so an ability has
        // to be taught before it is cast.
        ability.ADInit(unit);
        return ability;
    }

    /// <summary>Has the unit use a new ability with these instructions, to its end.</summary>
    public ActiveAbility Cast(ADUnitController unit, string instructions) => Cast(Teach(unit, Fixtures.NewActive(instructions)));

    public ActiveAbility Cast(ActiveAbility ability)
    {
        var caster = ability.ADUnitController;
        Assert.True(caster.EnqueueAbility(ability));
        // Leaving the queue is what ends the wait, not success: an ability that found no target
        // also returns from here, with ProcessDone still false.
        Player.WaitUntil(() => !caster.ActionQueueProcessor.IsQueued(ability.LookupID));
        return ability;
    }

    /// <summary>Lets the unit make one basic attack.</summary>
    public void Swing(ADUnitController unit)
    {
        // The long pause is put back as soon as the attack has begun, not after it has ended, or a
        // second one could follow at once.
        unit.Unit.PostActionCD = 0;
        Player.WaitUntil(() => unit.BasicAttack.IsProcessing);
        unit.Unit.PostActionCD = ForEver;
        Player.WaitUntil(() => !unit.BasicAttack.IsProcessing);
        Player.Step();
    }

    /// <summary>Makes something happen to the first hero, or has it do something. A hit is one of 90 to 175.</summary>
    public void Make(string happening)
    {
        const string hit = """{ "kind": "Attack", "skipAnimation": true, "damages": [100] }""";
        // Set at each call, so a block lasts for one event and the next hit gets through again.
        Hero.Unit.BlockPhysical = happening == "blocked" ? 1000 : 0;
        if (happening == "swing")
        {
            Swing(Hero);
            return;
        }

        // Who acts matters: hits come from the enemy, and the rest from the hero. A cheer is a
        // buff that changes no number, and a fail aims at the same target as before although its
        // new ability has had none. An unknown word throws, so a misspelt event cannot pass
        // unnoticed.
        var (caster, instruction) = happening switch
        {
            "hit" or "blocked" => (Enemy, hit),
            "heal" => (Hero, """{ "kind": "Heal", "targetType": "Self", "heals": [10] }"""),
            "attack" => (Hero, """{ "kind": "Attack", "damages": [10] }"""),
            "cheer" => (Hero, """{ "kind": "Buff", "targetType": "Self", "duration": 0.01 }"""),
            "fail" => (Hero, """{ "kind": "AttackSameTarget", "damages": [10] }"""),
            _ => throw new ArgumentException(happening),
        };
        Cast(caster, instruction);
    }

    public void Dispose() => arena.Dispose();
}
