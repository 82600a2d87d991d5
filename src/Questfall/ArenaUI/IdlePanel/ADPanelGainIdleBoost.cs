/*
 * Decides when the sub-panel may offer a video, and shows either the coming gain or a countdown.
 * OnCreated binds the widgets that the other methods use. OpenPanel shows the sub-panel and reads
 * the time of the area's last video, from which RemainingCooldown follows. CheckAvailability turns
 * that into button and text states and, during a wait, starts LiveUpdate, which calls it again at
 * zero. Success, in the video half of the class, stores a new time and calls CheckAvailability
 * too, so the next wait begins. ClosePanel ends the countdown before the fade-out.
 */
using Questfall.Arena.Progress;
using Questfall.Engine.Input;
using Questfall.Foundation.Tweening;
using Questfall.Foundation.Widgets;

namespace Questfall.ArenaUI.IdlePanel;

/// <summary>Raises the shown area's idle bonus for a rewarded video, a few times a day.</summary>
public sealed partial class ADPanelGainIdleBoost : Component
{
    private const int HoursPerDay = 24;
    private const double DeveloperKeyBonus = 100;

    private Button watchButton = null!;
    private EventSetTextSimple amountText = null!;
    private EventSetTextSimple cooldownText = null!;
    private SceneObject successSubpanel = null!;
    private SceneObject failureSubpanel = null!;
    private SceneObject loadingBG = null!;
    /// <summary>
    /// The running countdown. CheckAvailability stops it before it starts another, so two never
    /// write to the same text.
    /// </summary>
    private Routine? liveUpdater;
    private Routine? closing;

    /// <summary>Raised when the sub-panel has faded out.</summary>
    public event EventHandler? SubpanelClosed;

    /// <summary>The videos are spaced evenly over the day.</summary>
    [Authored]
    public int MaxAllowedPerDay { get; set; } = 4;

    /// <summary>How long it takes someone who watches every video to fill the bonus bar.</summary>
    [Authored]
    public int DaysNeededToAchieveMaxBonus { get; set; } = 5;

    /// <summary>
    /// The day count and the videos per day divide the maximum: a maximum of 100 with the defaults
    /// gives 100 / 5 / 4 = 5 a video.
    /// </summary>
    public double NextIdleBonusGainAmount => ADAreaProgressInfo.MaxIdleBonus / DaysNeededToAchieveMaxBonus / MaxAllowedPerDay;

    private static ADPanelAreaIdleProgressController IdlePanel => SceneControllerArenaDefend.Current.ADPanelAreaIdleProgressController;

    /// <summary>
    /// Looked up afresh at each use, so bonus, time and tag belong to the area selected at that
    /// moment. One must be selected.
    /// </summary>
    private static ADAreaProgressInfo Progress => IdlePanel.SelectedArea!.AreaProgressInfo;

    private static string LastVideoTag => Progress.Area.Tag("lastIdleBonusGainedThroughRewardedVideoTime");

    private TimeSpan Cooldown => TimeSpan.FromHours(HoursPerDay) / MaxAllowedPerDay;

    /// <summary>
    /// Zero or negative once the wait is over. With four videos a day the cooldown is 6 hours, so
    /// two hours after a video 4 hours remain.
    /// </summary>
    private TimeSpan RemainingCooldown =>
        Progress.LastIdleBonusGainedThroughRewardedVideoTime + Cooldown - GeneratorController.Instance.CachedUtcNow;

    private string GainText => $"{Math.Floor(NextIdleBonusGainAmount)}";

    public void OpenPanel()
    {
        Object.SetActive(true);
        HideOutcome();
        Object.Get<TweenAlpha>().StartLerp(reverse: false);
        // Also sets the watch button anew, which ClosePanel left disabled.
        Load();
    }

    public void ClosePanel()
    {
        // A second close during the fade would start another one and raise SubpanelClosed twice.
        if (closing is { IsRunning: true })
        {
            return;
        }

        // A video that was started now would end with the sub-panel hidden, and so without its reward.
        watchButton.Interactable = false;
        // Left running, the countdown could reach zero during the fade, and CheckAvailability
        // would enable the watch button again.
        liveUpdater?.Stop();
        HideOutcome();
        closing = StartRoutine(FadeOut());
    }

    /// <summary>Whether the shown area's wait for its next video is over.</summary>
    public bool IsVideoAllowed => RemainingCooldown <= TimeSpan.Zero;

    public void Load()
    {
        LoadLastVideoTime();
        CheckAvailability();
    }

    /// <summary>Reads when the shown area's last video was watched. Only the file keeps it from one scene to the next.</summary>
    public void LoadLastVideoTime() => SaveLoadController.Instance.LoadValuesWithReader(reader =>
        Progress.LastIdleBonusGainedThroughRewardedVideoTime =
            reader.ReadOr(LastVideoTag, Progress.LastIdleBonusGainedThroughRewardedVideoTime));

    public void Save() => SaveLoadController.Instance.SaveValuesWithWriter(
        writer => writer.Write(LastVideoTag, Progress.LastIdleBonusGainedThroughRewardedVideoTime), encrypt: true);

    public void CheckAvailability()
    {
        var isAllowed = IsVideoAllowed;
        liveUpdater?.Stop();
        watchButton.Interactable = isAllowed;
        amountText.Object.SetActive(isAllowed);
        cooldownText.Object.SetActive(!isAllowed);
        if (isAllowed)
        {
            amountText.InsertArgsIntoText(GainText);
        }
        else
        {
            liveUpdater = StartRoutine(LiveUpdate());
        }
    }

    public IEnumerable<Wait> LiveUpdate()
    {
        while (RemainingCooldown is { Ticks: > 0 } left)
        {
            // Total hours, not the hours part, because a wait of a full day would otherwise begin
            // at 0. A wait of 5 h 9 min 7 s reads 5:09:07.
            cooldownText.InsertArgsIntoText($"{(int)left.TotalHours}:{left.Minutes:D2}:{left.Seconds:D2}");
            yield return Wait.Seconds(1);
        }

        CheckAvailability();
    }

    protected override void OnCreated()
    {
        Object.Part<Button>("cancel").OnClick.Add(ClosePanel);
        watchButton = Object.Part<Button>("watch");
        watchButton.OnClick.Add(Watch);
        successSubpanel = Object.Part("success subpanel");
        failureSubpanel = Object.Part("failure subpanel");
        loadingBG = Object.Part("loading bg").Hidden();
        amountText = Object.Part<EventSetTextSimple>("amount text");
        cooldownText = Object.Part<EventSetTextSimple>("cooldown text");

        // Four videos a day read as "6 hours", 24 as "1 hour" and 48 as "30 minutes".
        var (length, unit) = MaxAllowedPerDay switch
        {
            < HoursPerDay => (Cooldown.TotalHours, "hours"),
            HoursPerDay => (1, "hour"),
            _ => (Cooldown.TotalMinutes, "minutes"),
        };
        Object.Part<EventSetTextSimple>("description text").InsertArgsIntoText($"{length:G15}", unit);
    }

    protected override void OnFrame()
    {
        if (!Application.Current.Host.IsDevelopmentBuild)
        {
            return;
        }

        if (Keys.WasPressed('a'))
        {
            Progress.GainIdleBonus(DeveloperKeyBonus);
        }
        else if (Keys.WasPressed('b'))
        {
            Progress.SetnIdleBonus(0);
        }
        else
        {
            return;
        }

        IdlePanel.RefreshIdleBonus();
    }

    private void HideOutcome()
    {
        successSubpanel.SetActive(false);
        failureSubpanel.SetActive(false);
    }

    private IEnumerable<Wait> FadeOut()
    {
        yield return Wait.For(Object.Get<TweenAlpha>().FadedOut());
        // Hidden before the event, so listeners find the sub-panel already inactive.
        Object.SetActive(false);
        SubpanelClosed?.Invoke(this, EventArgs.Empty);
    }
}
