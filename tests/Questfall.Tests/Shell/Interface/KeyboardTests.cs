using Questfall.Engine.Input;
using Questfall.Playtest;
using Questfall.Playtest.Steps;

namespace Questfall.Tests.Shell.Interface;

/// <summary>Escape goes back as the top-most back, close or cancel button does, and Enter says yes to a question.</summary>
public sealed class KeyboardTests : IDisposable
{
    private readonly GamePlayer player = new();

    private SceneObject Menu => player.Game.OptionsMenuController.Object;

    public void Dispose() => player.Dispose();

    [Fact]
    public void EscapeBacksOutOfOnePageAtATimeAndEnterConfirmsTheQuestion()
    {
        player.Tap(player.Shown<Button>("options button"));
        player.Tap(player.Shown<Button>("privacy button"));

        player.PressKey(Keys.Escape);
        Assert.Equal((false, true), (player.Sees("Privacy Policy Subpanel"), Menu.IsActive));

        player.Tap(player.Shown<Button>("quit button"));
        player.PressKey(Keys.Escape);
        player.Wait(0.5);
        Assert.Equal((null, true, false), (player.Question, Menu.IsActive, player.App.HasQuit));

        player.PressKey(Keys.Escape);
        Assert.False(Menu.IsActive);
        player.PressKey(Keys.Enter);
        Assert.False(player.App.HasQuit);

        player.Tap(player.Shown<Button>("options button"));
        player.Tap(player.Shown<Button>("quit button"));
        player.PressKey(Keys.Enter);
        Assert.True(player.App.HasQuit);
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

        player.Game.GlobalGUIController.SetFullscreenButton(false);
        player.PressKey(Keys.Escape);
        Assert.False(circle.IsActive);
    }
}
