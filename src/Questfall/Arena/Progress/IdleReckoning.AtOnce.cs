using System.Runtime.CompilerServices;
using Questfall.Units;
using Questfall.Units.Items;

namespace Questfall.Arena.Progress;

// The whole time away at once, each stage's enemies on a thread of their own: a month is millions of defeats. It loops by hand,
// as the runtime would compile each generic helper over these structures the first time a player returns.
public sealed partial class IdleReckoning
{
    /// <summary>The runs worked out apart before what they found is made: their experience is summed in their order.</summary>
    private const int RunsAtATime = 65536;

    /// <summary>Works out all the time that is left. It yields exactly what <see cref="Advance"/> would.</summary>
    internal void AdvanceToTheEnd()
    {
        RollApart();
        Advance(long.MaxValue);
    }

    /// <summary>
    /// Rolls as much of the rolled span as it can, as <see cref="Advance"/> would, run by run: each enemy draws on its own
    /// generator, so each stage's enemies can be defeated apart, and what they find is made afterwards in the order of the runs.
    /// Where the things found could reach the most that an area holds, it leaves the rest to be rolled run by run.
    /// </summary>
    private void RollApart()
    {
        // Setting a stage's enemies to be farmed draws on the game's generator, as it does in the run that first needs them.
        while (RollsNext && Array.Exists(farmers, enemies => enemies is null))
        {
            Advance(1);
        }

        if (!RollsNext || FarmersApart() is not { } all)
        {
            return;
        }

        var exps = new double[RunsAtATime];
        for (int runs; (runs = RunsAhead(exps.Length)) > 0;)
        {
            if (!TryFarmApart(all, runs, exps))
            {
                return;
            }
        }
    }

    /// <summary>Every stage's enemies, or none if any two share a generator and so cannot be defeated apart.</summary>
    private List<Enemy.Farmer>? FarmersApart()
    {
        var (all, generators) = (new List<Enemy.Farmer>(), new HashSet<QuickRandom>(ReferenceEqualityComparer.Instance));
        foreach (var enemies in farmers)
        {
            foreach (var enemy in enemies!)
            {
                all.Add(enemy);
                if (!generators.Add(enemy.Random))
                {
                    return null;
                }
            }
        }

        return all;
    }

    /// <summary>Works out that many runs apart, unless what they find could reach the most that an area holds.</summary>
    /// <returns>Whether it did; otherwise all is as it was.</returns>
    private bool TryFarmApart(List<Enemy.Farmer> all, int runs, double[] exps)
    {
        var before = new ulong[all.Count];
        for (var i = 0; i < before.Length; i++)
        {
            before[i] = all[i].Random.State;
        }

        var (moneys, findings) = (new double[stages.Length], new List<Find>[stages.Length]);
        Parallel.For(0, stages.Length, stage => findings[stage] = FarmApart(stage, runs, exps, out moneys[stage]));

        var (finds, most) = (new List<Find>(), found.Count);
        foreach (var some in findings)
        {
            finds.AddRange(some);
            foreach (var find in some)
            {
                most += Math.Min(find.Hits.Count, DropTable.MaxDrops);
            }
        }

        if (most >= room)
        {
            for (var i = 0; i < before.Length; i++)
            {
                all[i].Random.State = before[i];
            }

            return false;
        }

        finds.Sort((a, b) => a.Run != b.Run ? a.Run.CompareTo(b.Run) : a.Enemy.CompareTo(b.Enemy));
        foreach (var find in finds)
        {
            var (items, abilities) = farmers[find.Stage]![find.Enemy].Table.Make(find.Hits);
            Keep(items);
            Keep(abilities);
        }

        for (var run = 0; run < runs; run++)
        {
            Exp += exps[run];
            Step();
        }

        // The gold of each defeat is whole, so its sum does not depend on the order.
        foreach (var money in moneys)
        {
            Money += money;
        }

        return true;
    }

    /// <summary>How many of the next runs <see cref="Advance"/> would make, up to <paramref name="most"/>.</summary>
    private int RunsAhead(int most)
    {
        var (runs, left, stage) = (0, remaining, next);
        while (runs < most && Rolls(stage, left))
        {
            left -= RunOf(stage);
            stage = stage + 1 < stages.Length ? stage + 1 : 0;
            runs++;
        }

        return runs;
    }

    /// <summary>Takes the bonus, the time and the stage on by one run, as <see cref="Advance"/> does around each.</summary>
    private void Step()
    {
        var run = RunOf(next);
        Bonus += run * ADAreaProgressInfo.BonusPerSecond;
        remaining -= run;
        last = next;
        next = next + 1 < stages.Length ? next + 1 : 0;
    }

    /// <summary>Defeats one stage's enemies in each of its next runs, on a thread of its own.</summary>
    /// <param name="exps">Each run's experience, written for this stage's runs.</param>
    /// <param name="money">The gold of them all.</param>
    /// <returns>Who may have found what.</returns>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private List<Find> FarmApart(int farmed, int runs, double[] exps, out double money)
    {
        var enemies = farmers[farmed]!;
        var (bonus, stage, finds) = (Bonus, next, new List<Find>());
        money = 0;
        for (var run = 0; run < runs; run++)
        {
            var (thisStage, length) = (stage, RunOf(stage));
            bonus += length * ADAreaProgressInfo.BonusPerSecond;
            stage = stage + 1 < stages.Length ? stage + 1 : 0;
            if (thisStage != farmed)
            {
                continue;
            }

            var kill = KillAt(bonus);
            double runMoney = 0, exp = 0;
            for (var enemy = 0; enemy < enemies.Length; enemy++)
            {
                if (enemies[enemy].DefeatElsewhere(kill, ref runMoney, ref exp) is { } hits)
                {
                    finds.Add(new Find(run, farmed, enemy, hits));
                }
            }

            money += runMoney;
            exps[run] = exp;
        }

        return finds;
    }

    private sealed record Find(int Run, int Stage, int Enemy, List<int> Hits);
}
