using Questfall.Arena.Areas;

namespace Questfall.ArenaUI.StageMenu;

// The ways on from the menu.
public sealed partial class ADGameMenuController
{
    /// <summary>What leaving a battle before the area is won costs.</summary>
    public const string RetreatWarning = "Your heroes will be retreating and you will not receive any loot!";

    private const int CountdownSteps = 5;
    private const float CountdownStepSeconds = 0.75f;

    private Label countdownLabel = null!;
    private Routine? countdown;

    private void ContinueToNextStage()
    {
        Area.ContinueToNextStage();

        // Whoever opened the menu over a farming area is still reading it.
        if (!(playerOpenedPanel && CurrentState == State.Idling))
        {
            ClosePanel();
        }
    }

    private void ReviveHeroesClosePanel()
    {
        Area.ReviveHeroes();
        ClosePanel();
    }

    private void AskToLeave()
    {
        // The words follow what leaving does to the area, whatever the page: a farming area pays out even after a defeat.
        var (question, warning) = Area.State switch
        {
            ADArea.AreaState.Won => ("Are you sure you want to collect your loot and return to the area selection?", null),
            ADArea.AreaState.IdleFarming => ("Are you sure you want to collect your loot and leave?", "You will be losing all built up idle bonuses"),
            _ => ("Are you sure you want to return to the area selection?", RetreatWarning),
        };
        GameController.Instance.GlobalGUIController.ConfirmBoxController.Ask(question, CloseAreaBackToAreaSelect, warning: warning);
    }

    private void LetHeroesIdleBackToAreaSelect() => BackToAreaSelect(ADArea.AreaState.IdleFarming);

    private void CloseAreaBackToAreaSelect() => BackToAreaSelect(ADArea.AreaState.Free);

    /// <summary>The menu closes with the area.</summary>
    private void BackToAreaSelect(ADArea.AreaState areaState)
    {
        Area.CloseArea(areaState);
        arena.ADPanelAreaSetupController.OpenAreaSelectPanel();
    }

    private void StartCountdown()
    {
        if (countdown is not { IsRunning: true })
        {
            countdown = StartRoutine(IdleContinueCounter());
        }
    }

    private void StopCountdown()
    {
        countdown?.Stop();
        countdownLabel.Object.SetActive(false);
    }

    private IEnumerable<Wait> IdleContinueCounter()
    {
        countdownLabel.Object.SetActive(true);
        for (var step = CountdownSteps; step > 0; step--)
        {
            countdownLabel.Text = $"Next stage starting in ... {step} ...";
            yield return Wait.Seconds(CountdownStepSeconds);
        }

        countdownLabel.Object.SetActive(false);
        ContinueToNextStage();
    }
}
