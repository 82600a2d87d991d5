/*
 * Exercises the panel that reports what an idle-farming area has earned, from its money, elapsed
 * time and bonus to its loot slots and hero rows. A scripted player works a farming arena whose
 * clock can be moved on by hours or days, and the tests compare the panel's texts with the stored
 * progress behind them. The private properties look everything up again when read, so a value from
 * before a wait must be kept in a local, while the properties themselves go on working after a
 * restart. IsCounting and Drop wrap the two recurring procedures: proving that time still earns,
 * and putting loot on an open panel.
 */
using Questfall.Arena.Areas;
using Questfall.Arena.Progress;
using Questfall.ArenaUI;
using Questfall.ArenaUI.IdlePanel;
using Questfall.Engine.Input;
using Questfall.Playtest;
using Questfall.Playtest.Driving;
using Questfall.Playtest.Steps;
using Questfall.Tests.Arena;
using Questfall.Units.Entities;

namespace Questfall.Tests.ArenaUI.IdlePanel;

/// <summary>The panel of an area that farms.</summary>
public sealed class IdlePanelTests : IDisposable
{
    /// <summary>A run takes a minute here.</summary>
    private readonly TestArena arena = TestArena.Farming("Dummy", 50);

    /// <summary>
    /// xUnit builds a new instance for every test case, so this restart belongs to one case and no
    /// progress is carried between cases.
    /// </summary>
    public IdlePanelTests() => arena.Restart();

    private static ADArea Area => ArenaDriver.AreaNumbered(1);

    private static ADAreaProgressInfo Progress => Area.AreaProgressInfo;

    private GamePlayer Player => arena.Player;

    private SceneObject Panel => Player.Setup.PanelAreaSetup.Part("subpanel area in idle mode");

    private string Gold => Panel.Part("money").Part<Label>("value").Text;

    private string Duration => Panel.Part<Label>("time text").Text;

    private List<SlotView> LootSlots => Panel.Part("drops").Query<SlotView>().ToList();

    private IGameItem? Highlighted => Panel.FirstPart<DetailView>().Item;

    public void Dispose() => arena.Dispose();

    [Fact]
    public void ThePanelCountsTheTimeAwayAndGoesOnCounting()
    {
        var goldAtFirst = Progress.AccumulatedMoney.Amount;
        // At a minute a run, 10.5 minutes hold ten whole runs and half of the eleventh. The spare
        // half minute keeps the next check of the gold clear of the edge of a run.
        arena.Restart(after: TimeSpan.FromMinutes(10.5));
        Player.OpenIdleArea(1);
        // Kept as plain strings, because Gold and Duration read the labels anew and would
        // otherwise be compared with themselves.
        var (gold, duration) = (Gold, Duration);

        Assert.True(Progress.AccumulatedMoney.Amount > goldAtFirst);
        Assert.Equal("+" + GeneratorHelpers.FormatNumber(Progress.AccumulatedMoney.Amount), gold);
        Assert.Equal("+0", Panel.Part("accumulated currencies").Part("gems").Part<Label>("value").Text);
        Assert.Equal("Idle Bonus: 0.23%", Panel.Part<Label>("bonus label").Text);

        // Five seconds bring the eleventh run to about 35 of its 60 seconds, so the clock text
        // moves while the gold must not.
        Player.Wait(5);
        Assert.Equal(gold, Gold);
        Assert.NotEqual(duration, Duration);

        // Another full minute is bound to cross the end of a run, so now the gold has to change.
        Player.Wait(60);
        Assert.NotEqual(gold, Gold);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AMonthOfQuickRunsIsWorkedOutOverFramesAndCountedOnce(bool goesBackMidway)
    {
        // A very short run makes thirty days hold so many of them that the sum is spread over
        // frames, which is what brings up the counting text checked below.
        Progress.StageClearInfos[0].StageClearDuration = 1;
        var stamp = Progress.LastIdleCalcTime;
        Player.Sleep(TimeSpan.FromDays(30));
        Player.Tap(Player.Setup.AllAreaSelectButtons[1].Button);
        Assert.StartsWith("Counting what your heroes found: ", Duration, StringComparison.Ordinal);

        if (goesBackMidway)
        {
            Player.Tap(Player.Setup.BackToAreaSelectButton);
            Player.Wait(1);
            // Leaving midway must store nothing: with the bonus still at 0 and the time stamp
            // unmoved, the next opening counts the whole month again from the same start.
            Assert.Equal((0, stamp), (Progress.IdleBonus, Progress.LastIdleCalcTime));
            Player.OpenIdleArea(1);
        }
        else
        {
            // The check sits in the handler because the bonus has to be complete by the time the
            // panel announces itself, not merely some frames later.
            Player.IdlePanel.AreaIdleProgressPanelOpened += (_, _) => Assert.Equal(1000, Progress.IdleBonus, tolerance: 0.1);
            // The label changes from the counting text to one starting with "Total" once the sum
            // is done, so this waits for the finished display as well as for the selection.
            Player.WaitUntil(() => Player.IdlePanel.SelectedArea == Area && Duration.StartsWith("Total", StringComparison.Ordinal));
        }

        Player.Wait(3);
        Assert.Equal(1000, Progress.IdleBonus, tolerance: 0.1);
        Assert.StartsWith("Total Idle Duration: 30d", Duration, StringComparison.Ordinal);
    }

    /// <summary>A long absence is shown in one frame and saved in the next: a crash between loses the stamp with the loot.</summary>
    [Fact]
    public void ACrashBeforeTheLongAbsenceIsSavedCountsItAgainAndOnce()
    {
        Progress.StageClearInfos[0].StageClearDuration = 1;
        var before = (Progress.LastIdleCalcTime, Progress.IdleBonus, Progress.AccumulatedMoney.Amount);
        // The stamp marks up to when idle time has been counted. It moves when the absence is
        // booked, so the loop below can use it as its signal.
        var stamp = before.LastIdleCalcTime;
        Player.Sleep(TimeSpan.FromDays(40));
        Player.Tap(Player.Setup.AllAreaSelectButtons[1].Button);
        // Stepping frame by frame stops on the very frame that books the absence, before the next
        // one can save it. A longer wait would let the save happen and the crash would prove
        // nothing.
        while (Progress.LastIdleCalcTime == stamp)
        {
            Player.Step();
        }

        var (bonus, gold) = (Progress.IdleBonus, Progress.AccumulatedMoney.Amount);
        Assert.True(bonus > ADAreaProgressInfo.MaxIdleBonus);

        arena.CrashAndRestart();
        // Stamp, bonus and money must fall back together. If the stamp alone survived, the loot
        // would be lost; if the loot alone survived, it would be counted twice.
        Assert.Equal(before, (Progress.LastIdleCalcTime, Progress.IdleBonus, Progress.AccumulatedMoney.Amount));
        // The restarted game gets the short run again, so that the second count works under the
        // same conditions as the first.
        Progress.StageClearInfos[0].StageClearDuration = 1;
        Player.OpenIdleArea(1);
        Player.Wait(3);
        // The tolerance is relative, a millionth of the bonus, as a few more seconds have passed
        // than at the first count. The gold is compared as a ratio for the same reason, within one
        // percent.
        Assert.Equal(bonus, Progress.IdleBonus, tolerance: bonus * 1e-6);
        Assert.Equal(1, Progress.AccumulatedMoney.Amount / gold, tolerance: 0.01);

        // By now the three seconds of waiting have given the save its frame, so a second crash
        // must leave the bonus standing.
        arena.CrashAndRestart();
        Assert.Equal(bonus, Progress.IdleBonus, tolerance: bonus * 1e-6);
    }

    /// <summary>
    /// 725 seconds are 12 minutes and 5 seconds. 86399 is the last second shown with hours first;
    /// one more makes a full day and the format turns to days, hours and minutes. A negative span
    /// is shown as zero.
    /// </summary>
    [Theory]
    [InlineData(725, "0h 12m 5s")]
    [InlineData(86399, "23h 59m 59s")]
    [InlineData(86400, "1d 0h 0m")]
    [InlineData(-90000, "0h 0m 0s")]
    public void TheDurationDropsItsSecondsAfterADay(int seconds, string expected)
    {
        Player.IdlePanel.SetPassedIdleTime(TimeSpan.FromSeconds(seconds));

        Assert.Equal("Total Idle Duration: " + expected, Duration);
    }

    [Fact]
    public void CollectingAsksFirstAndPaysWhatThePanelPromised()
    {
        var heroes = Player.Game.PlayerData.OwnedHeroes;
        (heroes[1].Rarity, heroes[2].Level) = (100, 250);
        var (purse, level) = (Player.Game.PlayerData.Gold.Amount, heroes[0].Level);
        Player.Sleep(TimeSpan.FromHours(5));
        Player.OpenIdleArea(1);
        var rows = Panel.Query<ADUnitIdleProgressInfoSlot>().ToList().ToDictionary(row => row.Hero);
        // The promise is copied before anything is collected and then held against the heroes
        // themselves, so the preview and the payout must come to the same levels and hit points.
        var promised = heroes.Select(hero => (rows[hero].NewStats.LevelTag.Text, rows[hero].NewStats.HPBar.CurrentValue)).ToList();
        var gold = Progress.AccumulatedMoney.Amount;
        Assert.Equal($"Level: {level}", rows[heroes[0]].OldStats.LevelTag.Text);
        Assert.Equal("MAX", rows[heroes[2]].NewStats.ExpBar.LabelUI!.Text);

        Player.Tap(Player.IdlePanel.LeaveAreaCollectLootButton);
        // Enter must not answer this question. Had it done so, the area would be free and the
        // levels raised before Decline is reached, and the next check would fail.
        Player.PressKey(Keys.Enter);
        Player.Decline();
        Assert.Equal((ADArea.AreaState.IdleFarming, level), (Area.State, heroes[0].Level));

        Player.CollectIdleLoot();
        Assert.Equal((ADArea.AreaState.Free, purse + gold), (Area.State, Player.Game.PlayerData.Gold.Amount));
        Assert.Equal(promised, heroes.Select(hero => ($"Level: {hero.Level}", hero.MaxHP)));
        // The first hero must gain at least one level yet stay below the rarer second one, which
        // shows that the gain differs from hero to hero.
        Assert.InRange(heroes[0].Level, level + 1, heroes[1].Level - 1);
        Assert.True(Player.CanTap(Player.Setup.AllAreaSelectButtons[1].Button));
    }

    [Fact]
    public void LootIsListedByCountAndStaysPutWhileThePanelIsOpen()
    {
        Player.OpenIdleArea(1);
        Assert.Empty(LootSlots);
        Assert.Null(Highlighted);

        // Two trophies outnumber one Knack although the Knack was dropped first, so the order
        // comes from the count, and the first slot is highlighted unasked.
        Drop("Knack", "Trophy", "Trophy");
        Assert.Equal(["x2", "x1"], LootSlots.Select(slot => slot.Amount!.Text));
        Assert.Equal("Trophy", Highlighted?.LookupID);

        Player.Tap(LootSlots[1]);
        // This makes three trophies and four Knacks. The slots keep their places, reading x3 then
        // x4, so nothing jumps under the player's finger, and the tapped Knack stays highlighted.
        Drop("Knack", "Knack", "Trophy", "Knack");
        Assert.Equal(["x3", "x4"], LootSlots.Select(slot => slot.Amount!.Text));
        Assert.Equal("Knack", Highlighted?.LookupID);

        Player.Tap(LootSlots[0]);
        Player.Tap(Player.Setup.BackToAreaSelectButton);
        Player.OpenIdleArea(1);
        // Reopening sorts anew, with four Knacks before three trophies, and highlights the first
        // slot again although the trophy was tapped last.
        Assert.Equal(["x4", "x3"], LootSlots.Select(slot => slot.Amount!.Text));
        Assert.Equal("Knack", Highlighted?.LookupID);
        // There are still three hero rows after a second opening, so the rows are not added to
        // those of the first.
        Assert.Equal(3, Panel.Query<ADUnitIdleProgressInfoSlot>().ToList().Count);
    }

    [Fact]
    public void GoingBackWhileItSlidesInLeavesNothingRunning()
    {
        var opened = false;
        Player.IdlePanel.AreaIdleProgressPanelOpened += (_, _) => opened = true;
        Player.Tap(Player.Setup.AllAreaSelectButtons[1].Button);

        // No wait comes between the two taps, so the way back is taken while the panel is still on
        // its way in.
        Player.Tap(Player.Setup.BackToAreaSelectButton);

        Assert.False(IsCounting());
        Assert.False(opened || Panel.IsActive || Panel.FirstPart<CornerWalk>().IsRunning);
    }

    [Theory]
    [InlineData(0.6, ADArea.AreaState.IdleFarming)]
    [InlineData(2, ADArea.AreaState.Free)]
    public void ItCountsOnWhileTheHeroesAreWatchedAndNoLonger(double secondsBeforeEntering, ADArea.AreaState leftAs)
    {
        Player.Tap(Player.Setup.AllAreaSelectButtons[1].Button);
        Player.Wait(secondsBeforeEntering);

        Player.Tap(Player.IdlePanel.GoIntoAreaButton);
        Assert.Equal(3, arena.Driver.Heroes.Count);
        Assert.True(IsCounting());

        // The toggle would close a menu that is already open, so it is used only when the idle
        // button cannot be tapped yet.
        if (!Player.CanTap(Player.StageMenu.StartContinueIdleButton))
        {
            Player.ToggleStageMenu();
        }

        // Both ways out, back to farming or leaving for good, must end the count that ran while
        // the heroes were watched.
        if (leftAs == ADArea.AreaState.IdleFarming)
        {
            Player.LetHeroesIdle();
        }
        else
        {
            Player.LeaveArea();
        }

        Assert.Equal(leftAs, Area.State);
        Assert.False(IsCounting());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void OnlyInTheEditorDoTheDigitsAddTime(bool isEditor)
    {
        // Both cases are development builds, so the editor flag alone decides whether the key
        // works.
        arena.Restart(options: Player.Options with { IsDevelopmentBuild = true, IsEditor = isEditor });
        Player.OpenIdleArea(1);

        Player.PressKey('4');
        Player.Wait(1.1);

        Assert.Equal(isEditor, Duration.Contains("7d", StringComparison.Ordinal));
        Assert.Equal(isEditor, Progress.IdleBonus > 200);
    }

    /// <summary>
    /// Lets an hour pass and reports whether the bonus grew. The check itself moves the clock and
    /// may earn something, so compare exact amounts before calling it.
    /// </summary>
    private bool IsCounting()
    {
        var bonus = Progress.IdleBonus;
        Player.Sleep(TimeSpan.FromHours(1));
        Player.Wait(2);
        return Progress.IdleBonus > bonus;
    }

    private void Drop(params string[] lookupIDs)
    {
        // Trophy is taken from the item database and every other id from the ability database, so
        // a new wearable needs its own case here.
        Progress.AddAccumulatedLoot(lookupIDs.Select(IGameItem (id) => id == "Trophy"
            ? Player.Game.ItemDatabase.GetNewWearableItemInstance(id)
            : Player.Game.AbilityDatabase.GetEmptyAbilityBaseInstance(id)));
        // Adding loot to the progress does not go through the panel, so the panel is told to take
        // it up, and one step lets it show the result.
        Player.IdlePanel.AddDroppedGoodsToPanel();
        Player.Step();
    }
}
