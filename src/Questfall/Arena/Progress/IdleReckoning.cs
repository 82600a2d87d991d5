using System.Runtime.CompilerServices;
using Questfall.Units;
using Questfall.Units.Entities;

namespace Questfall.Arena.Progress;

/// <summary>
/// One working-out of what an area yielded while the player was away, which can be spread over frames. Nothing reaches the area
/// before <see cref="ADAreaProgressInfo.Credit"/>, so a reckoning that is dropped half-way leaves the area as it was.
/// </summary>
public sealed partial class IdleReckoning
{
    /// <summary>The kills to work out in one frame: some milliseconds' work, so that a month away takes about twenty frames.</summary>
    public const long KillsPerFrame = 250_000;

    /// <summary>What a thing found weighs against a kill in <see cref="Advance"/>: making it costs about as much.</summary>
    private const int KillsPerFind = 50;

    private readonly StageClearInformation[] stages;

    /// <summary>Each stage's enemies, set to be farmed when the stage is first run.</summary>
    private readonly Enemy.Farmer[]?[] farmers;
    private readonly double counted;
    private readonly List<IGameItem> found = [];
    private readonly int room;
    private double remaining;
    private int next;
    private int last = -1;

    internal IdleReckoning(ADAreaProgressInfo progress, double seconds)
    {
        stages = [.. progress.StageClearInfos];
        farmers = new Enemy.Farmer[stages.Length][];
        remaining = counted = seconds;
        next = stages.Count(info => info.StageNumber <= progress.LastIdleCalcedStage) % stages.Length;
        Bonus = StartBonus = progress.IdleBonus;
        room = Math.Max(0, ADAreaProgressInfo.MostUncollectedThings - progress.AccumulatedLoot.Count);
    }

    /// <summary>Whether there is no time left for another run.</summary>
    public bool IsDone => !(stages[next].StageClearDuration * ADAreaProgressInfo.RunFactor <= remaining);

    /// <summary>How much of the time away has been worked out, from 0 to 1.</summary>
    public double Share => counted > 0 ? Math.Clamp(1 - (remaining / counted), 0, 1) : 1;

    internal bool RanAny => last >= 0;

    internal double StartBonus { get; }

    internal double Bonus { get; private set; }

    internal int LastStage => stages[last].StageNumber;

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
            var enemies = farmers[next] ??= FarmersOf(stage);
            FarmOnce(enemies);
            done += enemies.Length + ((found.Count - finds) * KillsPerFind);
            remaining -= run;
            last = next;
            next = next + 1 < stages.Length ? next + 1 : 0;
        }

        return IsDone;
    }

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

    private static Enemy.Kill KillAt(double bonusSoFar)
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
