using System.Runtime.CompilerServices;

namespace Questfall.Arena.Progress;

// What the heroes farm while the player is away.
public sealed partial class ADAreaProgressInfo
{
    /// <summary>The full scale of the idle bonus. It is no limit: the bonus grows on beyond it.</summary>
    public const double MaxIdleBonus = 1000;

    /// <summary>Heroes left to themselves take this much longer over a stage.</summary>
    private const double RunFactor = 1.2f;

    /// <summary>The full bonus is earned by thirty days of farming.</summary>
    private const double BonusPerSecond = MaxIdleBonus / 30 / 24 / 60 / 60;

    // What the full bonus multiplies the yields by.
    private const double FullExpMultiplier = 10;
    private const double FullGoldMultiplier = 20;
    private const double FullDropMultiplier = 5;

    /// <summary>The moment up to which the heroes' farming has been counted.</summary>
    public DateTime LastIdleCalcTime { get; set; }

    /// <summary>The number of the stage that was farmed last, or 0.</summary>
    public int LastIdleCalcedStage { get; private set; }

    public double IdleBonus { get; private set; }

    /// <summary>Kept for the idle boost, which saves it under a tag of its own.</summary>
    public DateTime LastIdleBonusGainedThroughRewardedVideoTime { get; set; }

    public void GainIdleBonus(double value) => IdleBonus += value;

    public void SetnIdleBonus(double value) => IdleBonus = value;

    /// <summary>
    /// Turns the time since <see cref="LastIdleCalcTime"/> into whole runs of the stages, round and round, and saves their
    /// yield. What is left over from the last run is dropped.
    /// </summary>
    /// <returns>Whether there was time for a run.</returns>
    public bool CalculateIdleProgress()
    {
        // Checked before the first run, so that a failure credits nothing that the next call would credit again.
        if (StageClearInfos.FirstOrDefault(info => !(info.StageClearDuration > 0)) is { } untimed)
        {
            throw new InvalidOperationException(FormattableString.Invariant($"Clear duration invalid: {untimed.StageClearDuration}"));
        }

        var remaining = (Time.UtcNow - LastIdleCalcTime).TotalSeconds;
        var next = StageClearInfos.Count(info => info.StageNumber <= LastIdleCalcedStage) % StageClearInfos.Count;
        var ranAny = false;
        double money = 0, exp = 0;

        while (StageClearInfos[next].StageClearDuration * RunFactor is var run && run <= remaining)
        {
            IdleBonus += run * BonusPerSecond;
            FarmOnce(StageClearInfos[next], ref money, ref exp);
            remaining -= run;
            next = (next + 1) % StageClearInfos.Count;
            ranAny = true;
        }

        if (!ranAny)
        {
            return false;
        }

        AddAccumulatedMoney(money);
        AddAccumulatedExp(exp);
        LastIdleCalcTime = GeneratorController.Instance.CachedUtcNow;
        Save();
        return true;
    }

    // A month is millions of kills, and is over before the runtime would optimise this by itself.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void FarmOnce(StageClearInformation stage, ref double money, ref double exp)
    {
        var bonus = (float)(IdleBonus / MaxIdleBonus);
        var expMultiplier = Multiplier(FullExpMultiplier, bonus);
        var goldMultiplier = Multiplier(FullGoldMultiplier, bonus);
        var dropMultiplier = Multiplier(FullDropMultiplier, bonus);

        foreach (var enemy in stage.Roster)
        {
            var drops = enemy.GetDrops(expMultiplier, goldMultiplier, dropMultiplier);
            if (drops.Items.Length + drops.Abilities.Length > 0)
            {
                AddAccumulatedLoot(drops.Items);
                AddAccumulatedLoot(drops.Abilities);
            }

            money += drops.Money;
            exp += drops.Exp;
        }

        LastIdleCalcedStage = stage.StageNumber;
    }

    // With hardly any bonus, rounding can leave the result a hair below 1, which the drops refuse.
    private static double Multiplier(double full, float bonus) => Math.Max(1, Helpers.Math.Lerp(1, full, bonus));
}
