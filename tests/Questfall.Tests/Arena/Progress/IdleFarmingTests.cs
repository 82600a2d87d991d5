/*
 * Checks what an area earns by idle farming, how that is saved and read back, and what collecting
 * it pays out. Apart from the timing test, each test starts from TestArena.Farming, which wins the
 * stages, gives each a chosen clear time and leaves the heroes there. A restart, a sleep or a
 * changed stamp then moves time on, and CalculateIdleProgress, or a reckoning followed by Credit,
 * turns it into runs, gold, experience and loot. A further restart before an assertion makes it
 * read the save instead of memory.
 */
using Questfall.Arena.Areas;
using Questfall.Arena.Formation;
using Questfall.Arena.Progress;
using Questfall.Playtest.Driving;
using Questfall.Units;
using Questfall.Units.Abilities;
using static Questfall.Tests.Arena.TestArena;

namespace Questfall.Tests.Arena.Progress;

/// <summary>What an area yields while the player is away.</summary>
public sealed class IdleFarmingTests
{
    /// <summary>
    /// A full tag adds the line and the rest, as in
    /// area_#_1_battleLine_#_Front_#_activeHeroesUIDList. The older spelling differs only by the
    /// extra #_ after the area's number.
    /// </summary>
    private const string FormationPrefix = "area_#_1_battleLine_#_";
    private const string OlderFormationPrefix = "area_#_1_#_battleLine_#_";

    /// <summary>
    /// Looked up afresh at each use, so that after a restart the tests see the area of the new game
    /// and not that of the one that ended.
    /// </summary>
    private static ADArea Area => ArenaDriver.AreaNumbered(1);

    private static ADAreaProgressInfo Progress => Area.AreaProgressInfo;

    [Fact]
    public void AStageIsTimedWithoutItsPauses()
    {
        using var arena = new TestArena();
        var start = Time.UtcNow;
        arena.Enter().Player.Wait(5);
        arena.Player.Game.SetFullGamePause(true);
        arena.Player.Wait(10);
        arena.Player.Game.SetFullGamePause(false);

        Kill(arena.Enemy);

        Assert.Equal((Time.UtcNow - start).TotalSeconds - 10, Progress.StageClearInfos[0].StageClearDuration, tolerance: 0.01);
    }

    /// <summary>
    /// A run takes 1.2 times the clear time, so 60 seconds for stage 1 and 120 for stage 2, and the
    /// stages take turns. After 125 seconds one run is done and the next would end at 180, so only
    /// 60 seconds count. In 245 seconds runs end at 60, 180 and 240, the last on stage 1 again. The
    /// negative case puts the stamp a day into the future.
    /// </summary>
    [Theory]
    [InlineData(59, 0, 0, 0)]
    [InlineData(125, 1, 1, 60)]
    [InlineData(185, 2, 2, 180)]
    [InlineData(245, 3, 1, 240)]
    [InlineData(-86400, 0, 0, 0)]
    public void TimeAwayBecomesWholeRunsOfEachStageAtItsOwnPace(int secondsAway, int runs, int lastStage, double secondsRun)
    {
        using var arena = Farming("Hoarder", 50, 100);
        var stamp = Progress.LastIdleCalcTime = Time.UtcNow.AddSeconds(-secondsAway);
        Progress.Save();
        // Winning the stages in Farming has already brought loot, so the runs are measured as a
        // difference. A Hoarder drops one Trophy at each kill, which makes trophies a count of
        // runs.
        var (trophies, gold) = (Trophies(), Progress.AccumulatedMoney.Amount);
        arena.Restart();

        // Without a whole run the result is false and the stamp stays put, so that short absences
        // add up instead of being lost.
        Assert.Equal(runs > 0, Progress.CalculateIdleProgress());
        Assert.Equal(runs > 0 ? Time.UtcNow : stamp, Progress.LastIdleCalcTime);
        arena.Restart();

        Assert.Equal((trophies + runs, lastStage), (Trophies(), Progress.LastIdleCalcedStage));
        // The mean reward is 1080. The lower bound is 20 percent under it, the upper a little more
        // than 20 percent above it (1296), because after 240 seconds the bonus already lifts the
        // gold by almost 0.2 percent.
        Assert.InRange(Progress.AccumulatedMoney.Amount - gold, runs * 864, runs * 1300);
        Assert.Equal(secondsRun * 1000 / TimeSpan.FromDays(30).TotalSeconds, Progress.IdleBonus, tolerance: 1e-6);
    }

    [Fact]
    public void AnOldSaveGivesEveryStageTheSharedClearTime()
    {
        using var arena = Farming("Dummy", 50, 100);
        arena.Player.Saves.SaveValuesWithWriter(
            writer =>
            {
                // Those of the stages' own, all three of which the older versions lacked.
                foreach (var stage in (int[])[1, 2])
                {
                    writer.Delete($"stageClearInfo_#_1_{stage}_#_startTime");
                    writer.Delete($"stageClearInfo_#_1_{stage}_#_cDur");
                    writer.Delete($"stageClearInfo_#_1_{stage}_#_cAmt");
                }
            },
            encrypt: true);

        arena.Restart();

        // Stage 1 had 50 seconds of its own, so the 100 for both must come from a value saved
        // apart from the deleted tags.
        Assert.Equal([100, 100], Progress.StageClearInfos.Select(stage => stage.StageClearDuration));
    }

    /// <param name="garbledTag">From its first character on, which is garbled.</param>
    [Theory]
    [InlineData("1_#_accumulatedWearableItemsLookupAndUIDs")]
    [InlineData("area_#_1_battleLine_#_Front_#_activeHeroesUIDList")]
    [InlineData("stageClearInfo_#_1_1_#_cDur")]
    public void ADamagedFarmGivesWayToTheBackupWithAllItHeld(string garbledTag)
    {
        using var arena = Farming("Hoarder", 50, 100);
        arena.Restart(after: TimeSpan.FromMinutes(5));
        Progress.CalculateIdleProgress();
        // Recorded before the further restart and the quit, since the garbled file is given up and
        // the backup must hold this same state.
        var farm = Farm();
        arena.Restart();
        arena.Player.Quit();
        var bytes = File.ReadAllBytes(arena.Player.SavePath);
        // Changing the first byte keeps the file's length but makes the tag unknown. Were the tag
        // not in the file, IndexOf would give -1 and the indexing would throw, so the test can't
        // pass without any damage done.
        bytes[bytes.AsSpan().IndexOf(System.Text.Encoding.UTF8.GetBytes(garbledTag))]++;
        File.WriteAllBytes(arena.Player.SavePath, bytes);

        arena.Restart();

        Assert.NotNull(arena.Player.Saves.DamagedSavePath);
        Assert.Equal(farm, Farm());
    }

    [Theory]
    [InlineData(FormationPrefix)]
    [InlineData(OlderFormationPrefix)]
    public void AnIdleFormationIsWrittenInOneSpellingAndReadInBoth(string savedPrefix)
    {
        using var arena = Farming("Dummy", 50);
        var formation = Formation();
        var saves = arena.Player.Saves;
        // Respell passes over a line whose list it doesn't find, so without this check the test
        // could go on with nothing respelled.
        Assert.True(saves.Exists($"{FormationPrefix}Front_#_activeHeroesUIDList"));
        Respell(saves, FormationPrefix, savedPrefix);
        arena.Player.Step();
        arena.Player.Kill();

        arena.Restart();

        Assert.Null(arena.Player.Saves.Restoration);
        Assert.Equal(formation, Formation());
        arena.Driver.Enter(1);
        Area.CloseArea(ADArea.AreaState.IdleFarming);
        Assert.Equal(
            (true, false),
            (arena.Player.Saves.Exists($"{FormationPrefix}Front_#_activeHeroesUIDList"),
                arena.Player.Saves.Exists($"{OlderFormationPrefix}Front_#_activeHeroesUIDList")));
    }

    /// <summary>A hero who has left a line keeps no spot in it, whichever spelling the line's tags had.</summary>
    [Theory]
    [InlineData(FormationPrefix)]
    [InlineData(OlderFormationPrefix)]
    public void ALineSavedAnewLeavesNoSpotOfAHeroWhoLeftIt(string savedPrefix)
    {
        using var arena = Farming("Dummy", 50);
        var stayer = arena.Player.Saves.LoadValue<List<string>>($"{FormationPrefix}Front_#_activeHeroesUIDList")[0];
        // Pairs each line with each hero of the team, except for the stayer's own place in front.
        // ToList fixes the names now: the query reads Area.PlayerTeam, which holds the stayer
        // alone by the time of the check, and run that late it would miss the heroes who left.
        var spots = BattleLine.BackToFront
            .SelectMany(line => Area.PlayerTeam.UnitsWithSpawnpoint.Keys.Select(hero => $"{line}_#_activeHero_{hero.UID}_pos_sp_index"))
            .Where(spot => spot != $"Front_#_activeHero_{stayer}_pos_sp_index")
            .ToList();
        Respell(arena.Player.Saves, FormationPrefix, savedPrefix);
        arena.Player.Step();
        arena.Player.Kill();
        arena.Restart();
        Area.CloseArea(ADArea.AreaState.Free);

        var hero = arena.Player.Game.PlayerData.OwnedHeroes.Single(owned => owned.UID == stayer);
        arena.Driver.Enter(1, new LineUpEntry(hero, BattleLine.LineType.Front));
        Assert.True(arena.Driver.PlayToEnd());
        Area.CloseArea(ADArea.AreaState.IdleFarming);

        var saves = arena.Player.Saves;
        Assert.Equal([], spots.SelectMany(spot => (string[])[FormationPrefix + spot, OlderFormationPrefix + spot]).Where(saves.Exists));
        arena.Restart();
        Assert.Equal([stayer], Area.PlayerTeam.UnitsWithSpawnpoint.Keys.Select(owned => owned.UID));
    }

    [Fact]
    public void AMonthAwayEarnsTheFullBonusAndItsRisingYield()
    {
        using var arena = Farming("Dummy", 50);
        var gold = Progress.AccumulatedMoney.Amount;
        arena.Restart(after: TimeSpan.FromDays(30));

        Progress.CalculateIdleProgress();

        // 43,200 kills at the mean reward, and at multipliers that rose evenly from 1 to 20 and to 10.
        Assert.Equal(1000, Progress.IdleBonus, tolerance: 0.1);
        // Dividing by the expected sum turns the tolerance into a share, half a percent. 30 days
        // hold 43,200 minutes, and 10.5 and 5.5 are the midpoints of 1 to 20 and of 1 to 10. A run
        // is a trace longer than a minute, so only 43,199 fit and the bonus ends near 999.98.
        Assert.Equal(1, (Progress.AccumulatedMoney.Amount - gold) / (43200 * 1080 * 10.5), tolerance: 0.005);
        Assert.Equal(1, Progress.AccumulatedExp.Amount / (43200 * 297 * 5.5), tolerance: 0.005);
    }

    /// <summary>
    /// The bonus grows with every run, and the yield with it: as the multipliers rise evenly from 1, the mean of a defeat's is
    /// halfway to the last run's. The things found stop at the most that an area holds.
    /// </summary>
    [Theory]
    [InlineData(31)]
    [InlineData(3653)]
    [InlineData(36525)]
    [InlineData(int.MaxValue)]
    public void EveryAbsenceCountsInFullUpToTheClocksLastDay(int daysAway)
    {
        using var arena = Farming("Gambler", 50);
        // TimeSpan.FromDays would overflow on int.MaxValue days, so the absence is cut to the
        // whole days the clock has left, less one that gives the following frames room.
        var away = TimeSpan.FromDays(Math.Min(daysAway, Math.Floor((DateTime.MaxValue - Time.UtcNow).TotalDays) - 1));
        arena.Restart(after: away);

        Assert.True(Progress.CalculateIdleProgress());
        var (bonus, gold, exp, things) = Yield();
        // The trace over a minute tells at great length: 36525 days hold 52,595,997 runs instead
        // of 52,596,000, and the bonus tolerance of 1e-9 would not let that difference pass.
        var runs = Math.Floor(away.TotalSeconds / 60.0000024);
        Assert.Equal(runs * 60.0000024 * 1000 / TimeSpan.FromDays(30).TotalSeconds, bonus, tolerance: bonus * 1e-9);
        Assert.Equal(1, gold / (runs * 1080 * (1 + (19 * bonus / 2000))), tolerance: 0.005);
        Assert.Equal(1, exp / (runs * 297 * (1 + (9 * bonus / 2000))), tolerance: 0.005);
        Assert.True(daysAway > 31 ? things == ADAreaProgressInfo.MostUncollectedThings : things is > 0 and < 10_000, $"{things} things");
        Assert.Equal(Time.UtcNow, Progress.LastIdleCalcTime);
        // The first call has moved the stamp to now, so a second one finds no whole run, and
        // neither does the one after the restart.
        Assert.False(Progress.CalculateIdleProgress());
        arena.Restart();

        Assert.Null(arena.Player.Saves.DamagedSavePath);
        Assert.Equal((bonus, gold, exp, things), Yield());
        Assert.False(Progress.CalculateIdleProgress());

        static (double, double, double, int) Yield() =>
            (Progress.IdleBonus, Progress.AccumulatedMoney.Amount, Progress.AccumulatedExp.Amount, Progress.AccumulatedLoot.Count);
    }

    /// <summary>
    /// Two months of a stage of a minute, rolled one by one and with the second month's runs counted together. A bonus that
    /// stopped at the full scale would leave the second month's gold at 20 times the mean in place of 20 to 39.
    /// </summary>
    [Fact]
    public void RunsCountedTogetherYieldWhatRunsRolledOneByOneDo()
    {
        var away = TimeSpan.FromDays(60);
        var (rolled, together) = (Yield(rolledOneByOne: away), Yield(IdleReckoning.RolledSpan));

        Assert.Equal(rolled.Bonus, together.Bonus, tolerance: rolled.Bonus * 1e-9);
        Assert.Equal(rolled.Stage, together.Stage);
        // The rewards are random and the two ways need not draw alike, so these are compared as
        // ratios. The bonus and the last stage follow from time alone and must agree.
        Assert.Equal(1, together.Gold / rolled.Gold, tolerance: 0.002);
        Assert.Equal(1, together.Exp / rolled.Exp, tolerance: 0.002);

        // About 4,500 finds in the first month and 7,500 in the second, at a chance that rises from 12.5 % to 22.5 %: one that
        // stayed at its first would find 2,000 fewer, twenty times the deviation.
        Assert.Equal(1, together.Things / (double)rolled.Things, tolerance: 0.05);

        (double Bonus, double Gold, double Exp, int Things, int Stage) Yield(TimeSpan rolledOneByOne)
        {
            // With two stages, the last one reckoned also tells whether runs counted together
            // still take turns as the rolled ones do.
            using var arena = Farming("Gambler", 50, 50);
            arena.Restart(after: away);
            var reckoning = Progress.StartIdleReckoning(rolledOneByOne);
            reckoning.AdvanceToTheEnd();
            Assert.True(Progress.Credit(reckoning));
            var (gold, exp) = (Progress.AccumulatedMoney.Amount, Progress.AccumulatedExp.Amount);
            return (Progress.IdleBonus, gold, exp, Trophies(), Progress.LastIdleCalcedStage);
        }
    }

    /// <summary>
    /// A run at a time, as the panel may ask, all at once, or each stage's enemies apart, as a return does: each stage's enemies
    /// draw on where they stopped.
    /// </summary>
    [Theory]
    [InlineData("Hoarder", 3)]
    [InlineData("Gambler", 40)]
    public void AnAbsenceWorkedOutRunByRunYieldsAsInOneGo(string enemy, int daysAway)
    {
        // The results are compared as text, to the last digit and thing by thing in order. This
        // needs the same random draws in all three arenas, however the work is divided.
        var inOneGo = Yield(reckoning => reckoning.Advance(long.MaxValue));
        Assert.Equal(inOneGo, Yield(reckoning =>
        {
            while (!reckoning.Advance(1))
            {
            }
        }));
        Assert.Equal(inOneGo, Yield(reckoning => reckoning.AdvanceToTheEnd()));

        string Yield(Action<IdleReckoning> workOut)
        {
            using var arena = Farming(enemy, 50, 100);
            arena.Restart(after: TimeSpan.FromDays(daysAway));
            var reckoning = Progress.StartIdleReckoning();
            workOut(reckoning);

            Assert.True(Progress.Credit(reckoning));
            return string.Join(
                ", ",
                [
                    Progress.AccumulatedMoney.Amount, Progress.AccumulatedExp.Amount, Progress.IdleBonus, Progress.LastIdleCalcedStage,
                    .. Progress.AccumulatedLoot.Select(thing => thing.LookupID),
                ]);
        }
    }

    [Fact]
    public void AnAreaStopsFindingThingsWhenItHoldsTheMostButFarmsOn()
    {
        // A Hoarder drops a Trophy and a Knack at each kill, so a month of runs would bring some
        // 86,000 things and reaches the limit.
        using var arena = Farming("Hoarder", 50);
        arena.Restart(after: TimeSpan.FromDays(30));

        Progress.CalculateIdleProgress();
        Assert.Equal(ADAreaProgressInfo.MostUncollectedThings, Progress.AccumulatedLoot.Count);
        var gold = Progress.AccumulatedMoney.Amount;
        arena.Player.Sleep(TimeSpan.FromDays(1));

        Assert.True(Progress.CalculateIdleProgress());
        Assert.Equal(ADAreaProgressInfo.MostUncollectedThings, Progress.AccumulatedLoot.Count);
        Assert.True(Progress.AccumulatedMoney.Amount > gold);
    }

    [Fact]
    public void TheLootComesBackWholeWhicheverSaveAddedEachPart()
    {
        using var arena = Farming("Dummy", 50);
        // Each find has its own rarity, which tells its Knack from the others. Two saves in one
        // game, one with nothing new after a restart and a last find must come back together with
        // no gap and no repeat.
        Find(10, withItem: true);
        Find(20);
        arena.Restart();
        Progress.Save();
        Find(30, withItem: true);
        arena.Restart();
        Assert.Equal(["Knack 10", "Knack 20", "Knack 30", "Trophy 99", "Trophy 99"], Loot());

        // What was collected is listed no more.
        Area.CloseArea(ADArea.AreaState.Free);
        Area.CloseArea(ADArea.AreaState.IdleFarming);
        Find(40);
        arena.Restart();
        Assert.Equal(["Knack 40"], Loot());

        static void Find(int rarity, bool withItem = false)
        {
            var ability = GameController.Instance.AbilityDatabase.NewInstance<PassiveAbility>("Knack");
            ability.SetRarity(rarity);
            Progress.AddAccumulatedLoot(withItem ? [ability, GameController.Instance.ItemDatabase.GetNewWearableItemInstance("Trophy")] : [ability]);
            Progress.Save();
        }

        static List<string> Loot() => [.. Progress.AccumulatedLoot.Select(thing => $"{thing.LookupID} {thing.Rarity}").Order()];
    }

    [Fact]
    public void AGreatBonusMakesDropsLikelier()
    {
        using var arena = Farming("Gambler", 50);
        var trophies = Trophies();
        // Two days add only about 67 to this bonus. The tolerance below is some three and a half
        // standard deviations of 2,880 draws at 0.3.
        Progress.SetnIdleBonus(2750);
        arena.Player.Sleep(TimeSpan.FromDays(2));

        Progress.CalculateIdleProgress();

        // A drop multiplier of 12 triples the chance of 10 %, on each of 2,880 kills.
        Assert.Equal(0.3, (Trophies() - trophies) / 2880.0, tolerance: 0.03);
    }

    [Fact]
    public void AStageThatWasNeverTimedYieldsNothing()
    {
        using var arena = Farming("Dummy", 50, 0);
        arena.Player.Sleep(TimeSpan.FromHours(1));

        // Stage 1 has a valid time and the hour has room for its run, yet the zero of stage 2
        // makes the whole reckoning throw, and not even stage 1 adds to the bonus.
        Assert.Equal("Clear duration invalid: 0", Assert.Throws<InvalidOperationException>(() => Progress.CalculateIdleProgress()).Message);
        Assert.Equal(0, Progress.IdleBonus);
    }

    [Fact]
    public void CollectingPaysOutAndFreesTheHeroes()
    {
        using var arena = Farming("Hoarder", 50);
        // 630 seconds hold ten runs of 60, with half a minute to spare so that a few frames can't
        // change the count. The kill in Farming makes it the 11 trophies below.
        arena.Restart(after: TimeSpan.FromMinutes(10.5));
        var player = arena.Player.Game.PlayerData;
        var levels = player.OwnedHeroes.Sum(hero => hero.Level);
        Assert.All(player.OwnedHeroes, hero => Assert.Equal(Hero.HeroOccupation.ArenaDefend, hero.Occupation));
        Progress.CalculateIdleProgress();
        var gold = Progress.AccumulatedMoney.Amount;

        Area.CloseArea(ADArea.AreaState.Free);
        Assert.Equal((0, 0, 0), (Progress.IdleBonus, Progress.AccumulatedMoney.Amount, Progress.AccumulatedLoot.Count));
        arena.Restart();

        player = arena.Player.Game.PlayerData;
        Assert.Equal((ADArea.AreaState.Free, gold), (Area.State, player.Gold.Amount));
        Assert.Equal(11, player.OwnedFreeWearableItems.Count(item => item.LookupID == "Trophy"));
        Assert.True(player.OwnedHeroes.Sum(hero => hero.Level) > levels);
        Assert.All(player.OwnedHeroes, hero => Assert.Equal(Hero.HeroOccupation.Free, hero.Occupation));
    }

    [Fact]
    public void WatchedHeroesStandWhereTheyStoodAndComeToNoHarm()
    {
        using var arena = Farming("Killer", 50);
        var formation = Formation();
        arena.Restart();

        arena.Driver.Enter(1);
        // Slayers would fell the Killer at once. Without damage they leave it ten seconds to
        // strike at 1e9 an attack, so full HP afterwards shows that they can't be hurt.
        arena.Driver.Heroes.ForEach(hero => hero.Unit.DamagePerAttack = 0);
        arena.Player.Wait(10);
        Kill(arena.Enemy);

        Assert.Equal(formation, Formation());
        Assert.All(arena.Driver.Heroes, hero => Assert.Equal(hero.Unit.MaxHP, hero.Unit.HP));
        Assert.All(arena.Driver.Heroes, hero => Assert.Equal("IdleModeHeroes", hero.BuffsDebuffs.Single().LookupID));
        Assert.Equal((ADArea.AreaState.IdleFarming, 50), (Area.State, Progress.StageClearInfos[0].StageClearDuration));
        Assert.True(Progress.AccumulatedExp.Amount > 0);
    }

    /// <summary>Watching needs only the heroes' spots; reading the loot anew would make every thing again.</summary>
    [Fact]
    public void WatchingLeavesTheFoundThingsAsTheyAre()
    {
        using var arena = Farming("Hoarder", 50);
        arena.Restart(after: TimeSpan.FromMinutes(10.5));
        Progress.CalculateIdleProgress();
        // Copied, so that a refill of the same list would show. The comparison is by reference
        // because things read anew could look the same, and NotEmpty rules out a match of two
        // empty lists.
        var loot = Progress.AccumulatedLoot.ToList();

        arena.Driver.Enter(1);

        Assert.NotEmpty(loot);
        Assert.Equal(loot, Progress.AccumulatedLoot, ReferenceEqualityComparer.Instance);
    }

    private static string Farm() => string.Join(
        ", ",
        [
            Area.State, Trophies(), Progress.AccumulatedLoot.Count, Progress.AccumulatedMoney.Amount,
            .. Progress.StageClearInfos.Select(stage => stage.StageClearDuration), .. Formation().Keys,
        ]);

    /// <summary>Gives the formation's tags another spelling, as a save of an earlier version had them.</summary>
    private static void Respell(SaveLoadController saves, string from, string to) => saves.SaveValuesWithWriter(
        writer =>
        {
            var lines = BattleLine.BackToFront.Select(line => $"{line}_#_");
            foreach (var line in lines.Where(line => saves.Exists($"{from}{line}activeHeroesUIDList")))
            {
                var uids = saves.LoadValue<List<string>>($"{from}{line}activeHeroesUIDList");
                foreach (var tag in uids.ConvertAll(uid => $"{line}activeHero_{uid}_pos_sp_index").Append($"{line}activeHeroesUIDList"))
                {
                    // Deleted first because both spellings may be the same, and a later deletion
                    // would take away the tag just written. The value is still read from saves
                    // afterwards, which relies on the writer's changes not showing there yet.
                    writer.Delete(from + tag);
                    writer.Write(to + tag, saves.LoadValue<object>(from + tag));
                }
            }
        },
        encrypt: true);

    private static int Trophies() => Progress.AccumulatedLoot.Count(item => item.LookupID == "Trophy");

    /// <summary>
    /// Keyed by UID, since a restart makes new Hero objects and only the UID carries over.
    /// </summary>
    private static Dictionary<string, Vector2> Formation() =>
        Area.PlayerTeam.UnitsWithSpawnpoint.ToDictionary(entry => entry.Key.UID, entry => entry.Value.Object.Position);
}
