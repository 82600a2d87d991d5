/*
 * Turns the chronicles of several players into verdicts, each pairing an allowed range with
 * measured values. Some aims are measured player by player, while those on rematches and drop
 * rates pool the players first. An area or level not reached counts as infinite time, which breaks
 * its aim's upper limit. Judge sets up the measurements, and the comparison happens when a
 * verdict's IsMet is read.
 */
namespace Questfall.Playtest.Pacing;

/// <summary>The pace that the game's data is tuned to. Every player must meet every aim.</summary>
internal static class Aims
{
    public const int LastArea = 8;

    private const double Endless = double.PositiveInfinity;
    /// <summary>
    /// The hourly least of ln 2, about 0.69, makes some 499 drops a month, so of the monthly range
    /// only the top of 2000 binds, at about 2.8 an hour.
    /// </summary>
    private const double HoursPerMonth = 30 * 24;

    /// <summary>At this many drops an hour, every second hour has one.</summary>
    private static readonly double UsuallyDrops = Math.Log(2);

    public static List<Verdict> Judge(IReadOnlyList<Chronicle> players)
    {
        var rematches = players.SelectMany(player => player.Conquests.Values).Select(won => won.Rematches).OfType<Rematches>().ToList();
        // At least 1, so that the factors below never divide by zero: 3 revives without casting
        // against none with it give 3.
        var revives = Math.Max(1.0, rematches.Sum(rematch => rematch.Revives));
        var dropRates = Enumerable.Range(1, LastArea - 1).Select(area => DropsPerHour(players, area)).ToList();
        return
        [
            new("a new Finn wins area 1 without casting, minutes", 1.5, 2.5, players.Select(p => p.Conquests[1].Run.Length.TotalMinutes)),
            new("  with no revive", 0, 0, players.Select(p => (double)p.Conquests[1].Run.Revives)),
            new("area 2 is won, minutes", 0, 20, players.Select(p => DaysTo(p, 2) * 24 * 60)),
            new("area 3 is won, days", 0, 1, players.Select(p => DaysTo(p, 3))),
            new("area 5 is won, days", 0, 7, players.Select(p => DaysTo(p, 5))),
            new("area 8 is won, days", 14, 35, players.Select(p => DaysTo(p, LastArea))),
            new("a hero reaches level 60, days", 14, 35, players.Select(p => p.Level60?.TotalDays ?? Endless)),
            new("no wall: longest wait for the next area, days", 0, 14, players.Select(LongestWait)),
            new("areas that fall to the previous team unrevived", 0, 0, [rematches.Count(rematch => rematch.PreviousTeamWins)]),
            new("revives needed without casting, factor", 1.5, Endless, [rematches.Sum(r => r.RevivesWithoutCasting) / revives]),
            new("revives needed back to front, factor", 1.25, Endless, [rematches.Sum(r => r.RevivesBackToFront) / revives]),
            new("drops of an idle hour, each area", UsuallyDrops, Endless, dropRates),
            new("drops of an idle month, each area", 100, 2000, dropRates.Select(rate => rate * HoursPerMonth)),
            new("items that the first hour finds, on average", 1, Endless, players.Select(p => p.FirstHourFinds.Items)),
            new("passives that the first hour finds, on average", 1, Endless, players.Select(p => p.FirstHourFinds.Passives)),
        ];
    }

    /// <summary>Over all players, because one player's few days in an area are mostly luck.</summary>
    public static double DropsPerHour(IEnumerable<Chronicle> players, int area)
    {
        // Totals are divided rather than rates averaged: 2 drops in 1 hour and 10 in 9 hours give
        // 12 / 10 = 1.2.
        var harvests = players.Select(player => player.Harvests.GetValueOrDefault(area)).ToList();
        return harvests.Sum(harvest => harvest.Drops) / harvests.Sum(harvest => harvest.Hours);
    }

    private static double DaysTo(Chronicle player, int area) => player.Conquests.GetValueOrDefault(area)?.When.TotalDays ?? Endless;

    /// <summary>
    /// Wins on days 1, 3 and 10 give waits of 2 and 7. One unwon area makes the result infinite,
    /// and it is checked before subtracting because infinity minus infinity is NaN.
    /// </summary>
    private static double LongestWait(Chronicle player) => Enumerable.Range(2, LastArea - 1)
        .Max(area => player.Conquests.ContainsKey(area) ? DaysTo(player, area) - DaysTo(player, area - 1) : Endless);

    /// <summary>An aim, the range that it allows, and what was measured.</summary>
    internal sealed record Verdict(string Aim, double Least, double Most, IEnumerable<double> Measured)
    {
        /// <summary>
        /// Both ends are allowed, so a range of 0 to 0 demands exactly zero. One value outside
        /// fails the aim, and an empty sequence meets it.
        /// </summary>
        public bool IsMet => Measured.All(value => value >= Least && value <= Most);
    }
}
