/*
 * Checks the menu that pauses a battle and offers the choices after a stage, along with the
 * questions asked before leaving an area or quitting the game. Reach plays the arena up to a
 * wanted menu page, building on WinStage for one victory and on Watch for entering an area that
 * farms. The tests then press buttons or keys, or close the window, and compare the menu's state,
 * the pause and the time scale. Menu page, confirm box and boss banner can overlap, and much of
 * what is checked is that ending one does not end the pause of another.
 */
using Questfall.Arena.Areas;
using Questfall.Arena.Formation;
using Questfall.Arena.Stages;
using Questfall.ArenaUI;
using Questfall.ArenaUI.StageMenu;
using Questfall.Engine.Input;
using Questfall.Playtest;
using Questfall.Playtest.Hosting;
using Questfall.Playtest.Steps;
using Questfall.Tests.Arena;
using static Questfall.ArenaUI.StageMenu.ADGameMenuController;
using static Questfall.Tests.Arena.AreaFiles;

namespace Questfall.Tests.ArenaUI.StageMenu;

/// <summary>The pause, and the choices after a stage.</summary>
public sealed class StageMenuTests : IDisposable
{
    /// <summary>
    /// These texts are compared in full with what the confirm box shows, so a change of wording in
    /// the game has to be made here too.
    /// </summary>
    private const string Retreat = "Are you sure you want to return to the area selection?";
    private const string RetreatWarning = "Your heroes will be retreating and you will not receive any loot!";
    private const string CollectAndLeave = "Are you sure you want to collect your loot and leave?";
    private const string IdleWarning = "You will be losing all built up idle bonuses";

    /// <summary>
    /// Three stages let a victory be followed by more stages twice and by the last-stage page once,
    /// which Reach relies on. Area 2 exists for its boss intro.
    /// </summary>
    private readonly TestArena arena = new(
    [
        AreaFile(1, [.. Enumerable.Range(1, 3).Select(number => Fixed(number, Wave(Spawn("Hoarder"))))]),
        AreaFile(2, [Fixed(1, Wave(Dummy(""" "isBoss": true, """)))]),
    ]);

    private GamePlayer Player => arena.Player;

    private ADGameMenuController Menu => Player.StageMenu;

    private static bool IsBannerShown => SceneControllerArenaDefend.Current.ADBossIntro.IsShowing;

    private int StageNumber => arena.Stage.StageTemplate.Stage;

    /// <summary>
    /// Null when the page has no such label, which is how the tests tell that no countdown is
    /// running.
    /// </summary>
    private Label? Countdown => Menu.GameMenuPanel.Query<Label>().NamedExactly("subtitle").FirstOrDefault();

    private IEnumerable<string> LootCounts => Menu.GameMenuPanel.Query<SlotView>().ToList().Select(slot => slot.Amount!.Text);

    public void Dispose() => arena.Dispose();

    [Fact]
    public void TheButtonPausesAndResumesAndIsOnlyThereInABattle()
    {
        Assert.False(Menu.OpenClosePanelButton.Object.IsActive);
        arena.Enter();

        // Both the button inside the menu and the one that opened it must close it and set time
        // running again.
        foreach (var closer in new[] { Menu.MidGameCloseMenuButton, Menu.OpenClosePanelButton })
        {
            Player.ToggleStageMenu();
            Assert.Equal((State.MidGame, true), (Menu.CurrentState, Player.Game.IsPaused));
            Player.ChooseInStageMenu(closer);
            Assert.Equal((false, 1), (Menu.GameMenuPanel.IsActive, Time.Scale));
        }

        Player.ToggleStageMenu();
        Player.LeaveArea();
        // The area is left out of the pause, so the time scale has to be back at 1 although the
        // menu was not closed first.
        Assert.Equal((false, 1), (Menu.OpenClosePanelButton.Object.IsActive, Time.Scale));
    }

    [Fact]
    public void AStageThatEndsAsItIsPausedEndsThePause()
    {
        arena.Enter();
        Player.ToggleStageMenu();

        // The enemy dies while the game is paused. The result page must still come, and with it
        // the normal time scale, or the battle would stay frozen.
        TestArena.Kill(arena.Enemy);

        Assert.Equal((State.WonAndMoreStagesToGo, 1), (Player.AwaitResult(), Time.Scale));
        Player.ChooseInStageMenu(Menu.ContinueToNextStageButton);
        Assert.Equal((State.ClosedPanel, 2), (Menu.CurrentState, StageNumber));
    }

    [Fact]
    public void TheButtonDoesNothingDuringABossIntro()
    {
        var area = arena.Driver.Enter(2, TestArena.InLine(BattleLine.LineType.Front));
        Player.WaitUntil(() => area.SceneController.ADBossIntro.IsShowing);

        // The intro's dim lifts before the intro ends.
        Player.WaitUntil(() => Player.CanTap(Menu.OpenClosePanelButton));
        // The button can be tapped while the intro is still showing, so it is the menu itself that
        // has to ignore the tap.
        Player.Tap(Menu.OpenClosePanelButton);

        Assert.Equal(State.ClosedPanel, Menu.CurrentState);
    }

    /// <summary>
    /// The last case differs from the third in its farming flag alone: the same defeat in a watched
    /// area pays out the loot, and the warning is about the idle bonus.
    /// </summary>
    [Theory]
    [InlineData(State.MidGame, Retreat, RetreatWarning, false)]
    [InlineData(State.WonAndMoreStagesToGo, Retreat, RetreatWarning, false)]
    [InlineData(State.Defeated, Retreat, RetreatWarning, false)]
    [InlineData(State.WonAndLastStageReached, "Are you sure you want to collect your loot and return to the area selection?", null, true)]
    [InlineData(State.Idling, CollectAndLeave, IdleWarning, true)]
    [InlineData(State.Defeated, CollectAndLeave, IdleWarning, true, true)]
    public void LeavingWarnsOfWhatIsLostAndPaysOnlyForAWonArea(State state, string question, string? warning, bool pays, bool farming = false)
    {
        // Reach would bring about the defeat in a normally played area, so the farming case
        // watches an idle area first and lets the hero fall there.
        if (farming)
        {
            Watch();
            arena.AwaitSpawns();
            TestArena.Kill(arena.Hero);
            Player.AwaitResult();
        }
        else
        {
            Reach(state);
        }

        var area = arena.Area;
        // The corner button works only on pages that the player may simply close, which are the
        // pause and the idle page. After a result one of the choices has to be made.
        Assert.Equal((state, state is State.MidGame or State.Idling), (Menu.CurrentState, Menu.OpenClosePanelButton.Interactable));

        Player.ChooseInStageMenu(Menu.ExitAndBackToAreasButton);
        var box = Player.Game.GlobalGUIController.ConfirmBoxController.ActiveConfirmBox!;
        Assert.Equal(question, Player.Question);
        Assert.Equal(warning, box.Panel.Query<Label>().NamedExactly("subtitle").FirstOrDefault()?.Text);

        // Enter answers only a question that warns of no loss; the others take a click.
        Player.PressKey(Keys.Enter);
        // Without a warning, Enter has already confirmed and the area is free. With one the area
        // is not yet free, and the click below is needed.
        Assert.Equal(warning is null, area.State == ADArea.AreaState.Free);
        if (warning is not null)
        {
            Player.Confirm();
        }

        // The area is freed either way. An owned wearable item is the sign that the loot was paid
        // out.
        Assert.Equal((ADArea.AreaState.Free, pays), (area.State, Player.Game.PlayerData.OwnedFreeWearableItems.Count > 0));
        Assert.True(Player.CanTap(Player.Setup.AllAreaSelectButtons[1].Button));

        arena.Enter();
        Player.ToggleStageMenu();
        Assert.Equal(State.MidGame, Menu.CurrentState);
        Assert.Equal(pays, !LootCounts.Any());
    }

    [Theory]
    [InlineData(State.ClosedPanel, true)]
    [InlineData(State.MidGame, true)]
    [InlineData(State.WonAndMoreStagesToGo, true)]
    [InlineData(State.Defeated, true)]
    [InlineData(State.WonAndLastStageReached, false)]
    [InlineData(State.Idling, false)]
    public void ClosingTheWindowAsksFirstOnlyWhileTheAreaIsBeingPlayed(State state, bool asks)
    {
        // Reach plays on until a result page matches, and a closed panel is no result, so this
        // case just enters the area.
        if (state == State.ClosedPanel)
        {
            arena.Enter();
        }
        else
        {
            Reach(state);
        }

        CloseWindow();

        // Where nothing is at stake, the window closes without a question.
        Assert.Equal(!asks, Player.App.HasQuit);
        if (asks)
        {
            var box = Player.Game.GlobalGUIController.ConfirmBoxController.ActiveConfirmBox!;
            Assert.Equal(("Are you sure you want to quit the game?", RetreatWarning), (Player.Question, box.Subtitle.Text));
            // This question warns of a loss, so Enter must leave it open and only the click quits.
            Player.PressKey(Keys.Enter);
            Assert.False(Player.App.HasQuit);
            Player.Confirm();
            Assert.True(Player.App.HasQuit);
        }
    }

    [Fact]
    public void CancellingTheQuitQuestionPlaysOnAndAnotherCloseMeanwhileQuits()
    {
        arena.Enter();
        CloseWindow();
        Player.Decline();
        Player.Wait(1);
        Assert.Equal((false, ADArea.AreaState.Active), (Player.App.HasQuit, arena.Area.State));

        CloseWindow();
        Assert.Equal(("Are you sure you want to quit the game?", false), (Player.Question, Player.App.HasQuit));
        // A second request while the question is open counts as the answer, so the player can get
        // out without the box.
        CloseWindow();
        Assert.True(Player.App.HasQuit);
    }

    [Fact]
    public void ClosingTheWindowUnderTheLeaveQuestionAsksToQuitInItsPlace()
    {
        arena.Enter();
        Player.ToggleStageMenu();
        Player.ChooseInStageMenu(Menu.ExitAndBackToAreasButton);
        Assert.Equal(RetreatWarning, Player.Game.GlobalGUIController.ConfirmBoxController.ActiveConfirmBox!.Subtitle.Text);

        // The quit question takes the place of the leave question. Declining it returns to the
        // paused menu and not to the question it replaced.
        CloseWindow();
        Assert.Equal(("Are you sure you want to quit the game?", false), (Player.Question, Player.App.HasQuit));
        Player.Decline();
        Player.Wait(1);
        Assert.Equal((false, ADArea.AreaState.Active, State.MidGame), (Player.App.HasQuit, arena.Area.State, Menu.CurrentState));
    }

    [Theory]
    [InlineData("fight")]
    [InlineData("menu")]
    [InlineData("banner")]
    public void TheQuitQuestionHoldsTheFightAndEndsOnlyItsOwnPause(string under)
    {
        if (under == "banner")
        {
            arena.Driver.Enter(2, TestArena.InLine(BattleLine.LineType.Front));
            // Waiting for the enemies as well makes sure that the battle is set up behind the
            // banner before the window is closed.
            Player.WaitUntil(() => arena.Driver.Enemies.Count > 0 && IsBannerShown);
        }
        else
        {
            arena.Enter();
        }

        var pauses = 0;
        // Counting starts before the menu opens. In the menu case the one pause is the menu's, and
        // the question must not add a second; in the other two cases it is the question's own.
        Player.Game.Paused += (_, _) => pauses++;
        if (under == "menu")
        {
            Player.ToggleStageMenu();
        }

        CloseWindow();
        // Taken once the question is up. The fight's clock must show the same value after three
        // seconds of waiting.
        var fightTime = Time.Elapsed;
        Player.Wait(3);
        Assert.Equal((fightTime, true, 1), (Time.Elapsed, Player.Game.IsPaused, pauses));

        // The menu's pause outlasts the question; the banner holds the fight still until it has gone.
        Player.Decline();
        // Declining gives three outcomes: over the menu still paused at scale 0, in a plain fight
        // running at 1, and under the banner not paused yet at 0, since the banner holds the time
        // itself.
        Assert.Equal((under == "menu", under == "fight" ? 1f : 0f), (Player.Game.IsPaused, Time.Scale));
        if (under == "menu")
        {
            Player.ChooseInStageMenu(Menu.MidGameCloseMenuButton);
        }

        Player.WaitUntil(() => !IsBannerShown);
        Player.Wait(1);
        // Once the menu and the banner are gone, time runs at 1 in all three cases, and there has
        // still been one pause altogether.
        Assert.Equal((false, 1f, 1), (Player.Game.IsPaused, Time.Scale, pauses));
        Assert.True(Time.Elapsed > fightTime);
    }

    [Fact]
    public void ClosingTheWindowTwiceAtOnceOrOverTheAreaListQuitsAtOnce()
    {
        // The area list is on show and no battle is running, so a single request is enough.
        CloseWindow();
        Assert.True(Player.App.HasQuit);

        arena.Restart();
        arena.Enter();
        // No step follows this request, so the one made by CloseWindow arrives before the game has
        // drawn a question, and the pair must quit at once.
        Player.App.RequestClose();
        CloseWindow();
        Assert.True(Player.App.HasQuit);
    }

    [Fact]
    public void EscapePausesResumesAndBacksOutOfTheWayOut()
    {
        PressAndWait(Keys.Escape);
        Assert.Equal("Are you sure you want to return to your base?", Player.Question);
        // A second Escape answers the question with no, so the key that raised it also takes it
        // back.
        PressAndWait(Keys.Escape);
        Assert.Null(Player.Question);

        arena.Enter();
        PressAndWait(Keys.Escape);
        Assert.Equal((State.MidGame, true), (Menu.CurrentState, Player.Game.IsPaused));
        PressAndWait(Keys.Escape);
        Assert.Equal((State.ClosedPanel, 1), (Menu.CurrentState, Time.Scale));

        TestArena.Kill(arena.Hero);
        Assert.Equal(State.Defeated, Player.AwaitResult());
        PressAndWait(Keys.Escape);
        Assert.Equal("Are you sure you want to return to the area selection?", Player.Question);
        PressAndWait(Keys.Escape);
        // Escape closes the question but not the page beneath it, as a defeat still needs a
        // choice.
        Assert.Equal((null, State.Defeated), (Player.Question, Menu.CurrentState));
    }

    [Fact]
    public void AVictoryLeavesTheFallInSightAndTakesNoTapMeantForTheBattle()
    {
        arena.Enter();
        arena.AwaitSpawns();
        TestArena.Kill(arena.Enemy);
        arena.Driver.RunStage();
        // At 0.8 seconds the backdrop is still clear and the button is dead, so the fall can be
        // watched and a late tap chooses nothing. One second later the button works.
        Player.Wait(0.8);
        Assert.Equal((0, false), (Menu.Backdrop.Alpha, Player.CanTap(Menu.ContinueToNextStageButton)));

        Player.Wait(1);
        Assert.True(Player.CanTap(Menu.ContinueToNextStageButton));
    }

    [Fact]
    public void ADoubleTapOnContinueSkipsNoStage()
    {
        arena.Enter();
        WinStage();

        // The position is taken before the first tap closes the menu. The second tap then lands on
        // the same spot, where it must not pass over stage 2.
        var place = ScriptedPlayer.PlaceOf(Menu.ContinueToNextStageButton.Object);
        Player.TapAt(place);
        Player.TapAt(place);

        Assert.Equal((2, State.ClosedPanel), (StageNumber, Menu.CurrentState));
    }

    [Fact]
    public void RevivingPutsEveryoneBackIntoTheSameStage()
    {
        Reach(State.Defeated);

        Player.ChooseInStageMenu(Menu.ReviveHeroesAndContinueButton);

        // Reach wins stage 1 and loses in stage 2, so the same stage must be in progress again,
        // with the hero at full hit points.
        Assert.Equal((2, ADStage.StageState.InProgress), (StageNumber, arena.Stage.State));
        Assert.Equal((false, arena.Hero.Unit.MaxHP), (Menu.GameMenuPanel.IsActive, arena.Hero.Unit.HP));
        // The revived stage can be won as usual, and as the second of three it leads to the page
        // with more stages to go.
        Assert.Equal(State.WonAndMoreStagesToGo, WinStage());
    }

    [Fact]
    public void AFarmingAreaCountsDownToItsNextStageUnlessItIsLeft()
    {
        Watch();
        var first = StageNumber;
        arena.AwaitSpawns();
        TestArena.Kill(arena.Enemy);
        Player.WaitUntil(() => Menu.CurrentState == State.Idling);
        Player.Step();

        // Five counts of 0.8 seconds make four seconds in all. The text is checked before each
        // wait, and after the fifth the next stage has begun.
        for (var step = 5; step > 0; step--)
        {
            Assert.Equal(($"Next stage starting in ... {step} ...", first), (Countdown?.Text, StageNumber));
            Player.Wait(0.8);
        }

        Assert.Equal((first + 1, State.ClosedPanel), (StageNumber, Menu.CurrentState));

        var area = arena.Area;
        WinStage();
        Player.LetHeroesIdle();
        // Five seconds outlast the four of the countdown, so a countdown that survived the leaving
        // would have moved the area on to another stage.
        Player.Wait(5);
        Assert.Equal((ADArea.AreaState.IdleFarming, first + 1), (area.State, area.CurrentStage!.StageTemplate.Stage));
    }

    [Fact]
    public void AMenuThatThePlayerOpenedOverAFarmingAreaStaysAndFollowsTheLoot()
    {
        // Here the player opened the menu, whereas in the test above it came up by itself after a
        // victory. This one shows no countdown and does not pause the farming.
        Reach(State.Idling);
        var first = StageNumber;
        Assert.Equal((null, false), (Countdown, Player.Game.IsPaused));
        // Three stages were won on the way here and two kinds of loot show x3, one of each per
        // stage. The next victory must turn both into x4 on the open page.
        Assert.Equal(["x3", "x3"], LootCounts);

        WinStage();
        Assert.Equal(["x4", "x4"], LootCounts);
        var gold = Menu.GameMenuPanel.Part("board money").FirstPart<Label>();
        Assert.Equal("+" + GeneratorHelpers.FormatNumber(arena.Area.AreaProgressInfo.AccumulatedMoney.Amount), gold.Text);

        Player.Wait(4);
        // The next stage starts after the same four seconds, but the menu stays open on its idle
        // page instead of closing.
        Assert.Equal((first + 1, State.Idling, null), (StageNumber, Menu.CurrentState, Countdown));
    }

    /// <summary>
    /// The order matters: the enemy has to have spawned before it can be killed, and the stage must
    /// run on before its result page can come. The page is returned so that callers can check it or
    /// loop on it.
    /// </summary>
    private State WinStage()
    {
        arena.AwaitSpawns();
        TestArena.Kill(arena.Enemy);
        arena.Driver.RunStage();
        return Player.AwaitResult();
    }

    /// <summary>
    /// Wins all three stages, since the farming offer is taken from the last-stage page, and then
    /// enters the area again as an onlooker.
    /// </summary>
    private void Watch()
    {
        Reach(State.WonAndLastStageReached);
        Player.LetHeroesIdle();
        arena.Driver.Enter(1);
    }

    private void CloseWindow()
    {
        Player.App.RequestClose();
        // The request is taken up in the next frame, so one step is needed before the question or
        // the quit can be seen.
        Player.Step();
    }

    private void PressAndWait(char key)
    {
        Player.PressKey(key);
        // Half a second lets boxes and panels finish moving before the next key or check.
        Player.Wait(0.5);
    }

    /// <summary>Opens that page, with at least one stage's loot gathered.</summary>
    private void Reach(State state)
    {
        // Watch calls Reach in turn, but with the last-stage page, so the two do not go round in
        // circles.
        if (state == State.Idling)
        {
            Watch();
            Player.ToggleStageMenu();
            return;
        }

        arena.Enter();
        // A result that matches ends the loop: the first victory for more stages to go, the third
        // for the last stage. Pause and defeat are no results of a victory, so they enter the
        // body, continue to stage 2 and return from there with the loot of stage 1.
        for (var result = WinStage(); result != state; result = WinStage())
        {
            Player.ChooseInStageMenu(Menu.ContinueToNextStageButton);
            if (state == State.MidGame)
            {
                Player.ToggleStageMenu();
                return;
            }

            if (state == State.Defeated)
            {
                TestArena.Kill(arena.Hero);
                Player.AwaitResult();
                return;
            }
        }
    }
}
