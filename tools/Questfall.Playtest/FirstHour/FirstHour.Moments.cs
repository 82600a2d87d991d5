using Questfall.ArenaUI.StageMenu;
using Questfall.Engine.Input;
using Questfall.HomeBase;
using Questfall.Playtest.Driving;
using Questfall.Playtest.Steps;
using Questfall.Shell.Interface.Options;

namespace Questfall.Playtest.FirstHour;

// The moments that the run makes for itself, between the newcomer's taps.
internal sealed partial class FirstHour
{
    private const string QuitQuestion = "Are you sure you want to quit the game?";

    private OptionsMenuController Options => player.Game.OptionsMenuController;

    /// <summary>From the consent page, as a machine without a browser shows it.</summary>
    private void ReadThePolicyWithoutABrowser()
    {
        player.Settle();
        Shoot("consent");
        OpenThePolicy(player.Shown<Button>("policy button"));
        player.Tap(player.Shown<Button>("closebutton"));
        player.Settle();
    }

    private void OpenThePolicy(Button button)
    {
        player.Host.HasBrowser = false;
        player.Tap(button);
        player.Settle();
        player.Host.HasBrowser = true;

        var note = player.Scene.Query<Label>().NamedExactly("by hand note").SingleOrDefault()?.Text ?? "";
        var place = note.Split('\n')[^1];
        Check(Path.IsPathFullyQualified(place) && File.Exists(place), $"Without a browser the privacy page names no file: \"{note}\".");
        Shoot("policy-without-browser");
    }

    /// <summary>Escape opens the stage menu where a tap could, and does nothing where the tutorial lets no tap reach it.</summary>
    private void TryKeysInTheFirstFight()
    {
        var menu = player.StageMenu;
        var reachable = player.CanTap(menu.OpenClosePanelButton);
        player.PressKey(Keys.Escape);
        player.Wait(BattleSteps.MenuSeconds);
        var opened = menu.CurrentState != ADGameMenuController.State.ClosedPanel;
        Shoot(reachable ? "stage-menu-by-escape" : "escape-held-by-tutorial");
        Check(opened == reachable, opened
            ? "Escape opened the stage menu, whose button the tutorial keeps out of reach."
            : "Escape did not open the stage menu in battle.");
        if (opened)
        {
            player.PressKey(Keys.Escape);
            player.Wait(BattleSteps.MenuSeconds);
            Check(menu.CurrentState == ADGameMenuController.State.ClosedPanel, "Escape did not close the stage menu.");
        }
    }

    /// <summary>
    /// The window's close button asks first while the area is played, and holds the fight still meanwhile; Enter does not answer
    /// it, and a cancel plays on.
    /// </summary>
    private void CloseTheWindowMidFight()
    {
        var area = ArenaDriver.Arena.CurrentArea!;
        player.App.RequestClose();
        player.WaitUntil(() => player.Question is not null, 2, "a question after the close button");
        var box = player.Game.GlobalGUIController.ConfirmBoxController.ActiveConfirmBox!;
        player.Wait(PanelSteps.FadeSeconds);
        Shoot("quit-question-mid-fight");
        Check(player.Question == QuitQuestion, $"The close button asked \"{player.Question}\".");
        Check(box.Subtitle is { IsActive: true, Text.Length: > 0 }, "The quit question has no warning under it.");

        var fightTime = Time.Elapsed;
        player.PressKey(Keys.Enter);
        player.Wait(1);
        Shoot("quit-question-after-enter");
        Check(!player.App.HasQuit && player.Question == QuitQuestion, "Enter answered the quit question, which warns of a retreat.");
        Check(Time.Elapsed == fightTime && player.Game.IsPaused, "The fight went on behind the quit question.");

        player.Decline();
        player.Wait(2);
        Check(!player.App.HasQuit && area.State == Arena.Areas.ADArea.AreaState.Active, "Cancelling the quit question did not play on.");
        Shoot("playing-on-after-cancel");
    }

    /// <summary>Where the newcomer has bought the third hero.</summary>
    private void CloseTheSummonsByEscape()
    {
        if (GameController.Instance.SceneController is SceneControllerHomeBase home
            && home.HBPanelUnitCreationController.PanelHeroCreationCircle.ActiveSelf)
        {
            Shoot("summons-before-escape");
            player.PressKey(Keys.Escape);
            player.Settle();
            Check(!home.HBPanelUnitCreationController.PanelHeroCreationCircle.ActiveSelf, "Escape did not close the summons.");
        }
    }

    /// <summary>Escape goes back from a hero's page in the Heroes panel to the list of heroes, and only then closes the panel.</summary>
    private void LeaveAHerosPageByEscape()
    {
        if (GameController.Instance.SceneController is not SceneControllerHomeBase home)
        {
            return;
        }

        var panel = home.HBPanelUnitCustomizationController!;
        player.Customize(player.Game.PlayerData.OwnedHeroes[0]);
        Shoot("heros-page-before-escape");
        player.PressKey(Keys.Escape);
        player.Settle();
        Shoot("heroes-list-after-escape");
        Check(panel.IsActive && panel.SelectedUnit is null, "Escape on a hero's page did not go back to the list of heroes.");
        player.PressKey(Keys.Escape);
        player.Settle();
        Check(!panel.IsActive, "Escape on the list of heroes did not close the Heroes panel.");
    }

    /// <summary>Escape goes back one panel at a time: the options' privacy page, then the options.</summary>
    private void GoBackByEscape()
    {
        // Each scene has its own, and the area list another.
        player.Tap(player.Scene.Query<Button>().NamedExactly("options button").ToList().First(player.CanTap));
        player.Settle();
        player.TapAndSettle("privacy button");
        OpenThePolicy(player.Shown<Button>("policy button"));
        player.PressKey(Keys.Escape);
        player.Settle();
        Check(!player.Sees("by hand note") && Options.IsOpen, "Escape did not close the privacy page alone.");
        player.PressKey(Keys.Escape);
        player.Settle();
        Check(!Options.IsOpen, "Escape did not close the options.");
        Shoot("options-closed-by-escape");
    }
}
