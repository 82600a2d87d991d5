using System.Runtime.CompilerServices;
using Questfall.Units;
using Questfall.Units.Entities;

namespace Questfall.Arena.Progress;

/// <summary>
/// One working-out of what an area yielded while the player was away, which can be spread over frames. Nothing reaches the area
/// before <see cref="ADAreaProgressInfo.Credit"/>, so a reckoning that is dropped half-way leaves the area as it was.
/// </summary>
/// <remarks>The runs of the first <see cref="RolledSpan"/> are rolled one by one, and those of the rest counted together.</remarks>
public sealed partial class IdleReckoning
{
    /// <summary>As much of an absence as can be rolled kill by kill in the time that a player waits: a month.</summary>
    public static readonly TimeSpan RolledSpan = TimeSpan.FromDays(30);

    /// <summary>The kills to work out in one frame: some milliseconds' work, so that a month away takes about a dozen frames.</summary>
    private const long KillsPerFrame = 400_000;

    /// <summary>What a thing found weighs against a kill in <see cref="Advance"/>: making it costs about as much.</summary>
    private const int KillsPerFind = 50;

    /// <summary>What a find of the runs counted together weighs: the defeats skipped to it are drawn too.</summary>
    private const int KillsPerFindTogether = 6 * KillsPerFind;

    private readonly StageClearInformation[] stages;

    /// <summary>Each stage's enemies, set to be farmed when the stage is first run.</summary>
    private readonly Enemy.Farmer[]?[] farmers;
    private readonly double rolled;

    /// <summary>The time left when the rolled span ends; below 0 if the whole absence is rolled.</summary>
    private readonly double rolledUntil;
    private readonly List<IGameItem> found = [];
    private readonly int room;
    private double remaining;
    private int next;
    private int last = -1;
    private RunsInBulk? rest;

    /// <param name="rolledSeconds">How much of the time is rolled one by one.</param>
    internal IdleReckoning(ADAreaProgressInfo progress, double seconds, double rolledSeconds)
    {
        stages = [.. progress.StageClearInfos];
        farmers = new Enemy.Farmer[stages.Length][];
        remaining = seconds;
        rolled = Math.Min(seconds, rolledSeconds);
        rolledUntil = seconds - rolledSeconds;
        next = stages.Count(info => info.StageNumber <= progress.LastIdleCalcedStage) % stages.Length;
        Bonus = StartBonus = progress.IdleBonus;
        room = Math.Max(0, ADAreaProgressInfo.MostUncollectedThings - progress.AccumulatedLoot.Count);
    }

    /// <summary>Whether there is no time left for another run, nor a thing to find in the runs counted together.</summary>
    public bool IsDone => !RollsNext && (rest is null ? !(RunOf(next) <= remaining) : found.Count >= room || !rest.FindsMore);

    /// <summary>How much of the rolled span has been worked out, from 0 to 1: the rest takes a few frames at most.</summary>
    public double Share => rolled > 0 ? Math.Clamp(1 - ((remaining - Math.Max(0, rolledUntil)) / rolled), 0, 1) : 1;

    internal bool RanAny => last >= 0;

    internal double StartBonus { get; }

    internal double Bonus { get; private set; }

    internal int LastStage => stages[last].StageNumber;

    internal double Money { get; private set; }

    internal double Exp { get; private set; }

    internal IReadOnlyList<IGameItem> Found => found;

    /// <summary>Whether the next run is rolled one by one.</summary>
    private bool RollsNext => Rolls(next, remaining);

    /// <summary>Works out one frame's share of the time away.</summary>
    /// <returns>Whether the time is used up.</returns>
    public bool AdvanceAFrame() => Advance(KillsPerFrame);

    /// <summary>Works out runs until about this many kills are done, or the time is used up.</summary>
    /// <returns>Whether the time is used up.</returns>
    internal bool Advance(long kills)
    {
        long done = 0;
        while (done < kills && RollsNext)
        {
            var stage = stages[next];
            var run = RunOf(next);
            Bonus += run * ADAreaProgressInfo.BonusPerSecond;
            var finds = found.Count;
            var enemies = farmers[next] ??= FarmersOf(stage);
            FarmOnce(enemies);
            done += enemies.Length + ((found.Count - finds) * KillsPerFind);
            remaining -= run;
            last = next;
            next = next + 1 < stages.Length ? next + 1 : 0;
        }

        if (done < kills && !IsDone)
        {
            CountTheRest(kills - done);
        }

        return IsDone;
    }

    /// <summary>Counts the runs past the rolled span together, and then makes what they found, about this many kills' worth.</summary>
    private void CountTheRest(long kills)
    {
        if (rest is null)
        {
            for (var stage = 0; stage < stages.Length; stage++)
            {
                farmers[stage] ??= FarmersOf(stages[stage]);
            }

            rest = new RunsInBulk([.. Enumerable.Range(0, stages.Length).Select(RunOf)], farmers!, next, remaining, Bonus);
            (remaining, Bonus, Money, Exp, next) = (rest.SecondsLeft, rest.Bonus, Money + rest.Money, Exp + rest.Exp, rest.Next);
            last = rest.Runs > 0 ? rest.Last : last;
        }

        for (long done = 0; done < kills && found.Count < room && rest.NextFind() is var (stage, enemy, hits); done += KillsPerFindTogether)
        {
            var (items, abilities) = farmers[stage]![enemy].Table.Make(hits);
            Keep(items);
            Keep(abilities);
        }
    }

    private double RunOf(int stage) => stages[stage].StageClearDuration * ADAreaProgressInfo.RunFactor;

    /// <summary>Whether a run of the stage is rolled one by one when this much time is left.</summary>
    private bool Rolls(int stage, double left) => RunOf(stage) <= left && left > rolledUntil;

    // A month is millions of kills, and is over before the runtime would optimise this by itself.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void FarmOnce(Enemy.Farmer[] enemies)
    {
        var kill = KillAt(Bonus);
        double money = 0, exp = 0;

        foreach (ref readonly var enemy in enemies.AsSpan())
        {
            if (enemy.Defeat(kill, found.Count < room, ref money, ref exp) is var (items, abilities))
            {
                Keep(items);
                Keep(abilities);
            }
        }

        Money += money;
        Exp += exp;
    }

    internal static Enemy.Kill KillAt(double bonusSoFar)
    {
        var bonus = (float)(bonusSoFar / ADAreaProgressInfo.MaxIdleBonus);
        var expMultiplier = Multiplier(ADAreaProgressInfo.FullExpMultiplier, bonus);
        var goldMultiplier = Multiplier(ADAreaProgressInfo.FullGoldMultiplier, bonus);
        var dropMultiplier = Multiplier(ADAreaProgressInfo.FullDropMultiplier, bonus);
        return new Enemy.Kill(Enemy.LuckOf(dropMultiplier), goldMultiplier, expMultiplier);
    }

    private static Enemy.Farmer[] FarmersOf(StageClearInformation stage)
    {
        var roster = stage.Roster;
        var enemies = new Enemy.Farmer[roster.Length];
        for (var i = 0; i < roster.Length; i++)
        {
            enemies[i] = roster[i].StartFarming();
        }

        return enemies;
    }

    private void Keep(IEnumerable<IGameItem> things) => found.AddRange(things.Take(room - found.Count));

    // With hardly any bonus, rounding can leave the result a hair below 1, which the drops refuse.
    private static double Multiplier(double full, float bonus) => Math.Max(1, Helpers.Math.Lerp(1, full, bonus));
}
