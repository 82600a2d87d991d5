using System.Runtime.CompilerServices;
using Questfall.Units.Entities;

namespace Questfall.Arena.Progress;

/// <summary>
/// One working-out of what an area yielded while the player was away, which can be spread over frames. Nothing reaches the area
/// before <see cref="ADAreaProgressInfo.Credit"/>, so a reckoning that is dropped half-way leaves the area as it was.
/// </summary>
public sealed class IdleReckoning
{
    /// <summary>The kills to work out in one frame: some milliseconds' work, so that a month away takes about twenty frames.</summary>
    public const long KillsPerFrame = 250_000;

    /// <summary>What a thing found weighs against a kill in <see cref="Advance"/>: making it costs about as much.</summary>
    private const int KillsPerFind = 50;

    private readonly IReadOnlyList<StageClearInformation> stages;
    private readonly double counted;
    private readonly List<IGameItem> found = [];
    private readonly int room;
    private double remaining;
    private int next;

    internal IdleReckoning(ADAreaProgressInfo progress, double seconds)
    {
        stages = progress.StageClearInfos;
        remaining = counted = seconds;
        next = stages.Count(info => info.StageNumber <= progress.LastIdleCalcedStage) % stages.Count;
        Bonus = StartBonus = progress.IdleBonus;
        room = Math.Max(0, ADAreaProgressInfo.MostUncollectedThings - progress.AccumulatedLoot.Count);
    }

    /// <summary>Whether there is no time left for another run.</summary>
    public bool IsDone => !(stages[next].StageClearDuration * ADAreaProgressInfo.RunFactor <= remaining);

    /// <summary>How much of the time away has been worked out, from 0 to 1.</summary>
    public double Share => counted > 0 ? Math.Clamp(1 - (remaining / counted), 0, 1) : 1;

    internal bool RanAny { get; private set; }

    internal double StartBonus { get; }

    internal double Bonus { get; private set; }

    internal int LastStage { get; private set; }

    internal double Money { get; private set; }

    internal double Exp { get; private set; }

    internal IReadOnlyList<IGameItem> Found => found;

    /// <summary>Works out runs until about this many kills are done, or the time is used up.</summary>
    /// <returns>Whether the time is used up.</returns>
    public bool Advance(long kills)
    {
        long done = 0;
        while (done < kills && !IsDone)
        {
            var stage = stages[next];
            var run = stage.StageClearDuration * ADAreaProgressInfo.RunFactor;
            Bonus += run * ADAreaProgressInfo.BonusPerSecond;
            var finds = found.Count;
            FarmOnce(stage);
            done += stage.Roster.Length + ((found.Count - finds) * KillsPerFind);
            remaining -= run;
            next = (next + 1) % stages.Count;
            LastStage = stage.StageNumber;
            RanAny = true;
        }

        return IsDone;
    }

    // A month is millions of kills, and is over before the runtime would optimise this by itself.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void FarmOnce(StageClearInformation stage)
    {
        var bonus = (float)(Bonus / ADAreaProgressInfo.MaxIdleBonus);
        var expMultiplier = Multiplier(ADAreaProgressInfo.FullExpMultiplier, bonus);
        var goldMultiplier = Multiplier(ADAreaProgressInfo.FullGoldMultiplier, bonus);
        var dropMultiplier = Multiplier(ADAreaProgressInfo.FullDropMultiplier, bonus);
        double money = 0, exp = 0;

        foreach (var enemy in stage.Roster)
        {
            var drops = enemy.GetDrops(expMultiplier, goldMultiplier, dropMultiplier, findsThings: found.Count < room);
            if (drops.Items.Length + drops.Abilities.Length > 0)
            {
                Keep(drops.Items);
                Keep(drops.Abilities);
            }

            money += drops.Money;
            exp += drops.Exp;
        }

        Money += money;
        Exp += exp;
    }

    private void Keep(IEnumerable<IGameItem> things) => found.AddRange(things.Take(room - found.Count));

    // With hardly any bonus, rounding can leave the result a hair below 1, which the drops refuse.
    private static double Multiplier(double full, float bonus) => Math.Max(1, Helpers.Math.Lerp(1, full, bonus));
}
