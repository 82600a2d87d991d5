using Questfall.Units;

namespace Questfall.Arena.Progress;

/// <summary>
/// The runs of a long absence past the span that is rolled one by one, counted together. Their gold and experience are the mean
/// of each defeat at the bonus of its run, summed in closed form while the bonus grows run by run. What they find is drawn enemy
/// by enemy, skipping the defeats that find nothing, and handed out in the order of the runs.
/// </summary>
internal sealed class RunsInBulk
{
    private readonly Enemy.Farmer[][] farmers;
    private readonly int first;
    private readonly double startBonus;

    /// <summary>When each run of a round of the stages ends, counted from the round's start, in the order that they are run.</summary>
    private readonly double[] ends;

    /// <summary>The defeats that will find something next, earliest first.</summary>
    private readonly PriorityQueue<Finder, (double Time, int Order)> finders = new();

    /// <param name="runs">Each stage's run, in seconds.</param>
    /// <param name="farmers">Each stage's enemies.</param>
    /// <param name="next">The stage that is run first.</param>
    /// <param name="seconds">The time to fill with whole runs.</param>
    /// <param name="bonus">The idle bonus before the first of them.</param>
    public RunsInBulk(double[] runs, Enemy.Farmer[][] farmers, int next, double seconds, double bonus)
    {
        (this.farmers, first, startBonus) = (farmers, next, bonus);
        ends = new double[runs.Length];
        for (var i = 0; i < runs.Length; i++)
        {
            ends[i] = (i > 0 ? ends[i - 1] : 0) + runs[StageAt(i)];
        }

        var round = ends[^1];
        var rounds = Math.Floor(seconds / round);
        rounds -= rounds * round > seconds ? 1 : 0;
        var tail = 0;
        while (tail < runs.Length && rounds * round + ends[tail] <= seconds)
        {
            tail++;
        }

        var counted = (rounds * round) + (tail > 0 ? ends[tail - 1] : 0);
        (SecondsLeft, Runs) = (seconds - counted, (rounds * runs.Length) + tail);
        Bonus = bonus + (counted * ADAreaProgressInfo.BonusPerSecond);
        (Next, Last) = (StageAt(tail), StageAt(tail + runs.Length - 1));

        var order = 0;
        for (var i = 0; i < runs.Length; i++)
        {
            // The stage at i runs once more in the unfinished round.
            var kills = (long)rounds + (i < tail ? 1 : 0);
            var bonuses = (kills * BonusAt(i, 0)) + (ADAreaProgressInfo.BonusPerSecond * round * kills * (kills - 1) / 2);
            foreach (var (enemy, index) in farmers[StageAt(i)].Select((enemy, index) => (enemy, index)))
            {
                Money += enemy.MeanGold * MultipliedOver(ADAreaProgressInfo.FullGoldMultiplier, kills, bonuses);
                Exp += enemy.MeanExperience * MultipliedOver(ADAreaProgressInfo.FullExpMultiplier, kills, bonuses);
                Enqueue(new Finder(i, index, order++, kills, enemy));
            }
        }

        double BonusAt(int i, long kill) => bonus + (ADAreaProgressInfo.BonusPerSecond * ((kill * round) + ends[i]));
    }

    /// <summary>How many runs there were time for; a double, as the clock's last day holds billions.</summary>
    public double Runs { get; }

    public double SecondsLeft { get; }

    public double Bonus { get; }

    public double Money { get; }

    public double Exp { get; }

    /// <summary>The stage after the last run.</summary>
    public int Next { get; }

    /// <summary>The stage of the last run, if there was any.</summary>
    public int Last { get; }

    /// <summary>Whether any defeat is left that finds something.</summary>
    public bool FindsMore => finders.Count > 0;

    /// <summary>The next defeat, in the order of the runs, that finds something.</summary>
    /// <returns>Its stage, its enemy in the stage's roster and what it found, or none when no defeat is left that finds anything.</returns>
    public (int Stage, int Enemy, List<int> Hits)? NextFind()
    {
        while (finders.TryDequeue(out var finder, out _))
        {
            // A first draw below the chance of any hit lets one hit.
            var (table, random) = (finder.Farmer.Table, finder.Farmer.Random);
            var hits = table.HitsAfter(random.NextDouble() * finder.Chance, finder.Luck, random);
            finder.Kill++;
            Enqueue(finder);
            if (hits is not null)
            {
                return (StageAt(finder.Position), finder.Enemy, hits);
            }
        }

        return null;
    }

    // The multipliers are linear in the bonus: the sum over the runs takes the sum of their bonuses. Below 1 they are not, but the
    // bonus of a month is already far above that.
    private static double MultipliedOver(double full, long runs, double bonuses) =>
        runs + ((full - 1) * bonuses / ADAreaProgressInfo.MaxIdleBonus);

    private int StageAt(int i) => (first + i) % ends.Length;

    private double TimeOf(Finder finder) => (finder.Kill * ends[^1]) + ends[finder.Position];

    private double LuckAt(int position, long kill) =>
        IdleReckoning.KillAt(startBonus + (ADAreaProgressInfo.BonusPerSecond * ((kill * ends[^1]) + ends[position]))).Luck;

    /// <summary>Queues the enemy's next defeat that finds something, if any is left.</summary>
    /// <remarks>
    /// The defeats between two finds are skipped in one draw, at the chance of the last defeat of a stretch in which the bonus at
    /// most doubles; a defeat skipped to is then kept at its own chance's share of that one. As the chance only grows with the
    /// bonus, each defeat finds something at exactly its own chance, however long the stretch.
    /// </remarks>
    private void Enqueue(Finder finder)
    {
        var (table, random) = (finder.Farmer.Table, finder.Farmer.Random);
        while (finder.Kill < finder.Kills)
        {
            if (finder.Kill >= finder.StretchEnd)
            {
                finder.StretchEnd = Math.Min(finder.Kills, (2 * finder.Kill) + 1);
                finder.Most = table.ChanceOfAny(LuckAt(finder.Position, finder.StretchEnd - 1));
            }

            var most = finder.Most;
            var skip = most >= 1 ? 0 : Math.Floor(Math.Log(1 - random.NextDouble()) / double.LogP1(-most));
            if (!(most > 0 && finder.Kill + skip < finder.StretchEnd))
            {
                finder.Kill = finder.StretchEnd;
                continue;
            }

            finder.Kill += (long)skip;
            finder.Luck = LuckAt(finder.Position, finder.Kill);
            finder.Chance = table.ChanceOfAny(finder.Luck);
            if (random.NextDouble() * most < finder.Chance)
            {
                finders.Enqueue(finder, (TimeOf(finder), finder.Order));
                return;
            }

            finder.Kill++;
        }
    }

    /// <param name="Position">The place of its stage in a round.</param>
    /// <param name="Enemy">Its place in the stage's roster.</param>
    /// <param name="Order">Its place among all the enemies of a round.</param>
    /// <param name="Kills">How often it is defeated in all.</param>
    private sealed record Finder(int Position, int Enemy, int Order, long Kills, Enemy.Farmer Farmer)
    {
        /// <summary>The next of its defeats to be drawn, or the one queued.</summary>
        public long Kill { get; set; }

        /// <summary>The luck of the defeat queued, and its chance to find anything.</summary>
        public double Luck { get; set; }

        public double Chance { get; set; }

        /// <summary>The end of the stretch of defeats being skipped through, and the chance of its last.</summary>
        public long StretchEnd { get; set; }

        public double Most { get; set; }
    }
}
