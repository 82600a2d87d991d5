/*
 * Runs the pacing check from seeds to exit code. Run makes one Chronicle per seed, and PlayAll has
 * Campaign and then Rematches fill it in parallel. Only when all players are done do the two
 * tables read the chronicles and Aims judge them, so printing needs no locking. The helpers at the
 * end turn times, ranges and missing results into text.
 */
using Questfall.Playtest.Hosting;
using static System.FormattableString;

namespace Questfall.Playtest.Pacing;

/// <summary>Plays the whole game once for each seed, prints when each area fell, and judges that against the <see cref="Aims"/>.</summary>
public static class PacingRun
{
    private const int Threads = 4;
    private const int ColumnWidth = 22;

    private static readonly int[] UsualSeeds = [1, 2, 3, 4];

    /// <param name="seeds">The even ones pay with shards as well as gold. None stands for the usual four.</param>
    /// <returns>1 when an aim is missed.</returns>
    public static int Run(IReadOnlyList<int> seeds)
    {
        // The usual seeds give two players who pay in gold only (1 and 3) and two who also trade
        // heroes for shards (2 and 4).
        var players = (seeds.Count > 0 ? seeds : UsualSeeds).Select(seed => new Chronicle(seed, tradesHeroes: seed % 2 == 0)).ToList();
        PlayAll(players);
        PrintConquests(players);
        PrintRematches(players);
        var verdicts = Aims.Judge(players);
        verdicts.ForEach(Print);
        // All verdicts are printed before this, so a missed aim doesn't hide the later ones.
        return verdicts.TrueForAll(verdict => verdict.IsMet) ? 0 : 1;
    }

    private static void PlayAll(List<Chronicle> players)
    {
        try
        {
            Parallel.ForEach(players, new() { MaxDegreeOfParallelism = Threads }, player =>
            {
                Campaign.Play(player);
                Rematches.PlayAll(player);
            });
        }
        catch (AggregateException faults) when (faults.InnerException is PlaytestException fault)
        {
            // Parallel.ForEach wraps what its workers throw. When the first fault is a
            // PlaytestException, its message is thrown again unwrapped, so that callers can catch
            // that type; other faults pass through as they are.
            throw new PlaytestException(fault.Message);
        }
    }

    private static void PrintConquests(List<Chronicle> players)
    {
        Console.WriteLine("When each area falls (to how many heroes, of what level):");
        PrintRow("", players.Select(player => $"seed {player.Seed}, {(player.TradesHeroes ? "shards" : "gold only")}"));
        for (var area = 1; area <= Aims.LastArea; area++)
        {
            PrintRow($"area {area}", players.Select(player => player.Conquests.TryGetValue(area, out var won)
                ? Invariant($"{Describe(won.When)} ({won.SetOut.Size} x {won.SetOut.Level:0})")
                : "never"));
        }

        PrintRow("level 60", players.Select(player => player.Level60 is { } when ? Describe(when) : "never"));
        PrintRow("first item", players.Select(player => Found(player.FirstItem, player.FirstHourFinds.Items)));
        PrintRow("first passive", players.Select(player => Found(player.FirstPassive, player.FirstHourFinds.Passives)));
        PrintRow("heroes", players.Select(player => $"{player.Heroes}"));
        PrintRow("invocations", players.Select(player => $"{player.Invocations}"));
        PrintRow("slots bought", players.Select(player => $"{player.SlotsBought}"));
        // Counts idle drops only, because Campaign.Collect subtracts the loot that was already
        // there from battle.
        PrintRow("things found", players.Select(player => $"{player.Harvests.Values.Sum(harvest => harvest.Drops)}"));
        Console.WriteLine();
    }

    /// <summary>Such as "42 min (1.25 in 1 h)": when the first was seen, and how many the first hour finds on average.</summary>
    private static string Found(TimeSpan? first, double firstHour) =>
        Invariant($"{(first is { } when ? Describe(when) : "never")} ({firstHour:0.00} in 1 h)");

    private static void PrintRematches(List<Chronicle> players)
    {
        Console.WriteLine("Each area, on average:");
        PrintRow("", ["first win, minutes", "revives in a rematch", "without casting", "back to front", "drops an idle hour"]);
        for (var area = 1; area <= Aims.LastArea; area++)
        {
            // Players who never won the area are left out, so an average may rest on fewer players
            // than there are seeds.
            var wins = players.Select(player => player.Conquests.GetValueOrDefault(area)).OfType<Chronicle.Conquest>().ToList();
            // Averages over nullable numbers skip nulls and give null for an empty list instead of
            // throwing, so an area that nobody won gets dashes. The last area has no figure for
            // idle drops.
            double?[] cells =
            [
                wins.Average(won => (double?)won.Run.Length.TotalMinutes),
                wins.Average(won => won.Rematches?.Revives),
                wins.Average(won => won.Rematches?.RevivesWithoutCasting),
                wins.Average(won => won.Rematches?.RevivesBackToFront),
                area < Aims.LastArea ? Aims.DropsPerHour(players, area) : null,
            ];
            PrintRow($"area {area}", cells.Select(cell => cell is null ? "-" : Invariant($"{cell:0.0#}")));
        }

        Console.WriteLine();
    }

    private static void Print(Aims.Verdict verdict)
    {
        // An infinite upper bound marks an aim with a minimum only.
        var aim = double.IsFinite(verdict.Most) ? Span(verdict.Least, verdict.Most) : Invariant($"at least {verdict.Least:0.##}");
        var measured = Span(verdict.Measured.Min(), verdict.Measured.Max());
        Console.WriteLine($"{(verdict.IsMet ? "met" : "MISSED"),-7}{verdict.Aim,-50}{measured,-18}aim: {aim}");
    }

    /// <summary>
    /// PadRight never cuts, so a cell longer than the column width pushes the rest of its row to
    /// the right.
    /// </summary>
    private static void PrintRow(string title, IEnumerable<string> cells) =>
        Console.WriteLine($"{title,-14}{string.Concat(cells.Select(cell => cell.PadRight(ColumnWidth)))}".TrimEnd());

    /// <summary>
    /// Compares before rounding, so 1.501 and 1.502 print as "1.5 to 1.5".
    /// </summary>
    private static string Span(double least, double most) =>
        least == most ? Invariant($"{least:0.##}") : Invariant($"{least:0.##} to {most:0.##}");

    /// <summary>
    /// The unit is chosen before rounding: 59.6 minutes print as "60 min", not "1 h", and 36 hours
    /// as "1.5 d".
    /// </summary>
    private static string Describe(TimeSpan time) =>
        time.TotalHours < 1 ? Invariant($"{time.TotalMinutes:0} min")
        : time.TotalDays < 1 ? Invariant($"{time.TotalHours:0} h")
        : Invariant($"{time.TotalDays:0.0} d");
}
