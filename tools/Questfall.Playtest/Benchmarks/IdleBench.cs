namespace Questfall.Playtest.Benchmarks;

/// <summary>Working out what the last area has yielded while the player was away.</summary>
internal static class IdleBench
{
    private const int Rounds = 1;

    public static void Measure(Veteran veteran)
    {
        var clearSeconds = 0.0;

        // The month is measured as a player meets it, first thing after a start; the ratio needs both sides warm.
        var first = Return(days: 30);
        var months = Enumerable.Range(0, Rounds).Select(_ => Return(days: 30)).ToList();
        var years = Enumerable.Range(0, Rounds).Select(_ => Return(days: 365)).ToList();
        var (month, year) = (months.Select(each => each.Time).Median(), years.Select(each => each.Time).Median());
        Report.Figure("idle_30_days_ms", first.Time, atMost: 250);
        Report.Figure("idle_year_over_30_days", year / month, atMost: 15);
        Report.Remark($"the team clears a stage in {clearSeconds:F1} s");
        Report.Remark($"once warm, 30 days take {month:F0} ms and drop {first.Drops} things; a year {year:F0} ms and {years[0].Drops}");

        (double Time, int Drops) Return(int days)
        {
            var copy = veteran.CopyTo(Path.Combine(veteran.Folder, Path.GetRandomFileName()));
            using var player = new GamePlayer(copy.Options(QuestfallGame.ArenaScene));
            var progress = Veteran.LastArea.AreaProgressInfo;
            clearSeconds = progress.StageClearInfos.Average(stage => stage.StageClearDuration);
            progress.LastIdleCalcTime = Time.UtcNow.AddDays(-days);
            return (Timing.Of(() => progress.CalculateIdleProgress()), progress.AccumulatedLoot.Count);
        }
    }
}
