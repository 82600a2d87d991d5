/*
 * Raises the idle bonus of a farming area by watching a video, and checks the bonus, the labels,
 * the cooldown and the sparks that invite to it. The constructor restarts the arena, so a test
 * begins with heroes already farming; Open then leads through the area's idle panel to the boost.
 * Tests about the six-hour cooldown restart the game shortly before its end and wait out the rest.
 * Shown reads a label by name and gives null while it is hidden.
 */
using Questfall.ArenaUI;
using Questfall.Playtest;
using Questfall.Playtest.Driving;
using Questfall.Playtest.Steps;
using Questfall.Shell.Ads;
using Questfall.Shell.Interface.Options;
using Questfall.Tests.Arena;

namespace Questfall.Tests.ArenaUI.IdlePanel;

/// <summary>Raising the idle bonus by a video.</summary>
public sealed class IdleBoostTests : IDisposable
{
    /// <summary>So slow that farming never adds to the bonus.</summary>
    private readonly TestArena arena = TestArena.Farming("Dummy", 1e6);

    public IdleBoostTests() => arena.Restart();

    private static double Bonus => ArenaDriver.AreaNumbered(1).AreaProgressInfo.IdleBonus;

    private GamePlayer Player => arena.Player;

    public void Dispose() => arena.Dispose();

    [Fact]
    public void AVideoAddsItsBonusForGoodAndStartsTheCooldownAtOnce()
    {
        Open();
        Assert.Equal("+50% Idle Bonus", Shown("amount text"));

        Player.WatchVideo();
        Assert.Equal("Idle Bonus: 50%", Shown("bonus label"));
        Assert.Equal("Your idle bonus rose by 50%", Shown("text 1"));
        Assert.Equal("Next video in 6:00:00", Shown("cooldown text"));
        Assert.False(Player.WatchButton.Interactable);

        // Killed while the boost is still open, so bonus and cooldown must have been saved when
        // the video ended.
        Player.Kill();
        // Ten seconds of the six hours are left, and the button is still locked.
        arena.Restart(after: TimeSpan.FromHours(6) - TimeSpan.FromSeconds(10));
        Open();
        Assert.Equal(50, Bonus);
        // The last digit is left open because opening the panels takes some time.
        Assert.StartsWith("Next video in 0:00:0", Shown("cooldown text"));
        Assert.False(Player.WatchButton.Interactable);

        Player.Wait(10);
        // The label goes and the button works again without the panel being reopened.
        Assert.Null(Shown("cooldown text"));
        Player.WatchVideo();
        Player.CloseIdleBoost();
        Player.Tap(Player.IdlePanel.GoIntoAreaButton);
        // The second video adds another 50 to the 50 kept through the restart.
        Assert.Equal(100, Bonus);
    }

    [Fact]
    public void AVideoThatIsCutShortGrantsNothingAndCostsNoTurn()
    {
        Open();
        Player.Tap(Player.WatchButton);

        // Closing the video early ends it without a reward and without a message.
        Player.Tap(Player.Scene.Find<RewardedVideo>()!.CloseButton);
        Assert.Equal((0, null, null), (Bonus, Shown("text 1"), Shown("advice")));

        // A video can be watched straight away, so the one cut short started no cooldown.
        Player.WatchVideo();
        Assert.Equal(50, Bonus);
    }

    [Fact]
    public void AVideoThatNeverLoadsIsReportedAndCanBeAskedForAgain()
    {
        // Without an answer on consent the provider never starts.
        Player.Saves.SaveValuesWithWriter(writer => writer.Delete(OptionsMenuController.GDPRSaveID), encrypt: true);
        arena.Restart(options: Player.Options with { Consent = null });
        // The options panel is closed without an answer, so consent stays open.
        Player.Game.OptionsMenuController.ClosePanel();
        Player.Wait(1);
        Open();

        Player.Tap(Player.WatchButton);
        // The button is locked while a video is being asked for, and freed again when the attempt
        // is given up.
        Assert.False(Player.CanTap(Player.WatchButton));
        Player.Wait(6.5);

        Assert.NotNull(Shown("advice"));
        Assert.True(Player.CanTap(Player.WatchButton));
        Assert.Equal(0, Bonus);
    }

    [Fact]
    public void TheSparksRestWhileTheBoostIsShown()
    {
        Player.OpenIdleArea(1);
        var sparks = Player.Setup.PanelAreaSetup.FirstPart<CornerWalk>();

        // The second round shows that the sparks also stop and return after they have once been
        // resumed.
        for (var i = 0; i < 2; i++)
        {
            Player.OpenIdleBoost();
            Assert.False(sparks.IsRunning);
            Player.CloseIdleBoost();
            Assert.True(sparks.IsRunning);
        }
    }

    [Fact]
    public void TheSparksInviteOnlyWhileAVideoCanBeWatched()
    {
        Player.OpenIdleArea(1);
        Assert.True(Sparks().IsRunning);
        Player.OpenIdleBoost();
        Player.WatchVideo();
        Player.CloseIdleBoost();
        // The cooldown runs now, so there is nothing to invite to.
        Assert.False(Sparks().IsRunning);

        Player.Kill();
        arena.Restart(after: TimeSpan.FromHours(6) - TimeSpan.FromSeconds(10));
        Player.OpenIdleArea(1);
        Assert.False(Sparks().IsRunning);

        // One second more than the ten that are left; the sparks return while the panel stays
        // open.
        Player.Wait(11);
        Assert.True(Sparks().IsRunning);

        // Searched for on each call, as the restart builds the panel anew.
        CornerWalk Sparks() => Player.Setup.PanelAreaSetup.FirstPart<CornerWalk>();
    }

    /// <summary>
    /// The interval is 24 hours divided by the daily number: 24 / 5 = 4.8 hours, 24 / 24 = 1 hour,
    /// and 24 / 48 is half an hour, given in minutes. The full stop after "1 hour" rules out the
    /// plural.
    /// </summary>
    [Theory]
    [InlineData(5, "4.8 hours")]
    [InlineData(24, "1 hour.")]
    [InlineData(48, "30 minutes")]
    public void TheDescriptionTellsHowOftenAVideoIsAllowed(int perDay, string interval)
    {
        // Set before the boost is opened, so that the description is written with this number.
        Player.IdleBoost.MaxAllowedPerDay = perDay;

        Open();

        Assert.Contains("every " + interval, Shown("description text"));
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 100)]
    public void TheBonusKeysActInDevelopmentBuildsOnly(bool isDevelopmentBuild, double raisedTo)
    {
        arena.Restart(options: Player.Options with { IsDevelopmentBuild = isDevelopmentBuild });
        Open();

        // In a development build this key lifts the bonus to 100; otherwise it stays at 0.
        Player.PressKey('a');
        Assert.Equal(raisedTo, Bonus);

        Player.WatchVideo();
        Player.PressKey('b');
        // The other key clears the bonus in a development build. Elsewhere both keys do nothing,
        // and the 50 from the video remain.
        Assert.Equal(isDevelopmentBuild ? 0 : 50, Bonus);
    }

    /// <summary>
    /// The boost is reached from the idle panel, so that one has to be opened first.
    /// </summary>
    private void Open()
    {
        Player.OpenIdleArea(1);
        Player.OpenIdleBoost();
    }

    /// <summary>The text of that label, or null while it is hidden.</summary>
    private string? Shown(string label) => Player.Setup.PanelAreaSetup.Query<Label>().Named(label).SingleOrDefault()?.Text;
}
