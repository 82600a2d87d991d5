/*
 * Times how long the game takes to work out idle loot for absences of a month, a year and a
 * century, by setting back the area's time of last reckoning. Measure starts a new player on its
 * own copy of the veteran for each sample. It then hands two further copies to the methods that
 * time a reckoning frame by frame, and a year of monthly returns with the loot collected at the
 * end. Figures with limits go to Report.Figure and the rest to remarks.
 */
using Questfall.Arena.Areas;

namespace Questfall.Playtest.Benchmarks;

/// <summary>Working out what the last area has yielded while the player was away, and the save that holds it afterwards.</summary>
internal static class IdleBench
{
    private const int Rounds = 3;

    public static void Measure(Veteran veteran)
    {
        var clearSeconds = 0.0;

        // The month is measured as a player meets it, first thing after a start.
        var first = Return(days: 30);
        // ToList runs the rounds at once and in this order, so the cold sample above is taken
        // before any other.
        var months = Enumerable.Range(0, Rounds).Select(_ => Return(days: 30)).ToList();
        var years = Enumerable.Range(0, Rounds).Select(_ => Return(days: 365)).ToList();
        var centuries = Enumerable.Range(0, Rounds).Select(_ => Return(days: 36525)).ToList();
        Report.Figure("idle_30_days_ms", first.Time, atMost: 100);
        Report.Figure("idle_year_ms", years.Select(each => each.Time).Median(), atMost: 1000);
        Report.Figure("idle_century_ms", centuries.Select(each => each.Time).Median(), atMost: 1000);
        Report.Remark($"the team clears a stage in {clearSeconds:F1} s");
        Report.Remark($"once warm, 30 days take {months.Select(each => each.Time).Median():F0} ms and drop {first.Drops} things");
        Report.Remark($"a year away drops {years[0].Drops} things, a century {centuries[0].Drops}");
        MeasureFrameShares(veteran.CopyTo(Path.Combine(veteran.Folder, "shares")));
        MeasureAYearOfReturns(veteran.CopyTo(Path.Combine(veteran.Folder, "returns")));

        (double Time, int Drops) Return(int days)
        {
            // Each sample starts from a new copy in a folder of random name, so that what an
            // earlier one credited does not count in its drops.
            var copy = veteran.CopyTo(Path.Combine(veteran.Folder, Path.GetRandomFileName()));
            using var player = new GamePlayer(copy.Options(QuestfallGame.ArenaScene));
            var progress = Veteran.LastArea.AreaProgressInfo;
            clearSeconds = progress.StageClearInfos.Average(stage => stage.StageClearDuration);
            progress.LastIdleCalcTime = Time.UtcNow.AddDays(-days);
            // A tuple is evaluated from left to right, so the loot is counted after the reckoning
            // has run and outside its time.
            return (Timing.Of(() => progress.CalculateIdleProgress()), progress.AccumulatedLoot.Count);
        }
    }

    /// <summary>The idle panel works a long absence out over frames, a share in each: a month rolled, then the rest's finds.</summary>
    private static void MeasureFrameShares(Veteran veteran)
    {
        using var player = new GamePlayer(veteran.Options(QuestfallGame.ArenaScene));
        var progress = Veteran.LastArea.AreaProgressInfo;
        progress.LastIdleCalcTime = Time.UtcNow.AddDays(-365);
        var reckoning = progress.StartIdleReckoning();
        var shares = new List<double>();
        for (var isDone = false; !isDone;)
        {
            // The loop runs at least once, so shares is not empty when its maximum and first entry
            // are read. Crediting is timed apart and does not count towards the limit of a frame.
            shares.Add(Timing.Of(() => isDone = reckoning.AdvanceAFrame()));
        }

        var credit = Timing.Of(() => progress.Credit(reckoning));
        Report.Figure("idle_frame_share_ms", shares.Max(), atMost: 50);
        Report.Remark($"the panel works a year out in {shares.Count} frames: {shares.Median():F0} ms in the middle one,");
        Report.Remark($"{shares[0]:F0} ms in the first, which makes the rosters; crediting and saving take {credit:F0} ms");
    }

    /// <summary>The most that a year can bring: a return every month, and the loot collected only at the end.</summary>
    private static void MeasureAYearOfReturns(Veteran veteran)
    {
        using var player = new GamePlayer(veteran.Options(QuestfallGame.ArenaScene));
        var usual = ManagedMemory();
        var progress = Veteran.LastArea.AreaProgressInfo;
        var returns = Veteran.ReturnMonthlyForAYear(player);

        var found = progress.AccumulatedLoot.Count;
        var holding = ManagedMemory();
        Veteran.LastArea.CloseArea(ADArea.AreaState.Free);
        player.Step();
        var collected = ManagedMemory();
        var saves = Enumerable.Range(0, SaveBench.Saves).Select(_ => SaveBench.Save(player)).ToList();

        Report.Figure("save_after_year_ms", saves.Median(), atMost: 100);
        // The higher of the two later readings counts, less the one from before: 80 MB at first,
        // 200 holding the loot and 190 after collecting give 120, within the limit.
        Report.Figure("memory_after_year_mb", (Math.Max(holding, collected) - usual) / 1e6, atMost: 150);
        Report.Remark($"a year of monthly returns finds {found} things; the slowest return takes {returns.Max():F0} ms with its save");
        Report.Remark($"managed memory: {usual / 1e6:F0} MB before, {holding / 1e6:F0} MB holding the loot, {collected / 1e6:F0} MB after");
        var size = new FileInfo(player.SavePath).Length >> 10;
        Report.Remark($"the slowest save after collecting takes {saves.Max():F0} ms; the file holds {size} KB");
    }

    /// <summary>
    /// Collects first, so that the readings compare what is still referenced and not garbage
    /// awaiting collection.
    /// </summary>
    private static long ManagedMemory() => GC.GetTotalMemory(forceFullCollection: true);
}
