/*
 * Works the options menu by tapping buttons by name, as a player would, and checks the volumes,
 * the quit question and the privacy and consent pages. The constructor opens the menu, so each
 * test begins inside it. Results are read from the running game, its save or the host, which
 * records the addresses the game asked it to open.
 */
using Questfall.Playtest;
using Questfall.Playtest.Hosting;
using Questfall.Playtest.Steps;
using Questfall.Shell.Interface.Options;

namespace Questfall.Tests.Shell.Interface;

/// <summary>Volumes, privacy and quitting.</summary>
public sealed class OptionsMenuTests : IDisposable
{
    private readonly GamePlayer player = new();

    /// <summary>
    /// The test framework builds a new instance for each test, so a fresh game and an open menu are
    /// there each time.
    /// </summary>
    public OptionsMenuTests() => Tap("options button");

    private OptionsMenuController Menu => player.Game.OptionsMenuController;

    public void Dispose() => player.Dispose();

    [Fact]
    public void AVolumeIsSetWhenTheFingerLiftsAndIsThereAfterARestart()
    {
        var before = player.Game.AudioController.MusicVolume;
        // The middle of the slider stands for a volume of 0.5, the value expected after the
        // restart.
        var middle = ScriptedPlayer.PlaceOf(MusicSlider().Object);
        player.App.Input.Press(0, middle);
        player.Step(3);
        // The finger is still down, so the game must keep the old volume.
        Assert.Equal(before, player.Game.AudioController.MusicVolume);
        player.App.Input.Release(0, middle);
        player.Step(3);

        using var next = player.CrashAndRestart();
        next.Game.OptionsMenuController.OpenPanel();
        Assert.Equal(0.5f, MusicSlider().Value, 0.01f);

        Slider MusicSlider() => Menu.Object.Query().Named("music subpanel").Single().Query<Slider>().Single();
    }

    [Fact]
    public void TheQuitQuestionLiesAboveTheMenuAndCanBeCancelled()
    {
        Tap("quit button");
        Tap("cancel button");
        player.Wait(0.5);
        Assert.False(player.App.HasQuit);

        Tap("quit button");
        Tap("confirm button");
        Assert.True(player.App.HasQuit);
    }

    [Fact]
    public void TheConsentPageLiesAboveEverythingAndStoresItsAnswer()
    {
        Tap("privacy button");
        Tap("consent button");
        // The button laid over the whole screen blocks the menu's own exit button, yet the consent
        // page must stay above it, or the tap on the agree button could not store the answer.
        player.Game.GlobalGUIController.SetFullscreenButton(true);
        Assert.False(player.CanTap(Menu.Object.Query<Button>().Named("Exit Options").Single()));
        Assert.Contains("Questfall", Menu.Object.Query<Label>().Named("paragraphs").Single().Text);

        Tap("agree button");
        Assert.True(player.Saves.LoadValue<bool>(OptionsMenuController.GDPRSaveID));
    }

    [Fact]
    public void WithoutABrowserThePrivacyPageSaysWhereToOpenThePolicyByHand()
    {
        player.Host.HasBrowser = false;
        Tap("privacy button");
        Tap("policy button");
        // The note ends with the path on a line of its own, so the last piece of the split is the
        // place to check on disk.
        var place = PolicyNote().Split('\n')[^1];
        Assert.Equal((true, false), (File.Exists(place) && Path.IsPathFullyQualified(place), player.Sees("paragraphs")));

        // The consent page has the way to the policy too, and is there again once its note is closed.
        Tap("consent button");
        Tap("policy button");
        Assert.EndsWith(place, PolicyNote());
        // While the note is open it covers the agree button, so it has to be closed first.
        Assert.False(player.CanTap(player.Shown<Button>("agree button")));
        Tap("closebutton");
        Tap("agree button");
        // Both attempts reached the host although it has no browser, one from each page.
        Assert.Equal(["privacy.html", "privacy.html"], player.Host.OpenedUrls.Select(Path.GetFileName));

        string PolicyNote() => player.Shown<Label>("by hand note").Text;
    }

    private void Tap(string name) => player.Tap(player.Shown<Button>(name));
}
