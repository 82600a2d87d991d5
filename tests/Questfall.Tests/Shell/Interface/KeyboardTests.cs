/*
 * Presses Escape and Enter in a played game and compares what is open before and after. Escape
 * takes back one layer per press: a question first, then an inner page, then the panel or menu
 * itself. Enter answers a question, but not one that carries a warning. Both are bound by what a
 * finger could reach, so a layer that covers the screen also stops the keys.
 */
using Questfall.Engine.Input;
using Questfall.Playtest;
using Questfall.Playtest.Steps;
using Questfall.Shell.Interface.Confirming;

namespace Questfall.Tests.Shell.Interface;

/// <summary>Escape goes back as the top-most back, close or cancel button does, and Enter says yes to a question.</summary>
public sealed class KeyboardTests : IDisposable
{
    private readonly GamePlayer player = new();

    private SceneObject Menu => player.Game.OptionsMenuController.Object;

    private ConfirmBoxesController Boxes => player.Game.GlobalGUIController.ConfirmBoxController;

    public void Dispose() => player.Dispose();

    [Fact]
    public void EscapeBacksOutOfOnePageAtATimeAndEnterConfirmsTheQuestion()
    {
        player.Tap(player.Shown<Button>("options button"));
        player.Tap(player.Shown<Button>("privacy button"));

        player.PressKey(Keys.Escape);
        Assert.Equal((false, true), (player.Sees("Privacy Policy Subpanel"), Menu.IsActive));

        player.Tap(player.Shown<Button>("quit button"));
        // The question lies above the menu, so this press cancels only the question: the menu
        // stays open and the game runs on. The next press closes the menu.
        player.PressKey(Keys.Escape);
        player.Wait(0.5);
        Assert.Equal((null, true, false), (player.Question, Menu.IsActive, player.App.HasQuit));

        player.PressKey(Keys.Escape);
        Assert.False(Menu.IsActive);
        // With no question open Enter has nothing to answer, and the earlier, cancelled quit
        // question must not come back to life.
        player.PressKey(Keys.Enter);
        Assert.False(player.App.HasQuit);

        player.Tap(player.Shown<Button>("options button"));
        player.Tap(player.Shown<Button>("quit button"));
        player.PressKey(Keys.Enter);
        Assert.True(player.App.HasQuit);
    }

    [Theory]
    [InlineData("heroes")]
    [InlineData("den")]
    public void EscapeLeavesAPanelWithPagesOnePageAtATime(string panel)
    {
        // Whether the panel shows its inner page, and whether it is open.
        var hero = player.GiveHero();
        // A delegate rather than a value, so that each call reads the panel's state anew after a
        // key press. The expected run is (true, true), (false, true), (false, false).
        Func<(bool Inner, bool Open)> seen = panel switch
        {
            "heroes" => () => (player.Customization.SelectedUnit is not null, player.Sees("Panel Customize Units")),
            _ => () => (player.Den.SelectedHero is not null, player.Den.PanelWitchesDen.IsActive),
        };
        if (panel == "heroes")
        {
            player.Customize(hero);
        }
        else
        {
            player.OpenDen();
            player.PickInDen(hero);
            player.Settle();
        }

        Assert.Equal((true, true), seen());
        player.PressKey(Keys.Escape);
        player.Settle();
        Assert.Equal((false, true), seen());
        player.PressKey(Keys.Escape);
        player.Settle();
        Assert.Equal((false, false), seen());
    }

    [Theory]
    [InlineData(null, true)]
    [InlineData("You will lose something.", false)]
    public void EnterAnswersOnlyAQuestionThatWarnsOfNoLoss(string? warning, bool entered)
    {
        var answers = new List<string>();
        var box = Boxes.Ask("Sure?", () => answers.Add("yes"), warning: warning);
        player.Wait(0.5);

        player.PressKey(Keys.Enter);
        player.Wait(0.5);
        // Without a warning there is one answer and the panel is gone. With one there is no answer
        // and the panel still stands, so the two values are opposites.
        Assert.Equal((entered, !entered), (answers.Count == 1, box.Panel.IsActive));

        // A question that takes a click still takes one.
        if (!entered)
        {
            player.Confirm();
            Assert.Equal(["yes"], answers);
        }
    }

    [Fact]
    public void AKeyActsOnlyWhereATapWouldBeAllowed()
    {
        player.OpenCircle();
        var circle = player.Circle.PanelHeroCreationCircle;

        // What the tutorial lays over everything while Athena speaks.
        player.Game.GlobalGUIController.SetFullscreenButton(true);
        player.PressKey(Keys.Escape);
        Assert.True(circle.IsActive);

        // Nothing but the covering button has changed since the press that did nothing, so it
        // alone had held Escape back.
        player.Game.GlobalGUIController.SetFullscreenButton(false);
        player.PressKey(Keys.Escape);
        Assert.False(circle.IsActive);
    }
}
