using Questfall.Arena.Controllers;
using Questfall.Playtest.Driving;
using Questfall.Playtest.Hosting;
using Questfall.Playtest.Soaking;
using Questfall.Playtest.Steps;

namespace Questfall.Playtest.Benchmarks;

/// <summary>Twelve equipped heroes against twelve enemies, with a hero on the bar and a spell every second.</summary>
internal static class BattleBench
{
    private const int OpeningSeconds = 10;
    private const int Seconds = 30;
    private const int FloorSeconds = 4;

    public static void Measure(Veteran veteran)
    {
        using var window = new TimedWindow();
        using var player = veteran.Arrive(window, CrowdedArea.WriteContent(veteran.Folder));
        player.GoToArena();
        player.Wait(2);

        var driver = new ArenaDriver(player);
        var opening = window.Record(() =>
        {
            player.OpenArea(CrowdedArea.Number);
            var lineUp = new Riches(new Random(1)).LineUp(ArenaDriver.AreaNumbered(CrowdedArea.Number), CrowdedArea.Side);
            driver.Enter(CrowdedArea.Number, lineUp);
            Fight(player, driver, OpeningSeconds);
        });

        var (allBefore, ownBefore) = (GC.GetTotalAllocatedBytes(precise: true), GC.GetAllocatedBytesForCurrentThread());
        var (units, memory) = (0.0, 0L);
        var frames = window.Record(() => (units, memory) = Fight(player, driver, Seconds));
        var workerBytes = GC.GetTotalAllocatedBytes(precise: true) - allBefore - (GC.GetAllocatedBytesForCurrentThread() - ownBefore);

        window.SkipsDrawing = true;
        var undrawn = window.Record(() => units = Math.Min(units, Fight(player, driver, Seconds).Units));
        window.SkipsDrawing = false;

        var (frame, floor) = (frames.Average(each => each.Length), Floor(window));
        Report.Figure("frame_over_floor", frame / floor, atMost: 6);
        Report.Remark($"a frame takes {frame:F2} ms, the floor {floor:F2} ms, the longest {frames.Max(each => each.Length):F1} ms");
        Report.Remark($"{units:F1} units stood on average; {opening.Concat(frames).Count(each => !each.IsComplete)} frames lacked a picture");

        var updates = frames.ConvertAll(each => each.Update);
        Report.Figure("update_ms_p99", undrawn.Select(each => each.Length).Percentile(99), atMost: 1);
        Report.Remark($"between drawings, which leave the caches cold, it is {updates.Percentile(99):F2} ms, at worst {updates.Max():F1}");
        Report.Figure("alloc_bytes_per_frame", frames.Average(each => each.Bytes), atMost: 4096);
        Report.Remark($"other threads, chiefly the music's decoder, allocate {workerBytes / frames.Count} bytes a frame");
        Report.Figure("memory_mb", memory >> 20, atMost: 350);
    }

    /// <returns>How many units stood on average, and the most memory that was resident.</returns>
    private static (double Units, long Memory) Fight(GamePlayer player, ArenaDriver driver, int seconds)
    {
        var (units, memory) = (0, 0L);
        for (var second = 0; second < seconds; second++)
        {
            var heroes = driver.Heroes;
            Cast(heroes[second % heroes.Count]);
            for (var frame = 0; frame < 60; frame++)
            {
                heroes.ForEach(KeepStanding);
                player.Step();
            }

            units += heroes.Count(hero => !hero.IsDown) + driver.Enemies.Count;
            memory = Math.Max(memory, Environment.WorkingSet);
        }

        return ((double)units / seconds, memory);
    }

    private static void KeepStanding(ADHeroController hero)
    {
        if (hero.IsDown)
            hero.Revive();
        if (hero.Unit.HP < hero.Unit.MaxHP / 2)
            hero.Unit.HP = hero.Unit.MaxHP;
    }

    private static void Cast(ADHeroController hero)
    {
        ArenaDriver.Arena.SelectHero(hero);
        hero.Unit.Mana = hero.Unit.MaxMana;
        if (hero.Unit.ActiveAbilities.Skip(1).LastOrDefault(ability => ability is { IsBlank: false, Targetable: false, Cooldown: <= 0 }) is { } ready)
            hero.EnqueueAbility(ready);
    }

    private static double Floor(TimedWindow window)
    {
        var backdrop = new SingleScene(scene => scene.Add(new SceneObject("Backdrop") { new SpriteRenderer(CrowdedArea.Backdrop) }));
        using var player = new ScriptedPlayer(backdrop, new HeadlessHost { Window = window });
        player.Wait(0.5);
        return window.Record(() => player.Wait(FloorSeconds)).Average(frame => frame.Length);
    }
}
