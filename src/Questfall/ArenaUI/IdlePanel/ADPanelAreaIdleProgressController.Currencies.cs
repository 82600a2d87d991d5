/*
 * Writes the area's accumulated amounts, idle time and idle bonus into the panel's labels and bar.
 * BindCurrencies finds the widgets once, when the panel is created; UpdateIdleProgress then
 * refreshes them on opening and after each credited reckoning.
 */
using Questfall.Arena.Progress;
using Questfall.Foundation.Widgets;

namespace Questfall.ArenaUI.IdlePanel;

// The four amounts, the time, and the idle bonus.
public sealed partial class ADPanelAreaIdleProgressController
{
    private Label accumulatedGoldText = null!;
    private Label accumulatedShardsText = null!;
    private Label accumulatedGemsText = null!;
    private Label accumulatedExpText = null!;
    private Label idleTimeInfoText = null!;
    private Label idleBonusText = null!;
    private EnergyBar idleBonusBar = null!;

    /// <summary>
    /// Also refreshes the hero rows through PreviewExperience, so SpawnHeroes should have run
    /// first.
    /// </summary>
    public void UpdateIdleProgress()
    {
        accumulatedGoldText.Text = Gain(Progress.AccumulatedMoney);
        accumulatedShardsText.Text = Gain(Progress.AccumulatedShards);
        accumulatedGemsText.Text = Gain(Progress.AccumulatedGems);
        accumulatedExpText.Text = Gain(Progress.AccumulatedExp);
        PreviewExperience();
        SetPassedIdleTime(Time.UtcNow - Progress.LastCompleteTime);
        RefreshIdleBonus();
    }

    /// <summary>
    /// The switch binds tighter than the plus, so the prefix goes before each case. 26 hours and 3
    /// minutes give "1d 2h 3m", without seconds; a zero or negative span falls to the last case.
    /// </summary>
    public void SetPassedIdleTime(TimeSpan span) => idleTimeInfoText.Text = "Total Idle Duration: " + span switch
    {
        { Days: > 0 } => $"{span.Days}d {span.Hours}h {span.Minutes}m",
        { Ticks: > 0 } => $"{span.Hours}h {span.Minutes}m {span.Seconds}s",

        // The clock may have been set back.
        _ => "0h 0m 0s",
    };

    /// <summary>The bar stops at the full scale; the label tells a bonus beyond it too.</summary>
    public void RefreshIdleBonus()
    {
        idleBonusBar.SetBar(Progress.IdleBonus);
        idleBonusText.Text = $"Idle Bonus: {Helpers.Math.Round(Progress.IdleBonus, 2)}%";
    }

    /// <summary>
    /// A negative amount is shown as zero.
    /// </summary>
    private static string Gain(Currency accumulator) => "+" + GeneratorHelpers.FormatNumber(Math.Max(0, accumulator.Amount));

    /// <summary>
    /// The names must match those in the panel's layout. The bar's maximum is set here once, before
    /// the first SetBar.
    /// </summary>
    private void BindCurrencies(SceneObject subPanel)
    {
        accumulatedGoldText = subPanel.Part("money").Part<Label>("value");
        accumulatedShardsText = subPanel.Part("shards").Part<Label>("value");
        accumulatedGemsText = subPanel.Part("gems").Part<Label>("value");
        accumulatedExpText = subPanel.Part("exp").Part<Label>("value");
        idleTimeInfoText = subPanel.Part<Label>("time text");
        idleBonusText = subPanel.Part<Label>("bonus label");
        idleBonusBar = subPanel.Part<EnergyBar>("idle bonus bar");
        idleBonusBar.SetMaxValue(ADAreaProgressInfo.MaxIdleBonus);
    }
}
