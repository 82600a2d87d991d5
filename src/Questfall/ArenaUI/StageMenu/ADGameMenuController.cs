using Questfall.Arena.Areas;
using Questfall.Arena.Effects;
using Questfall.Arena.Stages;
using Questfall.Foundation.Tweening;

namespace Questfall.ArenaUI.StageMenu;

/// <summary>The one menu over a battle: the pause, a stage's result, or the choices in an area that farms.</summary>
public sealed partial class ADGameMenuController : Component
{
    /// <summary>A victory's page waits this long, or it would cover the last enemy's fall and its loot.</summary>
    private const float VictorySeconds = 1.2f;

    private SceneControllerArenaDefend arena = null!;
    private TweenScale popUp = null!;
    private ParticleController attention = null!;
    private Button startIdleButton = null!;
    private Button continueIdleButton = null!;
    private bool playerOpenedPanel;

    /// <summary>The page that the menu shows.</summary>
    public enum State
    {
        ClosedPanel,

        /// <summary>Opened by the player in the middle of a stage. The only state that pauses the game.</summary>
        MidGame,
        WonAndMoreStagesToGo,
        WonAndLastStageReached,

        /// <summary>The area farms, and goes on doing so behind the menu.</summary>
        Idling,
        Defeated,
    }

    [Authored]
    public required RectObject GameMenuPanel { get; init; }

    [Authored]
    public required Button OpenClosePanelButton { get; init; }

    /// <summary>Shades the battle, and keeps taps from it, while the menu is open.</summary>
    [Authored]
    public required Image Backdrop { get; init; }

    public State CurrentState { get; private set; }

    public Button MidGameCloseMenuButton { get; private set; } = null!;

    /// <summary>The button that leaves the heroes to farm, in the last state that had one.</summary>
    public Button StartContinueIdleButton { get; private set; } = null!;

    public Button ContinueToNextStageButton { get; private set; } = null!;

    public Button ReviveHeroesAndContinueButton { get; private set; } = null!;

    public Button ExitAndBackToAreasButton { get; private set; } = null!;

    private ADArea Area => arena.CurrentArea ?? throw new InvalidOperationException("The stage menu needs a current area.");

    /// <summary>Opens the page that fits the moment. If that page is open already, it stays as it is.</summary>
    public void OpenPanel()
    {
        GameController.Instance.OptionsMenuController.ClosePanel();

        var stageState = Area.CurrentStage!.State;
        var state = (stageState, Area.State) switch
        {
            (ADStage.StageState.Defeated, _) => State.Defeated,
            (_, ADArea.AreaState.IdleFarming) => State.Idling,
            (_, ADArea.AreaState.Won) => State.WonAndLastStageReached,
            (ADStage.StageState.Won, _) => State.WonAndMoreStagesToGo,
            _ => State.MidGame,
        };

        if (state == State.Idling && stageState == ADStage.StageState.Won)
        {
            StartCountdown();
        }

        if (!SetState(state))
        {
            return;
        }

        // A stage can end in the very frame in which it is paused. Its result ends the pause, or the tutorial would wait for ever.
        if (GameController.Instance.IsPaused != (state == State.MidGame))
        {
            GameController.Instance.SetFullGamePause(state == State.MidGame);
        }

        GameMenuPanel.SetActive(true);
        GameMenuPanel.SetAsLastSibling();
        popUp.Scale(true);
        AddDroppedGoodsToPanel();
    }

    public void ClosePanel()
    {
        if (SetState(State.ClosedPanel))
        {
            popUp.Scale(false);
        }

        playerOpenedPanel = false;
        GameController.Instance.SetFullGamePause(false);
    }

    protected override void OnCreated()
    {
        arena = SceneControllerArenaDefend.Current;
        popUp = GameMenuPanel.Get<TweenScale>();
        attention = OpenClosePanelButton.Object.FirstPart<ParticleController>();
        attention.UseUnscaledTime(true);
        FindPages();
        FindLootDisplay();

        ContinueToNextStageButton = Bind("button continue to next stage", ContinueToNextStage);
        ExitAndBackToAreasButton = Bind("button back to area select", AskToLeave);
        ReviveHeroesAndContinueButton = Bind("button revive", ReviveHeroesClosePanel);
        StartContinueIdleButton = startIdleButton = Bind("button start hero idle", LetHeroesIdleBackToAreaSelect);
        continueIdleButton = Bind("button continue hero idle", LetHeroesIdleBackToAreaSelect);
        MidGameCloseMenuButton = Bind("button continue game", ClosePanel);

        Lifetime.Listen(OpenClosePanelButton.OnClick, TogglePanel);
        Lifetime.Listen<CustomEvents.TweenEventArgs>(h => popUp.Tweened += h, h => popUp.Tweened -= h, (_, _) => HideIfClosed());
        Lifetime.Listen<CustomEvents.ADStageEventArgs>(h => arena.StageEnded += h, h => arena.StageEnded -= h, (_, _) => OpenPanel());
        Lifetime.Listen<CustomEvents.ADAreaEventArgs>(h => arena.AreaEntered += h, h => arena.AreaEntered -= h, OnAreaEntered);
        Lifetime.Listen<CustomEvents.ADAreaEventArgs>(h => arena.AreaLeft += h, h => arena.AreaLeft -= h, OnAreaLeft);
    }

    private Button Bind(string name, Action action)
    {
        var button = GameMenuPanel.Part<Button>(name);

        // The buttons can still be hit while the panel shrinks away, and a double tap must not skip a stage.
        Lifetime.Listen(button.OnClick, () =>
        {
            if (CurrentState != State.ClosedPanel)
            {
                action();
            }
        });
        return button;
    }

    private void TogglePanel()
    {
        if (arena.ADBossIntro.IsShowing)
        {
            return;
        }

        playerOpenedPanel = true;
        if (CurrentState == State.ClosedPanel)
        {
            OpenPanel();
        }
        else
        {
            ClosePanel();
        }
    }

    private void OnAreaEntered(object? sender, CustomEvents.ADAreaEventArgs e)
    {
        OpenClosePanelButton.Object.SetActive(true);
        FollowLoot(e.Area);
    }

    private void OnAreaLeft(object? sender, CustomEvents.ADAreaEventArgs e)
    {
        OpenClosePanelButton.Object.SetActive(false);
        StopCountdown();
        ClosePanel();
        HideIfClosed();
        itemsSoFar.Clear();
    }
}
