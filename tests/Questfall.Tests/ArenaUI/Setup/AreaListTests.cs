/*
 * Checks the list from which areas are chosen: which ones show their name and price, how a
 * purchase is asked for, paid and saved, and what the setup panel shows for the chosen area. The
 * arena, the player and the purse come from SetupScene, which offers three areas with area 1 open
 * from the start. Tests that need area 2 first put a gem in the purse and buy it. CrashAndRestart
 * shows what was already saved at the moment of a purchase.
 */
using Questfall.Arena.Areas;
using Questfall.HomeBase;
using Questfall.Playtest.Driving;
using Questfall.Playtest.Steps;

namespace Questfall.Tests.ArenaUI.Setup;

/// <summary>Revealing and buying areas.</summary>
public sealed class AreaListTests : SetupScene
{
    [Fact]
    public void AreasAreRevealedOneAfterAnother()
    {
        Assert.Equal(["Area 1", "Area 2", "???", "???", "???"], FirstNames());
        Assert.Equal(GeneratorHelpers.FormatNumber(3500), TextOf(Item(2), "cost label"));
        Assert.Equal("???", TextOf(Item(3), "cost label"));
        // Areas 3 and 4 are still hidden, so trying to open them must select nothing.
        Player.OpenArea(3);
        Player.OpenArea(4);
        Assert.Null(Setup.SelectedArea);

        Owned.Gems.Amount = 3;
        foreach (var number in new[] { 2, 3 })
        {
            Player.OpenArea(number);
            Player.Pay("gems");
            Player.Tap(Setup.BackToAreaSelectButton);
        }

        // Buying areas 2 and 3 uncovers the fourth entry, but the scene defines three areas only,
        // so it reads TBD where a defined one would show its name.
        Assert.Equal(["Area 1", "Area 2", "Area 3", "TBD", "???"], FirstNames());
        Assert.Equal(20, Setup.AllAreaSelectButtons.Count);
    }

    [Theory]
    [InlineData("gold", 3500)]
    [InlineData("shards", 15)]
    [InlineData("gems", 1)]
    public void AnAreaSellsForItsExactPriceAndIsSavedAtOnce(string currency, double price)
    {
        // One short of the price, the tap must not even raise the question.
        Purse().Amount = price - 1;
        Player.OpenArea(2);
        Player.TapPrice(currency);
        Assert.Null(Player.Question);

        // The exact price is enough, and the question then names 0 as what will be left. Declining
        // has to leave both the purse and the lock as they were.
        Purse().Amount = price;
        Player.TapPrice(currency);
        Assert.Equal($"Are you sure you want to unlock this area? You will have 0 {currency} left afterwards", Player.Question);
        Player.Decline();
        Assert.Equal((price, ADArea.AreaState.Locked), (Purse().Amount, ArenaDriver.AreaNumbered(2).State));

        // Two above the price leaves a remainder that can be told from an emptied or an untouched
        // purse after the restart, e.g. 3502 gold less 3500 is 2.
        Purse().Amount = price + 2;
        Player.Pay(currency);
        Assert.True(Player.CanTap(Setup.StartAreaButton));
        CrashAndRestart();
        Assert.Equal((2, ADArea.AreaState.Free), (Purse().Amount, ArenaDriver.AreaNumbered(2).State));

        // A function and not a local variable, as the crash brings in a new game and the purse
        // must then be read from that one.
        Currency Purse() => currency switch { "gold" => Owned.Gold, "shards" => Owned.Shards, _ => Owned.Gems };
    }

    [Fact]
    public void AnOpeningIsAnnouncedOnceAndNotAfterGoingBack()
    {
        var (configs, unlocks) = (0, 0);
        Setup.AreaConfigPanelOpened += (_, _) => configs++;
        Setup.AreaUnlockPanelOpened += (_, _) => unlocks++;
        foreach (var number in new[] { 1, 2 })
        {
            Player.Tap(Setup.AllAreaSelectButtons[number].Button);
            Player.Tap(Setup.BackToAreaSelectButton);
            // The second of waiting gives an announcement that was wrongly left pending the time
            // to arrive and be counted.
            Player.Wait(1);
        }

        Assert.Equal((0, 0), (configs, unlocks));

        Player.OpenArea(2);
        Player.Tap(Setup.BackToAreaSelectButton);
        Player.OpenArea(1);
        // One full opening of each kind gives one event each, so the openings broken off earlier
        // have not been made up for later.
        Assert.Equal((1, 1), (configs, unlocks));
        Assert.All(Setup.AllTeamHeroSetupSlots, slot => Assert.True(Player.CanTap(slot.Button)));
    }

    [Fact]
    public void StagesAreListedAnewForEachAreaAndScrollFromFourOn()
    {
        Owned.Gems.Amount = 1;
        Player.OpenArea(2);
        Player.Pay("gems");
        Assert.Equal(["2 - 1", ">", "2 - 2", ">", "2 - 3", ">", "2 - 4"], StageRow());
        Assert.True(ShowsScrollIndicators());

        Player.Tap(Setup.BackToAreaSelectButton);
        Player.OpenArea(1);
        // Going from four stages to three must hide what is left over from area 2, the last arrow
        // included, and take the scroll indicators away.
        Assert.Equal(["1 - 1", ">", "1 - 2", ">", "1 - 3"], StageRow());
        Assert.False(ShowsScrollIndicators());

        // Hidden cells are left out, since they may stay behind from a longer row. A cell without
        // a label counts as the arrow between two stages.
        IEnumerable<string> StageRow() => Setup.AllStageButtons[1].Parent!.Children
            .Where(cell => cell.IsActive)
            .Select(cell => cell.Query<Label>().FirstOrDefault()?.Text ?? ">");

        bool ShowsScrollIndicators() => Setup.PanelAreaSetup.Query().Named("scroll indicators").FirstOrDefault() is not null;
    }

    [Fact]
    public void TheArrowsBesideTheStagesTurnThemByAPageUntilTheEnd()
    {
        Owned.Gems.Amount = 1;
        Player.OpenArea(2);
        Player.Pay("gems");
        var list = Setup.AllStageButtons[1].FindAbove<ScrollView>()!;
        var (earlier, later) = (Arrow("earlier"), Arrow("later"));
        // A page is as wide as the visible part of the list.
        var page = list.RectObject.Size.X;
        Assert.Equal((false, true), (earlier.Enabled, later.Enabled));

        Player.TurnStages("later");
        Assert.Equal(Math.Min(page, list.MaxOffset), list.Offset, 0.01);
        Assert.True(earlier.Enabled);
        // The later arrow goes dead only if a single page reached the end. With a page of 300 and
        // a furthest offset of 200, the list stops at 200 and the arrow is off.
        Assert.Equal(list.MaxOffset <= page, !later.Enabled);

        Player.TurnStages("earlier");
        Assert.Equal(Math.Max(0, list.MaxOffset - page), list.Offset, 0.01);

        Button Arrow(string name) => Setup.PanelAreaSetup.Query<PageTurner>().Named(name).Single().Object.Get<Button>();
    }

    [Fact]
    public void AFarmingAreaSaysSoUntilItsHeroesLeave()
    {
        Player.SetOut(1, NewHero());
        var area = Arena.Area;
        area.CloseArea(ADArea.AreaState.IdleFarming);
        Setup.OpenAreaSelectPanel();
        Player.Wait(1);
        var report = Item(1).Query().Named("occupation subpanel").Single().Query<Label>().Single();
        Assert.Equal("...Heroes are fighting...", report.Text);
        // The text is written out letter by letter: after a second, 10 to 14 of its 25 characters
        // are to be seen.
        Assert.InRange(report.VisibleCharacters, 10, 14);

        area.CloseArea(ADArea.AreaState.Free);
        Setup.OpenAreaSelectPanel();
        // The label found earlier is kept and checked again, so a farming note that lingers after
        // the heroes have left is noticed.
        Assert.False(report.IsActive);
    }

    [Fact]
    public void TheWayHomeAsksFirst()
    {
        Player.Tap(Setup.BackToBaseButton);
        Assert.Equal("Are you sure you want to return to your base?", Player.Question);
        Player.Confirm();
        Assert.IsType<SceneControllerHomeBase>(Player.Game.SceneController);
    }

    private SceneObject Item(int number) => Setup.AllAreaSelectButtons[number].Object;

    private IEnumerable<string> FirstNames() => Enumerable.Range(1, 5).Select(number => TextOf(Item(number), "area name tag"));
}
