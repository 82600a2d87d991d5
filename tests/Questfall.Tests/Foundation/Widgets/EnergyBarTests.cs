/*
 * Checks an energy bar through two lengths, the X scale of its inner image and that of the delayed
 * ghost behind it, where 1 is full. Tests set values on the EnergyBar, let frames pass and compare
 * the two. The widget is created with the test but enters the scene later, through ShowFull or by
 * hand, so a test can set values or options first. A drop holds the ghost back for a delay, while
 * a rise carries it along.
 */
using System.Globalization;
using Questfall.Foundation.Widgets;
using Questfall.Playtest.Hosting;

namespace Questfall.Tests.Foundation.Widgets;

/// <summary>A bar's length and its ghost.</summary>
public sealed class EnergyBarTests : IDisposable
{
    private readonly ScriptedPlayer player = new();
    private readonly Bar widget = new Bar("hp bar", Place.Center(200, 32), Palette.HitPoints).ShowingHits();

    private EnergyBar Bar => widget.Get<EnergyBar>();

    private Image Inner => widget.Query<Image>().NamedExactly("inner").Single();

    private float GhostLength => widget.Query().NamedExactly("inner delayed").Single().LocalScale.X;

    public void Dispose() => player.Dispose();

    /// <summary>
    /// The length is value over maximum, so 50 of 200 is 0.25. A value of 500 is held at the
    /// maximum, in the length and in the text.
    /// </summary>
    [Theory]
    [InlineData(50, 0.25f, "50")]
    [InlineData(500, 1, "200")]
    [InlineData(0, 0, "0")]
    public void ShowsAValueThatWasSetBeforeItWasShown(double value, float length, string text)
    {
        Bar.SetMaxValue(200);
        Bar.SetBar(value);
        player.Scene.Add(widget);
        player.Wait(0.3);

        Assert.Equal((length, length, text), (Inner.Object.LocalScale.X, GhostLength, Bar.LabelUI!.Text));
    }

    [Fact]
    public void ADropFlashesAndASecondDropKeepsTheGhostWaiting()
    {
        ShowFull();
        Bar.SetBar(60);
        Assert.Equal(Color.White, Inner.Color);
        player.Wait(1);
        Assert.Equal(Palette.HitPoints.ToString(), Inner.Color.ToString());

        Bar.SetBar(40);
        player.Wait(1);
        // Two seconds have passed since the first drop but one since the second, which started the
        // delay anew. The ghost therefore still stands at full length and comes down within the
        // next 0.4.
        Assert.Equal(1, GhostLength);
        player.Wait(0.4);
        Assert.Equal(0.4f, GhostLength);

        Bar.SetBar(90);
        player.Wait(0.2);
        Assert.Equal(0.9f, GhostLength);
    }

    [Theory]
    [InlineData(true, "100 40 60")]
    [InlineData(true, "80 30 reset 45")]
    [InlineData(true, "80 reset 20 reset 45")]
    [InlineData(false, "100 30 reset 100")]
    [InlineData(false, "100 40 70 50")]
    public void TheGhostAlwaysComesToRestOnTheBar(bool hits, string steps)
    {
        (Bar.FlashBarWhiteOnHit, Bar.DelayedBarDelay) = (hits, hits ? 1.2f : 0.5f);
        player.Scene.Add(widget);
        Bar.SetMaxValue(100);
        foreach (var step in steps.Split(' '))
        {
            if (step == "reset")
            {
                Bar.Reset();
                // A reset takes no time here, so the next value arrives in the same frame.
                continue;
            }

            Bar.SetBar(double.Parse(step, CultureInfo.InvariantCulture));
            player.Wait(0.1);
        }

        player.Wait(4);
        // The goal is read from the bar itself, so the check holds whatever value the last steps
        // left.
        Assert.Equal((float)Bar.CurrentValue / 100, GhostLength, 1e-4f);
    }

    // A plate's bar has no flash and a short delay; the hero bar's flashes and waits longer. Each wait checks every frame
    // that the ghost is not under the bar, and the last one ends where the ghost must stand.
    [Theory]
    [InlineData(false, "100 40 w0.3", 1)]
    [InlineData(false, "100 40 w0.7", 0.4f)]
    [InlineData(false, "100 40 w0.2 100 w1", 1)]
    [InlineData(false, "100 40 w0.2 100 w1 70 w0.3", 1)]
    [InlineData(false, "100 40 w0.2 100 w0.2 70 w0.3", 1)]
    [InlineData(false, "100 40 w0.2 70 w0.45", 0.7f)]
    [InlineData(false, "100 40 w0.2 60 w0.2 30 w1", 0.3f)]
    [InlineData(false, "100 40 w1 100 w0.15", 1)]
    [InlineData(true, "100 40 w0.5 100 w2 60 w1", 1)]
    [InlineData(true, "100 40 w0.5 70 w2", 0.7f)]
    public void TheGhostShowsOnlyWhatWasLostSinceTheBarLastStoodStill(bool flashes, string steps, float ghost)
    {
        (Bar.FlashBarWhiteOnHit, Bar.DelayedBarDelay) = (flashes, flashes ? 1.2f : 0.5f);
        ShowFull();
        foreach (var step in steps.Split(' '))
        {
            if (step[0] != 'w')
            {
                Bar.SetBar(double.Parse(step, CultureInfo.InvariantCulture));
                continue;
            }

            // Sixty frames make a second. Rounding comes before the count because the cast alone
            // would cut a product just below a whole number down by a frame.
            for (var frames = (int)Math.Round(double.Parse(step[1..], CultureInfo.InvariantCulture) * 60); frames > 0; frames--)
            {
                player.Step();
                Assert.True(GhostLength >= Inner.Object.LocalScale.X - 1e-4f, $"the ghost {GhostLength} is under the bar {Inner.Object.LocalScale.X}");
            }
        }

        Assert.Equal(ghost, GhostLength, 1e-4f);
    }

    [Fact]
    public void ANewMaximumInMidPulseDoesNotLeaveTheBarSwollen()
    {
        (Bar.SizeIncreaseOnDecreaseType, Bar.SizeIncreaseOnDecreaseTarget) = (Ease.Shake, widget);
        ShowFull();
        Bar.SetBar(50);
        player.Wait(0.1);
        Assert.Equal(2, widget.LocalScale.X, 0.01f);

        // The widget is at twice its size here. The new maximum arrives in mid-pulse, and the
        // scale must still return to exactly one.
        Bar.SetMaxValue(120);
        player.Wait(0.5);
        Assert.Equal(Vector2.One, widget.LocalScale);
    }

    /// <summary>
    /// The maximum goes first because a value is held to it. The wait lets bar and ghost settle at
    /// full length, so the next drop starts from a known state.
    /// </summary>
    private void ShowFull()
    {
        player.Scene.Add(widget);
        Bar.SetMaxValue(100);
        Bar.SetBar(100);
        player.Wait(0.3);
    }
}
