/*
 * Follows areas from their JSON through loading, unlocking, battle and loot to what a restart
 * reads back. Most tests write areas with AreaFiles, start a TestArena on them and look the areas
 * up in the running scene through ArenaDriver, while the shipped areas are loaded by a plain
 * GamePlayer. Areas and player data belong to the running game, so they are looked up again after
 * a Restart.
 */
using Questfall.Arena.Areas;
using Questfall.Playtest;
using Questfall.Playtest.Driving;
using Questfall.Units;
using static Questfall.Arena.Formation.BattleLine.LineType;
using static Questfall.Tests.Arena.AreaFiles;
using static Questfall.Tests.Arena.TestArena;

namespace Questfall.Tests.Arena.Areas;

/// <summary>An area from its file to its save.</summary>
public sealed class AreaTests
{
    private static readonly string[] OneStage = [Fixed(1, Wave(Dummy()))];

    /// <summary>
    /// Each row pairs the stages of an area with a fragment of the message that must refuse them.
    /// </summary>
    public static TheoryData<string[], string> FaultyStages => new()
    {
        { [Fixed(1, Wave())], "stage 1 has a wave without enemies" },
        { [Fixed(1)], "stage 1 has no waves" },
        { ["""{ "kind": "Lerpable" }"""], "stage 1 has an empty enemy pool" },
        { [Fixed(2, Wave(Dummy()))], "the first stage is not stage 1" },
        { [Fixed(1, Wave(Dummy())), Fixed(1, Wave(Dummy()))], "stage 1 occurs twice" },
        { [Fixed(1, Wave(Spawn("Nobody")))], "unknown enemy \"Nobody\"" },
        { [Fixed(1, Wave(Dummy(Line(Back))))], "Back line, which has no spots" },
    };

    [Theory]
    [MemberData(nameof(FaultyStages))]
    public void AnAreaThatCouldNotBePlayedIsRefusedByName(string[] stages, string fault)
    {
        // The enemies get a single mid spot in every row, which is what turns the Back line of the
        // last row into a fault.
        var error = Assert.Throws<ContentException>(() => new TestArena([AreaFile(1, stages, enemySpots: """{ "mid": [2] }""")]));

        Assert.StartsWith("Data/AD Areas/01.json", error.Message);
        Assert.Contains(fault, error.Message);
    }

    [Fact]
    public void TheShippedAreasLoad()
    {
        using var player = new GamePlayer(new() { FirstScene = QuestfallGame.ArenaScene });

        Assert.Equal(ADArea.AreaState.Free, ArenaDriver.AreaNumbered(1).State);
    }

    [Fact]
    public void TheListHoldsTheUsableAreasAndIsPaddedWithPlaceholders()
    {
        // Area 7 is barred from use and area 8 has nothing but its number, so neither counts as
        // usable.
        using var arena = new TestArena(
        [
            AreaFile(1, OneStage), AreaFile(2, OneStage), AreaFile(5, OneStage),
            AreaFile(7, OneStage, more: """ "useIsAllowed": false, """),
            ($"{AreaContent.Folder}/08", """{ "area": 8 }"""),
        ]);
        var areas = ArenaDriver.Arena.AllAreas;

        // Three usable areas and 17 placeholders make a list of 20. The placeholders count on from
        // the last usable number, from 6 to 22.
        Assert.Equal([1, 2, 5, .. Enumerable.Range(6, 17)], areas.Select(area => area.ADAreaData.Area));
        Assert.Equal("Free Locked Locked Fake", string.Join(' ', areas.Take(4).Select(area => area.State)));
        // The price goes by the area's number, not by its place in the list: the third entry is
        // area 5, and its 2e10 gold lies between the prices of areas 4 and 6 below.
        Assert.Equal(
            [(1750, 15, 1), (3500, 15, 1), (2e10, 60, 4)],
            areas.Take(3).Select(area => (area.GoldCostToUnlock, area.ShardsCostToUnlock, area.GemsCostToUnlock)));
    }

    [Theory]
    [InlineData(4, 750000000)]
    [InlineData(6, 118624108750)]
    [InlineData(10, 2466195026360)]
    [InlineData(20, 20622490818960)]
    [InlineData(30, 50000000000000)]
    public void AreasCostWhatTheyAlwaysHave(int area, double gold) => Assert.Equal(gold, AreaCosts.Gold()[area]);

    [Fact]
    public void SlotsFollowTheMapAndAPurchaseIsKept()
    {
        using var arena = new TestArena(
            [AreaFile(1, OneStage, """{ "front": [1, 2, 3], "back": [2] }""", more: """ "defaultUnlockedBackLineSlots": 6, """)]);
        // Writes each slot as its index and the first letter of its status, so "2U" is slot 2,
        // unlocked.
        static string Slots() => string.Concat(
            ArenaDriver.AreaNumbered(1).SummonSlotSpawnpointStatuses.Select(slot => $"{slot.Index}{$"{slot.Status}"[0]} "));
        // Four slots for each line, the back line first and the front line last. The back line has
        // one spot, so only one slot is open although six are asked for; the middle has none and
        // stays shut; the front has three spots and three slots that are not "L".
        Assert.Equal("2U 4L 1L 3L 2L 4L 1L 3L 2U 4P 1P 3L ", Slots());

        ArenaDriver.AreaNumbered(1).SetSummonSlotStatus(Front, 4, HeroSummonSlotStatus.SlotStatus.Unlocked);
        // The status has to be saved before the restart, which reads it back from the save.
        ArenaDriver.AreaNumbered(1).Save();
        arena.Restart();

        Assert.Equal("2U 4L 1L 3L 2L 4L 1L 3L 2U 4U 1P 3L ", Slots());
        // Pins the key and the value as well, because purchases stored under another key would no
        // longer be found.
        Assert.Equal(1, arena.Player.Saves.LoadValue<int>("area_#_1_SPStatus_2_4"));
    }

    [Fact]
    public void OneAreaIsPlayedAtATimeToItsOwnMusic()
    {
        using var arena = new TestArena([AreaFile(1, OneStage), AreaFile(2, OneStage)]);
        var scene = ArenaDriver.Arena;
        List<string> events = [];
        scene.AreaEntered += (_, e) => events.Add($"entered {e.Area.ADAreaData.Area}");
        scene.AreaLeft += (_, e) => events.Add($"left {e.Area.ADAreaData.Area}");

        var area = arena.Enter().Area;
        Assert.Contains(scene.BgmAudioSource!.AudioSource.Clip, scene.BattleBGMs);
        // While an area is active, neither it nor another one can be started, and Active is no
        // state to close an area with.
        Assert.Throws<InvalidOperationException>(() => scene.StartArea(area));
        Assert.Throws<InvalidOperationException>(() => scene.StartArea(ArenaDriver.AreaNumbered(2)));
        Assert.Throws<ArgumentException>(() => area.CloseArea(ADArea.AreaState.Active));
        area.CloseArea(ADArea.AreaState.Free);
        // The area is already closed here, so this call must not announce a second leaving; the
        // list below holds just one.
        scene.SetCurrentAreaInactive();

        Assert.Contains(scene.BgmAudioSource!.AudioSource.Clip, scene.AreaSetupBGMs);
        Assert.Equal(["entered 1", "left 1"], events);
    }

    [Fact]
    public void ExperienceGoesToTheLivingAtOnce()
    {
        using var arena = new TestArena();
        var heroes = arena.Enter(InLine(Front), InLine(Mid), InLine(Back)).Driver.Heroes;
        Kill(heroes[0]);
        arena.Player.Wait(2);

        // The fallen hero gets no share: 90 points over two living heroes make 45 each. They are
        // handed out at once, which leaves the accumulated amount at 0.
        arena.Area.AreaProgressInfo.AddAccumulatedExp(90);

        Assert.Equal([45, 45], arena.Area.GetExpDistribution(90).Values);
        Assert.Equal([false, true, true], heroes.Select(hero => hero.Hero.Experience >= 45));
        Assert.Equal(0, arena.Area.AreaProgressInfo.AccumulatedExp.Amount);
    }

    [Fact]
    public void ARetreatLeavesTheLootForTheTeamThatWins()
    {
        using var arena = new TestArena(Fixed(1, Wave(Spawn("Hoarder"))), Fixed(2, Wave(Dummy())));
        var lineUp = InLine(Front, Slayer);
        var (area, player) = (arena.Enter(lineUp).Area, arena.Player.Game.PlayerData);
        arena.Driver.RunStage();
        // Closing after the first of two stages is a retreat, and the player's gold stays at 0.
        area.CloseArea(ADArea.AreaState.Free);
        Assert.Equal(0, player.Gold.Amount);

        Assert.True(arena.Enter(lineUp).Driver.PlayToEnd());
        // Read before the area closes, to be compared with the gold that the player owns after the
        // restart.
        var gold = area.AreaProgressInfo.AccumulatedMoney.Amount;
        area.CloseArea(ADArea.AreaState.Free);
        arena.Restart();

        player = arena.Player.Game.PlayerData;
        Assert.InRange(gold, 3 * 864, 3 * 1296);
        Assert.Equal(gold, player.Gold.Amount);
        Assert.Equal(2, player.OwnedFreeWearableItems.Count(item => item.LookupID == "Trophy"));
        Assert.Equal(2, player.OwnedFreePassiveAbilities.Count(ability => ability.LookupID == "Knack"));
    }

    [Fact]
    public void QuittingInMidBattleLeavesAreaAndHeroesFree()
    {
        using var arena = new TestArena().Enter();

        // Restarts without closing the area first, so neither the area nor the hero may come back
        // as still engaged.
        arena.Restart();

        Assert.Equal(ADArea.AreaState.Free, ArenaDriver.AreaNumbered(1).State);
        Assert.Equal(Hero.HeroOccupation.Free, arena.Player.Game.PlayerData.OwnedHeroes.Single().Occupation);
    }
}
