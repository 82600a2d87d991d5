/*
 * Measures what a crowded battle costs in frame time, update time, allocations and memory, and
 * reports each figure against a limit. Measure first records the opening, then takes turns between
 * the battle and a scene with only the backdrop, which serves as the floor. After that it runs the
 * battle once more without drawing, to time the updates alone. Fight drives each stretch frame by
 * frame, keeps the heroes alive and has one of them cast each second, so that the load stays even.
 */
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
    private const int Rounds = 6;
    private const int RoundSeconds = 5;
    /// <summary>
    /// In milliseconds. It is both the limit for the longest frame and the length above which
    /// frames are explained.
    /// </summary>
    private const double LongFrame = 25;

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
            // The fixed seed makes the random choices repeat from run to run, so that results can
            // be compared.
            var lineUp = new Riches(new Random(1)).LineUp(ArenaDriver.AreaNumbered(CrowdedArea.Number), CrowdedArea.Side);
            driver.Enter(CrowdedArea.Number, lineUp);
            Fight(player, driver, OpeningSeconds);
        });

        // Starting points for the bytes allocated by the whole process and by this thread. What
        // the process gains beyond this thread's gain belongs to other threads.
        var (allBefore, ownBefore) = (GC.GetTotalAllocatedBytes(precise: true), GC.GetAllocatedBytesForCurrentThread());
        var (frames, floorFrames, census) = (new List<Frame>(), new List<Frame>(), new List<(double Units, long Memory)>());
        var backdrop = new SingleScene(scene => scene.Add(new SceneObject("Backdrop") { new SpriteRenderer(CrowdedArea.Backdrop) }));
        using var floorPlayer = new ScriptedPlayer(backdrop, new HeadlessHost { Window = window });

        // By turns, so that whatever else the machine is doing weighs on both alike.
        for (var round = 0; round < Rounds; round++)
        {
            // Two players live in one process and share the window, so each has to be made current
            // before it is stepped.
            floorPlayer.App.MakeCurrent();
            floorFrames.AddRange(window.Record(() => floorPlayer.Wait(1)));
            player.App.MakeCurrent();
            frames.AddRange(window.Record(() => census.Add(Fight(player, driver, RoundSeconds))));
        }

        // Read before the run without drawing, so that it covers only the rounds. If the process
        // allocated 10 MB since the start and this thread 8, the other threads account for 2.
        var workerBytes = GC.GetTotalAllocatedBytes(precise: true) - allBefore - (GC.GetAllocatedBytesForCurrentThread() - ownBefore);
        // Has to come before drawing is switched off: after half a minute without it, nothing
        // would have been drawn within the last second.
        var (textures, pictures) = (window.Textures, Rasterizer.HeldBytesDrawnWithin(TimeSpan.FromSeconds(1)));
        window.SkipsDrawing = true;
        // As long as all the rounds together, 6 * 5 = 30 seconds. With drawing skipped, a frame's
        // length stands for its update.
        var undrawn = window.Record(() => census.Add(Fight(player, driver, Rounds * RoundSeconds)));

        var (frame, floor) = (frames.Average(each => each.Length), floorFrames.Average(each => each.Length));
        var incomplete = opening.Concat(frames).Count(each => !each.IsComplete);
        // A ratio rather than a time, so that a slower machine weighs on both sides: 6 ms over a
        // floor of 2 ms gives 3, within the limit.
        Report.Figure("frame_over_floor", frame / floor, atMost: 4);
        Report.Remark($"a frame takes {frame:F2} ms, the floor {floor:F2} ms");
        Report.Figure("longest_frame_ms", frames.Max(each => each.Length), atMost: LongFrame);
        LongFrames.Explain(frames, over: LongFrame);
        Report.Remark($"the backdrop alone: {LongFrames.Average(floorFrames)}");
        Report.Remark($"{census.Average(each => each.Units):F1} units stood on average; {incomplete} frames lacked a picture");

        var updates = frames.ConvertAll(each => each.Update);
        Report.Figure("update_ms_p99", undrawn.Select(each => each.Length).Percentile(99), atMost: 1);
        Report.Remark($"between drawings, which leave the caches cold, it is {updates.Percentile(99):F2} ms, at worst {updates.Max():F1}");
        Report.Figure("alloc_bytes_per_frame", frames.Average(each => each.Bytes), atMost: 4096);
        Report.Remark($"other threads, chiefly the music's decoder, allocate {workerBytes / frames.Count} bytes a frame");
        // The shift turns bytes into whole units of 1,048,576 and drops the rest, so 367,001,600
        // bytes count as 350.
        Report.Figure("memory_mb", census.Max(each => each.Memory) >> 20, atMost: 350);
        MemoryCensus.Explain(textures, pictures);
    }

    /// <returns>How many units stood on average, and the most memory that was resident.</returns>
    private static (double Units, long Memory) Fight(GamePlayer player, ArenaDriver driver, int seconds)
    {
        var (units, memory) = (0, 0L);
        for (var second = 0; second < seconds; second++)
        {
            var heroes = driver.Heroes;
            // The heroes take turns, beginning with the first at each call, so a round of 5
            // seconds reaches only the first five.
            Cast(heroes[second % heroes.Count]);
            for (var frame = 0; frame < 60; frame++)
            {
                // Before each step rather than once a second, so that a fallen hero misses no more
                // than a frame.
                heroes.ForEach(KeepStanding);
                player.Step();
            }

            // A sample at the end of each second, summed here and divided by the seconds below:
            // five samples of 24 make 120, and an average of 24.
            units += heroes.Count(hero => !hero.IsDown) + driver.Enemies.Count;
            memory = Math.Max(memory, Environment.WorkingSet);
        }

        return ((double)units / seconds, memory);
    }

    private static void KeepStanding(ADHeroController hero)
    {
        if (hero.IsDown)
        {
            hero.Revive();
        }

        // Comes after the revive, so a hero that gets up with few hit points is filled up in the
        // same call.
        if (hero.Unit.HP < hero.Unit.MaxHP / 2)
        {
            hero.Unit.HP = hero.Unit.MaxHP;
        }
    }

    private static void Cast(ADHeroController hero)
    {
        ArenaDriver.Arena.SelectHero(hero);
        // Full mana leaves the cooldown as the thing that limits how often a spell is cast.
        hero.Unit.Mana = hero.Unit.MaxMana;
        var spells = hero.Unit.ActiveAbilities.Skip(1);
        // Passes over the first ability and takes the last one that is filled, needs no target
        // picked and has cooled down. If there is none, the hero casts nothing this second.
        if (spells.LastOrDefault(spell => spell is { IsBlank: false, Targetable: false, Cooldown: <= 0 }) is { } ready)
        {
            hero.EnqueueAbility(ready);
        }
    }
}
