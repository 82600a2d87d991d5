/*
 * Moves the menu from one state to another and shows the matching page. SetState does the
 * switching and reports whether anything changed, so that OpenPanel and ClosePanel animate only on
 * a real change. Closing ends later, in HideIfClosed, which runs when the pop-up's tween reports
 * or the area is left.
 */
namespace Questfall.ArenaUI.StageMenu;

// What each state shows.
public sealed partial class ADGameMenuController
{
    private const float ShadeSeconds = 0.25f;

    /// <summary>
    /// ClosedPanel has no entry, so SetState has to return before ShowPage looks the state up.
    /// </summary>
    private Dictionary<State, (SceneObject Background, SceneObject View)> pages = [];
    private Tween? shading;

    private void FindPages()
    {
        pages = new()
        {
            [State.MidGame] = Page("mid game bg", "mid game gui"),
            [State.WonAndMoreStagesToGo] = Page("won moretogo bg", "won moretogo gui"),
            [State.WonAndLastStageReached] = Page("won lastreached bg", "won lastreached gui"),
            [State.Idling] = Page("won lastreached bg", "idle gui"),
            [State.Defeated] = Page("defeated bg", "defeated gui"),
        };
        countdownLabel = pages[State.Idling].View.ExactPart<Label>("subtitle");

        (SceneObject, SceneObject) Page(string background, string view) => (GameMenuPanel.Part(background), GameMenuPanel.Part(view));
    }

    /// <returns>False when the menu is in that state already.</returns>
    private bool SetState(State state)
    {
        if (state == CurrentState)
        {
            return false;
        }

        CurrentState = state;
        var canBeDismissed = state is State.MidGame or State.Idling;
        attention.SetShown(canBeDismissed);
        // Must be set before Shade, which reads this delay to start its fade together with the
        // pop-up.
        popUp.Delay = state is State.WonAndMoreStagesToGo or State.WonAndLastStageReached ? VictorySeconds : 0;
        Shade(state != State.ClosedPanel);
        if (state == State.ClosedPanel)
        {
            return true;
        }

        ShowPage(state);
        // A result page has to be answered by its own buttons; HideIfClosed enables the opener
        // again.
        OpenClosePanelButton.Interactable = canBeDismissed;
        StartContinueIdleButton = state switch
        {
            State.WonAndLastStageReached => startIdleButton,
            State.Idling => continueIdleButton,
            _ => StartContinueIdleButton,
        };
        return true;
    }

    private void ShowPage(State state)
    {
        var shown = pages[state];
        foreach (var (background, view) in pages.Values)
        {
            // Two states share the "won lastreached bg" object. Comparing objects gives it the
            // same answer on both passes, whereas comparing states could switch it off again on
            // the second.
            background.SetActive(background == shown.Background);
            view.SetActive(view == shown.View);
        }
    }

    private void Shade(bool shaded)
    {
        Backdrop.Object.SetActive(true);
        // Taps are blocked at once although the fade may wait, so they are already stopped during
        // the 1.2 seconds before a victory page.
        Backdrop.BlocksPointer = shaded;
        shading?.Cancel();
        // Starts from the present alpha, so a reversal halfway does not jump, and runs unscaled
        // because MidGame pauses the game.
        shading = Tween.Value(Object, Backdrop.Alpha, shaded ? Palette.Dim.A : 0, ShadeSeconds, alpha => Backdrop.Alpha = alpha)
            .After(popUp.Delay)
            .Unscaled();
    }

    /// <summary>The menu may have been opened again while it was shrinking away.</summary>
    private void HideIfClosed()
    {
        if (CurrentState != State.ClosedPanel)
        {
            return;
        }

        popUp.Reset();
        GameMenuPanel.SetActive(false);
        Backdrop.Object.SetActive(false);
        OpenClosePanelButton.Interactable = true;
    }
}
