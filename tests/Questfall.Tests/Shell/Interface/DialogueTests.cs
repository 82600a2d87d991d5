/*
 * Opens, fills and closes the narrator's box through its overlay and looks at the result in the
 * labels, alphas and rectangles of the scene. SpawnCloseOverlay opens with false and closes with
 * true, and text is set once the box has been told to open. Game time moves only when a test waits
 * or steps, so the numbers of seconds and frames decide which stage of a fade or of the typing is
 * seen.
 */
using Questfall.Foundation.Tweening;
using Questfall.Playtest;
using Questfall.Shell.Interface.Dialogue;

namespace Questfall.Tests.Shell.Interface;

/// <summary>The narrator's box.</summary>
public sealed class DialogueTests : IDisposable
{
    private readonly GamePlayer player = new();

    private InteractionGUIOverlay Overlay => player.Game.GlobalGUIController.InteractionGUIOverlay;

    private Label Line => Overlay.Object.Query<Label>().Named("interaction text").Single();

    public void Dispose() => player.Dispose();

    [Fact]
    public void ATapCompletesAndDismissesALineAndTheNextOneShows()
    {
        // The result tells whether the call opened the box: true here, false for the same request
        // below, when it is already open.
        Assert.True(Overlay.SpawnCloseOverlay(false, 0));
        Overlay.SetText("The first line");
        player.Wait(0.5);
        Assert.False(Overlay.SpawnCloseOverlay(false));
        // Letters appear one by one: about 7 in half a second, so some 14 a second.
        Assert.InRange(Line.VisibleCharacters, 6, 8);
        Assert.Equal((1, "???"), (Line.Alpha, Overlay.Object.Query<Label>().Named("interaction name").Single().Text));

        // The first click completes the line and returns true. The second finds nothing left to
        // complete and returns false, which leaves the dismissal to SecondClick.
        Assert.Equal((true, false), (Overlay.FirstClick(), Overlay.FirstClick()));
        Overlay.SecondClick();
        player.Wait(0.5);
        Assert.True(Line is { Alpha: 0, VisibleCharacters: >= 14 });

        Overlay.SetText("The second line");
        // At that pace the 15 characters take about 1.1 seconds, so typing has just ended.
        player.Wait(1.2);
        Assert.Equal((1, false), (Line.Alpha, Overlay.TextIsCurrentlySpawning));
    }

    [Fact]
    public void AnImmediateOpeningShowsTheBoxTogetherWithItsSpeaker()
    {
        Overlay.SpawnCloseOverlay(false, 0);
        Overlay.SetText("Here already");
        player.Step();

        Assert.All(Overlay.Object.Query<Renderer>().ToList(), part => Assert.Equal(1, part.Alpha));
    }

    [Fact]
    public void OpeningDuringTheClosingFadeLeavesItOpen()
    {
        var openings = 0;
        Overlay.OverlaySpawned += (_, _) => openings++;
        Overlay.SpawnCloseOverlay(false);
        player.Wait(0.5);
        Overlay.SpawnCloseOverlay(true);
        // Three frames start the closing fade without finishing it. If it ran on after the
        // reopening, some part would be below full alpha a second later.
        player.Step(3);
        Overlay.SpawnCloseOverlay(false, 0);
        Overlay.SetText("Back again");
        player.Wait(1);

        Assert.Equal(2, openings);
        Assert.All(Overlay.Object.Query<Renderer>().ToList(), part => Assert.Equal(1, part.Alpha));
    }

    [Theory]
    [InlineData(56, 56)]
    [InlineData(664, 56)]
    [InlineData(360, 960)]
    [InlineData(56, 1224)]
    [InlineData(664, 1224)]
    public void AHandStaysOnScreenAndTheDialogueKeepsClearOfItsTarget(float x, float y)
    {
        var target = new IconButton("target", Place.At(x, y, Metrics.Button, Metrics.Button), Icons.Plus).WithHand();
        player.Game.SceneController.SceneGUIController.UICanvas.Add(target);
        Overlay.SpawnCloseOverlay(false, 0);
        var hand = target.Part<TweenPosition>("hand indicator");
        hand.Object.SetActive(true);
        hand.LoopTween();
        player.Wait(1.4);

        var screen = ((RectObject)target.Root).WorldRect;
        var reach = hand.RectObject.WorldRect;
        // The hand must point into the target and lie wholly on screen. The box then has to miss
        // the rectangle around both, so the union is tested.
        Assert.True(target.WorldRect.Contains(hand.Object.Position));
        Assert.True(screen.Contains(reach.Min) && screen.Contains(reach.Max));
        Assert.False(((RectObject)Line.Object.Parent!).WorldRect.Overlaps(target.WorldRect.Union(reach)));
    }
}
