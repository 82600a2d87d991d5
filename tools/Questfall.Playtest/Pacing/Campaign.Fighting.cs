using Questfall.Arena.Areas;

namespace Questfall.Playtest.Pacing;

// Who fights where, and when the loot is fetched.
internal sealed partial class Campaign
{
    /// <summary>A team this far below an area's first enemies doesn't try it.</summary>
    private const int HopelessGap = 6;

    private static readonly TimeSpan EagerDays = TimeSpan.FromDays(2);
    private static readonly TimeSpan LesserAreasRest = TimeSpan.FromHours(20);

    private readonly Dictionary<ADArea, DateTime> farmedSince = [];

    /// <summary>The sum of the levels with which the player last lost each area.</summary>
    private readonly Dictionary<ADArea, int> lostWith = [];

    private static int NumberOf(ADArea area) => area.ADAreaData.Area;

    /// <summary>Collecting means winning the area again, so after the first days only the best one is worth it at every visit.</summary>
    private void CollectWhatIsDue()
    {
        foreach (var (area, since) in farmedSince.ToList())
        {
            if (NumberOf(area) == chronicle.Conquests.Count || Elapsed < EagerDays || Time.UtcNow - since > LesserAreasRest)
            {
                Collect(area);
            }
        }
    }

    private void Collect(ADArea area)
    {
        if (!farmedSince.Remove(area, out var since))
        {
            return;
        }

        var progress = area.AreaProgressInfo;
        var foundInBattle = progress.AccumulatedLoot.Count;
        progress.CalculateIdleProgress();
        ExpectWhileAway(area, since);
        var (hours, drops) = chronicle.Harvests.GetValueOrDefault(NumberOf(area));
        hours += (Time.UtcNow - since).TotalHours;
        chronicle.Harvests[NumberOf(area)] = (hours, drops + progress.AccumulatedLoot.Count - foundInBattle);
        NoteFinds();
        area.CloseArea(ADArea.AreaState.Free);
    }

    private void PushOn()
    {
        if (Frontier is not { } area || !Buy(area))
        {
            return;
        }

        BuySlots(area);
        var levels = LineUps.Best(area, FreeHeroes).Select(entry => entry.Hero.Level).ToList();

        // After a defeat it takes another level all round, or another hero, to hope again.
        if (levels.Sum() >= lostWith.GetValueOrDefault(area) + levels.Count && !Fight(area))
        {
            lostWith[area] = levels.Sum();
        }
    }

    /// <summary>The best heroes take the best area, and so on down. Each team gets a second try.</summary>
    private void ManWonAreas()
    {
        foreach (var area in areas.Take(chronicle.Conquests.Count).Reverse())
        {
            if (area.State != ADArea.AreaState.Free)
            {
                continue;
            }

            BuySlots(area);
            if (!Fight(area))
            {
                Fight(area);
            }
        }
    }

    private bool Fight(ADArea area, bool casts = true)
    {
        var lineUp = LineUps.Best(area, FreeHeroes);
        if (lineUp.Length == 0 || lineUp.Average(entry => entry.Hero.Level) < area.AllAreaStageTemplates[0].GetDifficulty(1) - HopelessGap)
        {
            return false;
        }

        foreach (var (hero, _) in lineUp)
        {
            Outfitter.Outfit(hero);
        }

        var setOut = new TeamSheet(lineUp);
        var run = Expedition.Play(player, NumberOf(area), lineUp, MaxRevives, casts);
        NoteFinds();
        if (run.IsWon)
        {
            ExpectInBattle(run);
            farmedSince[area] = Time.UtcNow;
            chronicle.Conquests.TryAdd(NumberOf(area), new(Elapsed, run, setOut, new TeamSheet(lineUp)));
        }

        return run.IsWon;
    }
}
