/*
 * Plays one long game that touches each feature in the table, restarts it and looks up the
 * resulting tags in the second game's save. The play comes first because a tag exists only once
 * its feature has been used, so a step left out above makes a row below fail. Each row pairs a tag
 * with a test of its value, built by the local functions Is and Equal. UIDs differ from game to
 * game, so tags that contain one are put together from the objects of the first game.
 */
using Questfall.Arena.Areas;
using Questfall.Arena.Formation;
using Questfall.HomeBase.Zones;
using Questfall.Playtest;
using Questfall.Playtest.Driving;
using Questfall.Playtest.Steps;

namespace Questfall.Tests.Shell.Saving;

/// <summary>The names under which a played game keeps each kind of thing. Older saves must keep loading, so none may change.</summary>
public sealed class SaveTagTests
{
    [Fact]
    public void APlayedGameKeepsEveryKindOfThingUnderItsOwnTag()
    {
        using var first = new GamePlayer(Newcomer.FirstStart) { FrameTime = TimeSpan.FromSeconds(0.2) };
        new Newcomer(first).PlayTutorial();
        first.CloseCircle();
        // A copy made before the trainee joins, so the team sent to the arena below is without
        // that hero.
        var heroes = first.Game.PlayerData.OwnedHeroes.ToList();
        var (finn, trainee, item) = (heroes[0], first.GiveHero(level: 40), first.GiveItem("IronSword"));
        first.Customize(trainee);
        // Draws candidates for slot 2, which the candidate row later expects to hold three
        // entries.
        first.RevealCandidates(2);
        first.TapAndSettle("closebutton");
        first.Game.AudioController.SfxVolume = 0.5f;
        // The gems have to be there before the payment that follows, which unlocks map zone 2.
        first.Game.PlayerData.Gems.Amount += 2;
        first.TapArrowTo(2);
        first.Pay("gems");

        first.GoToArena();
        first.SetOut(1, [.. heroes]);
        first.WinArea();
        // Leaving the area to idle gives it the state and the time stamp looked up below; the
        // watched video adds the stamp of the boost.
        first.LetHeroesIdle();
        first.OpenIdleArea(1);
        first.OpenIdleBoost();
        first.WatchVideo();
        first.CloseIdleBoost();
        // The formation rows name the Front line, so they need a hero who stands there. First
        // throws if nobody does.
        var frontLiner = ArenaDriver.AreaNumbered(1).PlayerTeam.UnitsWithSpawnpoint
            .First(entry => entry.Value.BattleLine.BattleLineType == BattleLine.LineType.Front).Key;
        var ability = finn.ActiveAbilities[0];
        // Heroes join name and UID with "_#_", abilities with a plain "_". Swapping the two would
        // look for tags that do not exist.
        var (finnEntry, traineeEntry) = ($"{finn.LookupID}_#_{finn.UID}", $"{trainee.LookupID}_#_{trainee.UID}");
        var abilityEntry = $"{ability.LookupID}_{ability.UID}";

        using var second = first.Restart();
        // Read from the second game, so a row passes only if its value survived the restart. Enum
        // states are cast to int because that is the stored type.
        var saves = second.Saves;
        (string Family, string Tag, Func<string, bool> Holds)[] rows =
        [
            ("areas", "area_#_1_#_state", Equal((int)ADArea.AreaState.IdleFarming)),
            ("line-up slots", "area_#_1_SPStatus_2_2", Equal((int)HeroSummonSlotStatus.SlotStatus.Unlocked)),
            ("progress records", "area_#_1_#_lastIdleCalcTime", Is<DateTime>()),
            ("stage clears", "stageClearInfo_#_1_ADStage_#_cDur", Is<double>(value => value > 0)),
            ("formations", "area_#_1_battleLine_#_Front_#_activeHeroesUIDList", Is<List<string>>(uids => uids.Contains(frontLiner.UID))),
            ("formation spots", $"area_#_1_battleLine_#_Front_#_activeHero_{frontLiner.UID}_pos_sp_index", Is<int>()),
            ("idle boost", "area_#_1_#_lastIdleBonusGainedThroughRewardedVideoTime", Is<DateTime>()),
            ("summon counters", "unitsSummoned_LQ", Is<int>(count => count > 0)),
            ("summon counters", "unitsSummoned_HQ", Is<int>()),
            ("candidate abilities", $"{traineeEntry}_#_activeAbility_#_2_#_potentialActiveAbilitiesLookupAndUIDs", Is<List<string>>(
                drawn => drawn.Count == 3)),
            ("map zones", "HBMapZone_#_2_#_status", Equal((int)HBMapZonesController.MapZoneStatus.Unlocked)),
            ("event statuses", "GE_HB_001_NewGame_status", Equal((int)SaveLoadController.Status.Finished)),
            ("heroes", $"owned_unit_#_{finn.UID}_#_level", Equal(finn.Level)),
            ("abilities", $"owned_ability_#_{abilityEntry}_#_rarity", Is<double>()),
            ("items", "ownedFreeWearableItemsLookupAndUIDs", Is<List<string>>(items => items.Contains($"IronSword_#_{item.UID}"))),
            ("empty item slots", $"owned_unit_#_{finn.UID}_#_wornItems", Is<List<string>>(worn => worn.Contains("NULL_#_NULL"))),
            ("purses", "pD_g", Is<double>()),
            ("purses", "pD_s", Is<double>()),
            ("purses", "pD_ge", Is<double>()),
            ("lists", "ownedHeroesLookupAndUIDs", Is<List<string>>(owned => owned.Contains(finnEntry))),
            ("lists", "ownedFreePassiveAbilitiesLookupAndUIDs", Is<List<string>>()),
            ("volumes", "sfxVolume", Equal(0.5f)),
            ("volumes", "musicVolume", Is<float>()),
            ("consent", "gdprConsent", Equal(true)),
            ("version records", "gameVersion", Is<List<string>>(versions => versions.Contains(Application.Version))),
            ("version records", "gameCreatedDateTime", Is<DateTime>()),
            ("version records", "crHash", Is<string>(key => key.Length == 36)),
        ];

        // Null means that the save itself was loaded; values from a backup would prove little
        // about what the first game wrote last.
        Assert.Null(saves.Restoration);
        // Collects the failing rows instead of stopping at the first, so one run names each broken
        // family and tag.
        Assert.Empty(rows.Where(row => !row.Holds(row.Tag)).Select(row => $"{row.Family}: {row.Tag}"));

        // Checks that the tag exists before loading it, then that the stored type is exactly
        // right, then the optional condition. A whole number stored under a tag expected to hold a
        // double fails, even if its value would fit. Without a condition the type is enough.
        Func<string, bool> Is<T>(Func<T, bool>? holds = null) =>
            tag => saves.Exists(tag) && saves.LoadValue<object>(tag) is T value && (holds?.Invoke(value) ?? true);

        Func<string, bool> Equal<T>(T expected) => Is<T>(value => Equals(value, expected));
    }
}
