using Questfall.Arena.Areas;
using Questfall.Arena.Progress;
using Questfall.ArenaUI.Setup;
using Questfall.Foundation.Tweening;

namespace Questfall.ArenaUI.IdlePanel;

/// <summary>What a farming area has yielded so far. From here the player watches the heroes, boosts them, or collects.</summary>
public sealed partial class ADPanelAreaIdleProgressController : Component
{
    private const float RefreshSeconds = 1;


    private SceneObject subPanelAreaIsInIdle = null!;
    private Label areaName = null!;
    private ADPanelGainIdleBoost idleBoost = null!;
    private CornerWalk idleBoostHighlight = null!;
    private TweenPosition ledgerSlide = null!;

    /// <summary>In the order in which they come in.</summary>
    private TweenPosition[] subPanelSlides = [];

    private Routine? opening;
    private Routine? counting;
    private Routine? liveUpdater;

    /// <summary>Raised when the last sub-panel has slid in.</summary>
    public event EventHandler? AreaIdleProgressPanelOpened;

    /// <summary>The area that was shown last, also after closing.</summary>
    public ADArea? SelectedArea { get; private set; }

    public Button LeaveAreaCollectLootButton { get; private set; } = null!;

    public Button GoIntoAreaButton { get; private set; } = null!;

    public Button IncreaseIdleBonusButton { get; private set; } = null!;

    private ADPanelAreaSetupController Setup => Object.Get<ADPanelAreaSetupController>();

    private ADArea Area => SelectedArea ?? throw new InvalidOperationException("No farming area has been opened.");

    private ADAreaProgressInfo Progress => Area.AreaProgressInfo;

    public IEnumerable<Wait> OpenAreaIdleInfoPanel(ADArea area)
    {
        Setup.CloseSubpanels();
        CloseSubpanels();
        subPanelAreaIsInIdle.SetActive(true);
        SelectedArea = area;
        idleBoost.LoadLastVideoTime();
        areaName.Text = area.ADAreaData.AreaName;
        SpawnHeroes();

        // A long absence is worked out while the panel slides in, over what was found before; a short one is done at once.
        var reckoning = Progress.StartIdleReckoning();
        UpdateIdleProgress();
        AddDroppedGoodsToPanel();
        counting = StartRoutine(Reckon(reckoning, _ =>
        {
            UpdateIdleProgress();
            AddDroppedGoodsToPanel();
        }));

        // A routine of this panel's own, so that closing can end it whoever opened the panel.
        opening = StartRoutine(SlideIn());
        yield return Wait.For(opening);
    }

    /// <summary>Going into the area only hides the panel: it counts on until this is called.</summary>
    public void CloseSubpanels()
    {
        opening?.Stop();
        counting?.Stop();
        liveUpdater?.Stop();
        ledgerSlide.Reset();
        foreach (var slide in subPanelSlides)
        {
            slide.Reset();
        }

        ClearLoot();
        ClearHeroes();
        SetIdleBoostHighlighterParticles(false);
        idleBoost.Object.SetActive(false);
        subPanelAreaIsInIdle.SetActive(false);
    }

    public void CollectLeaveArea()
    {
        Area.CloseArea(ADArea.AreaState.Free);
        CloseSubpanels();
        Setup.OpenAreaSelectPanel();
    }

    public IEnumerable<Wait> LiveUpdate()
    {
        // Heroes who are being watched can be called home from the stage menu, before this panel is closed.
        while (Area.State == ADArea.AreaState.IdleFarming)
        {
            yield return Wait.For(Reckon(Progress.StartIdleReckoning(), credited =>
            {
                if (credited)
                {
                    UpdateIdleProgress();
                    AddDroppedGoodsToPanel();
                }
                else
                {
                    SetPassedIdleTime(GeneratorController.Instance.CachedUtcNow - Progress.LastCompleteTime);
                }
            }));

            // The wait for the next video may have run out.
            InviteToBoost();
            yield return Wait.Seconds(RefreshSeconds);
        }
    }

    public void SetIdleBoostHighlighterParticles(bool value) => idleBoostHighlight.SetRunning(value);

    /// <summary>Lets the boost button sparkle while a video can be watched and the boost's own window is closed.</summary>
    private void InviteToBoost() => SetIdleBoostHighlighterParticles(!idleBoost.Object.ActiveSelf && idleBoost.IsVideoAllowed);

    protected override void OnCreated()
    {
        subPanelAreaIsInIdle = Setup.PanelAreaSetup.Part("subpanel area in idle mode");
        var plank = subPanelAreaIsInIdle.Part("plank subpanel");
        var currencies = subPanelAreaIsInIdle.Part("accumulated currencies subpanel");
        var loot = subPanelAreaIsInIdle.Part("accumulated loot subpanel");
        var heroes = subPanelAreaIsInIdle.Part("hero progress subpanel");
        subPanelSlides = [.. new[] { heroes, plank, loot, currencies }.Select(subPanel => subPanel.Get<TweenPosition>())];
        ledgerSlide = subPanelAreaIsInIdle.Part<TweenPosition>("ledger");

        BindPlank(plank);
        BindCurrencies(currencies);
        BindBoost();
        BindLoot(loot);
        BindHeroes(heroes);
    }

    private void BindPlank(SceneObject plank)
    {
        areaName = plank.Part<Label>("area name tag");
        GoIntoAreaButton = plank.Part<Button>("start stage button");
        GoIntoAreaButton.OnClick.Add(Setup.TryStartArea);
        LeaveAreaCollectLootButton = plank.Part<Button>("collect leave button");
        LeaveAreaCollectLootButton.OnClick.Add(() => GameController.Instance.GlobalGUIController.ConfirmBoxController.Ask(
            "Are you sure you want to collect your loot and leave?",
            CollectLeaveArea,
            warning: "You will be losing all built up idle bonuses"));
    }

    private void BindBoost()
    {
        idleBoost = subPanelAreaIsInIdle.FirstPart<ADPanelGainIdleBoost>();
        idleBoost.SubpanelClosed += (_, _) => InviteToBoost();
        idleBoostHighlight = subPanelAreaIsInIdle.FirstPart<CornerWalk>();
        IncreaseIdleBonusButton = subPanelAreaIsInIdle.Part<Button>("increase button");
        IncreaseIdleBonusButton.OnClick.Add(() =>
        {
            idleBoost.OpenPanel();
            SetIdleBoostHighlighterParticles(false);
        });
    }

    /// <summary>Works out the time away a frame's share at a time, and shows how far it has come.</summary>
    /// <remarks>
    /// For a long absence, the last share of the work, showing what was found and saving it each have a frame of their own, so
    /// that none holds a frame up for long. A short absence is shown in the frame that opens the panel.
    /// </remarks>
    private IEnumerable<Wait> Reckon(IdleReckoning reckoning, Action<bool> done)
    {
        var isLong = false;
        while (!reckoning.AdvanceAFrame())
        {
            idleTimeInfoText.Text = $"Counting what your heroes found: {Math.Floor(reckoning.Share * 100)}%";
            isLong = true;
            yield return Wait.NextFrame;
            if (WasCollected())
            {
                yield break;
            }
        }

        if (isLong)
        {
            yield return Wait.NextFrame;
            if (WasCollected())
            {
                yield break;
            }
        }

        var credited = Progress.Take(reckoning);
        done(credited);
        if (credited)
        {
            yield return Wait.NextFrame;
            Progress.Save();
        }

        // From the stage menu, meanwhile.
        bool WasCollected() => Area.State != ADArea.AreaState.IdleFarming;
    }

    // Timed, where it could wait for the last tween: that one never ends if the player goes into the area meanwhile.
    private IEnumerable<Wait> SlideIn()
    {
        ledgerSlide.ToggleMove();
        foreach (var slide in subPanelSlides)
        {
            slide.ToggleMove();
            yield return Wait.Seconds(slide.MoveInDuration / 2);
        }

        yield return Wait.Seconds(subPanelSlides[^1].MoveInDuration / 2);

        // Two reckonings at once would count the same time twice.
        if (counting is { } first)
        {
            yield return Wait.For(first);
        }

        liveUpdater = StartRoutine(LiveUpdate());
        AreaIdleProgressPanelOpened?.Invoke(this, EventArgs.Empty);
    }
}
