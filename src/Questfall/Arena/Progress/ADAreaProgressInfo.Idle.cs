namespace Questfall.Arena.Progress;

// What the heroes farm while the player is away.
public sealed partial class ADAreaProgressInfo
{
    /// <summary>The full scale of the idle bonus. It is no limit: the bonus grows on beyond it.</summary>
    public const double MaxIdleBonus = 1000;

    /// <summary>Heroes left to themselves take this much longer over a stage.</summary>
    public const double RunFactor = 1.2f;

    /// <summary>The full bonus is earned by thirty days of farming.</summary>
    internal const double BonusPerSecond = MaxIdleBonus / 30 / 24 / 60 / 60;

    // What the full bonus multiplies the yields by.
    internal const double FullExpMultiplier = 10;
    internal const double FullGoldMultiplier = 20;
    internal const double FullDropMultiplier = 5;

    /// <summary>
    /// Idle runs find no more things once this many wait to be collected, and bring only gold and experience: each thing is
    /// kept in memory and in every save. A month away finds a few thousand; only months away without collecting come near.
    /// </summary>
    public const int MostUncollectedThings = 25_000;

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
        var reckoning = StartIdleReckoning();
        reckoning.AdvanceToTheEnd();
        return Credit(reckoning);
    }

    /// <summary>Starts to work out the time away, all of it.</summary>
    public IdleReckoning StartIdleReckoning() => StartIdleReckoning(IdleReckoning.RolledSpan);

    /// <param name="rolled">How much of the time away is rolled one by one; the runs of the rest are counted together.</param>
    internal IdleReckoning StartIdleReckoning(TimeSpan rolled)
    {
        // Checked before the first run, so that a failure credits nothing that the next call would credit again.
        if (StageClearInfos.FirstOrDefault(info => !(info.StageClearDuration > 0)) is { } untimed)
        {
            throw new InvalidOperationException(FormattableString.Invariant($"Clear duration invalid: {untimed.StageClearDuration}"));
        }

        var away = Time.UtcNow - LastIdleCalcTime;
        return new IdleReckoning(this, away.TotalSeconds, rolled.TotalSeconds);
    }

    /// <summary>Hands the area what a finished reckoning found, stamps the time and saves.</summary>
    /// <returns>Whether there was time for a run.</returns>
    public bool Credit(IdleReckoning reckoning)
    {
        if (!Take(reckoning))
        {
            return false;
        }

        Save();
        return true;
    }

    /// <summary>
    /// Hands the area what a finished reckoning found and stamps the time, and leaves the saving to the caller: a long absence's
    /// things take a frame of their own to save. Until then a crash loses the stamp with the loot, so the time counts again, once.
    /// </summary>
    /// <returns>Whether there was time for a run.</returns>
    public bool Take(IdleReckoning reckoning)
    {
        if (!reckoning.IsDone)
        {
            throw new InvalidOperationException("The time away has not been worked out to its end.");
        }

        if (!reckoning.RanAny)
        {
            return false;
        }

        // A rewarded video watched meanwhile is kept.
        IdleBonus = reckoning.Bonus + (IdleBonus - reckoning.StartBonus);
        LastIdleCalcedStage = reckoning.LastStage;
        AddAccumulatedLoot(reckoning.Found);
        AddAccumulatedMoney(reckoning.Money);
        AddAccumulatedExp(reckoning.Exp);
        LastIdleCalcTime = GeneratorController.Instance.CachedUtcNow;
        return true;
    }
}
