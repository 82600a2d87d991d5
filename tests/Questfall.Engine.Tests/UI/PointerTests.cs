/*
 * Plays pointer and key input against a list of 30 buttons, each of which adds its index to
 * clicks, and checks which button, if any, reacts. Input comes through the player's helpers such
 * as Tap and Drag, or straight through App.Input where a test needs the press and the release
 * apart. Some tests lay a further canvas with a higher number over the list to cover it or to
 * compete with it. Objects added later need a step before their places are used, just as the
 * constructor takes one after building the list.
 */
using Questfall.Engine.Input;
using Questfall.Playtest.Hosting;

namespace Questfall.Engine.Tests.UI;

/// <summary>Who gets a press, a click or a drag.</summary>
public sealed class PointerTests : IDisposable
{
    private readonly ScriptedPlayer player = new();
    private readonly List<int> clicks = [];
    private readonly ScrollView list = new();
    private readonly Button[] buttons = [.. Enumerable.Range(0, 30).Select(_ => new Button())];

    public PointerTests()
    {
        var rows = buttons.Select((button, i) => new RectObject($"row {i}") { button.With(_ => button.OnClick.Add(() => clicks.Add(i))) });
        player.Scene.Add(new Canvas("canvas")
        {
            new RectObject("list", Place.Center(300, 400))
            {
                // The rows are 100 high and the list shows 400, so the content is 3000 high and
                // the offset can reach 2600.
                list,
                new RectObject("rows", Place.TopBand(0, 0)) { new GridLayout { CellSize = new(300, 100), FitsContent = true }, rows },
            },
        });
        player.Step();
    }

    public void Dispose() => player.Dispose();

    [Fact]
    public void ADragScrollsTheListAndPressesNothing()
    {
        player.Drag(new Vector2(360, 500), new Vector2(360, 750));

        Assert.Empty(clicks);
        Assert.Equal(250, list.Offset, 1.0);
        // The first row ends 100 below the top of the content, so an offset of 250 has moved it
        // out of view.
        Assert.False(player.CanTap(buttons[0]));
    }

    [Fact]
    public void TheWheelScrollsNoFurtherThanTheContent()
    {
        player.App.Input.Move(InputState.Mouse, Screen.Size / 2);
        player.App.Input.TurnWheel(-100);
        player.Wait(2);

        Assert.Equal(2600, list.Offset);
    }

    [Fact]
    public void OnlyAnInteractableButtonThatNothingCoversIsClicked()
    {
        buttons[1].Interactable = false;
        player.Tap(buttons[1]);
        // Row 25 begins 2500 down the content, far outside the visible 400, so Tap has to scroll
        // it into view before it can click.
        player.Tap(buttons[25]);
        player.Scene.Add(new Canvas("dialog", 1) { new Image(Color.Clear) { BlocksPointer = true } });

        Assert.Contains("dialog is in the way", Assert.Throws<PlaytestException>(() => player.Tap(buttons[25])).Message);
        // Unlike Tap, TapAt does not check what lies there, so it shows that the transparent
        // dialog really swallows the press: 25 stays in the list once.
        player.TapAt(ScriptedPlayer.PlaceOf(buttons[25].Object));
        Assert.Equal([25], clicks);
    }

    [Fact]
    public void APressInTheWindowsMarginReachesNothing()
    {
        player.Scene.Add(new Canvas("wide", 1)
        {
            new RectObject("slid out", Place.Fill(-200)) { new Button().With(button => button.OnClick.Add(() => clicks.Add(-1))) },
        });

        player.TapAt(new Vector2(-20, 640));

        Assert.Empty(clicks);
    }

    [Fact]
    public void AKeyPressesTheTopMostShownButtonOfItsRoleWhereATapWouldReachIt()
    {
        RectObject Keyed(string name, Place place, ButtonRole role) => new(name, place)
        {
            new Button { Role = role }.With(button => button.OnClick.Add(() => clicks.Add(name.Length))),
        };

        player.Scene.Add(new Canvas("keys", 1)
        {
            Keyed("back", Place.TopLeft(0, 0, 80, 80), ButtonRole.Back),
            Keyed("confirm", Place.TopRight(0, 0, 80, 80), ButtonRole.Confirm),
            Keyed("top back", Place.BottomLeft(0, 0, 80, 80), ButtonRole.Back),
            Keyed("slid out back", Place.TopLeft(-400, 0, 80, 80), ButtonRole.Back),
        });
        player.Step();

        // Escape passes over "slid out back", which comes last but lies off the screen, and takes
        // "top back" rather than the earlier "back". The letter x belongs to no role and presses
        // nothing.
        foreach (var key in new[] { Keys.Escape, Keys.Enter, 'x' })
        {
            player.PressKey(key);
        }

        // The cover blocks pointers, and a key may not reach what a tap could not, so this Escape
        // adds no click.
        player.Scene.Add(new Canvas("dialog", 2) { new Image(Color.Clear) { BlocksPointer = true } });
        player.PressKey(Keys.Escape);
        Assert.Equal(["top back".Length, "confirm".Length], clicks);
    }

    [Fact]
    public void EscapeTakesAWindowBackAPageBeforeClosingItAndOnlyTheWindowOnTop()
    {
        var pressed = new List<string>();
        RectObject Keyed(string name, Place place, ButtonRole role) => new(name, place)
        {
            new Button { Role = role }.With(button => button.OnClick.Add(() => pressed.Add(name))),
        };

        RectObject page;
        player.Scene.Add(new Canvas("keys", 1)
        {
            new RectObject("window", Place.TopBand(0, 400))
            {
                (page = new RectObject("page", Place.Fill()) { Keyed("back", Place.TopLeft(0, 0, 80, 80), ButtonRole.Back) }),
                Keyed("close", Place.TopRight(0, 0, 80, 80), ButtonRole.Close),
            },
        });
        player.Step();

        player.PressKey(Keys.Escape);
        // With the page hidden its back button no longer counts, and Escape falls to the window's
        // close button.
        page.SetActive(false);
        player.PressKey(Keys.Escape);
        page.SetActive(true);
        // The dialog joins the same canvas as its last child, so it lies above the page that was
        // just shown again; neither "back" nor "close" may answer now.
        player.Scene.Query<RectObject>().NamedExactly("keys").Single().Add(new RectObject("dialog", Place.Fill())
        {
            new Image(Color.Clear) { BlocksPointer = true },
            Keyed("dialog close", Place.Center(80, 80), ButtonRole.Close),
        });
        player.PressKey(Keys.Escape);

        Assert.Equal(["back", "close", "dialog close"], pressed);
    }

    [Fact]
    public void ARestingButtonIgnoresPressesForTheHostsDoubleClickTime()
    {
        // This test needs a player of its own, because the resting time is taken from the host.
        using var slow = new ScriptedPlayer(new SingleScene(), new HeadlessHost { DoubleClickTime = TimeSpan.FromSeconds(0.8) });
        var button = new Button();
        // Hides the field of the same name, which records the list's buttons.
        var clicks = 0;
        button.OnClick.Add(() => clicks++);
        button.OnClick.Add(() => Assert.Same(button, Button.Clicking));
        button.OnClick.Add(button.Rest);
        slow.Scene.Add(new Canvas("canvas") { new RectObject("button", Place.Center(200, 100)) { button } });
        slow.Step();

        slow.Tap(button);
        slow.Wait(0.5);
        slow.Tap(button);
        Assert.Equal((1, ButtonState.Resting), (clicks, button.State));

        // Together with the 0.5 seconds before, this reaches the 0.8 of the host; the ignored tap
        // in between must not start the rest anew.
        slow.Wait(0.3);
        slow.Tap(button);
        Assert.Equal(2, clicks);
        Assert.Null(Button.Clicking);
    }

    [Fact]
    public void AButtonSwitchedOffUnderThePointerComesBackUnlitAndUnpressed()
    {
        var button = buttons[0];
        player.App.Input.Move(InputState.Mouse, ScriptedPlayer.PlaceOf(button.Object));
        player.App.Input.Press(InputState.Mouse, ScriptedPlayer.PlaceOf(button.Object));
        player.Step();
        Assert.Equal(ButtonState.Pressed, button.State);

        button.Enabled = false;
        // The pointer leaves and lets go while the button is disabled, so the button must not come
        // back with the hover and press it had before.
        player.App.Input.Move(InputState.Mouse, Vector2.One);
        player.App.Input.Release(InputState.Mouse, Vector2.One);
        player.Step(2);
        button.Enabled = true;
        player.Step();

        Assert.Equal(ButtonState.Resting, button.State);
        Assert.Empty(clicks);
    }

    [Fact]
    public void QuickClicksEachGetAPressALiftAndAFrameWithoutFingers()
    {
        var phases = new List<TouchPhase?>();
        // Both clicks are queued before any frame is played. They are spread over three frames
        // each, for the press, the lift and a gap, which makes the six steps below.
        for (var i = 0; i < 2; i++)
        {
            player.App.Input.Press(InputState.Mouse, Vector2.One);
            player.App.Input.Release(InputState.Mouse, Vector2.One);
        }

        for (var i = 0; i < 6; i++)
        {
            player.Step();
            // The pattern matches only when there is exactly one touch, so null stands for a frame
            // without fingers.
            phases.Add(Touches.All is [var touch] ? touch.Phase : null);
        }

        Assert.Equal([TouchPhase.Began, TouchPhase.Ended, null, TouchPhase.Began, TouchPhase.Ended, null], phases);
    }
}
