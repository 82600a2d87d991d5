/*
 * Plays area 2 from start to end, with each step building on the state that the one before it
 * left. The player buys the area and a slot, lines up two heroes, wins the first stage, loses the
 * second, revives and wins, and then leaves the heroes to farm. After a restart one hour later the
 * idle bonus is raised by a video and the loot is collected. The steps cannot be reordered or run
 * alone.
 */
using Questfall.Arena.Areas;
using Questfall.ArenaUI.Setup.LineUp;
using Questfall.Playtest;
using Questfall.Playtest.Driving;
using Questfall.Playtest.Steps;
using Questfall.Tests.Arena;
using Questfall.Units;
using static Questfall.Arena.Formation.BattleLine;
using static Questfall.ArenaUI.StageMenu.ADGameMenuController;
using static Questfall.Tests.Arena.AreaFiles;

namespace Questfall.Tests.ArenaUI;

/// <summary>One area from its purchase to its idle loot, by taps alone. The heroes are harmless but for what the player casts.</summary>
public sealed class ArenaJourneyTests : IDisposable
{
    /// <summary>
    /// Area 2 opens with one front slot and none behind it, so a back slot has to be bought before
    /// a second hero fits. Its first stage has two enemies and its second a single deadly one. The
    /// two abilities differ in whether the player picks the target.
    /// </summary>
    private readonly TestArena arena = new(
    [
        AreaFile(1, [Fixed(1, Wave(Dummy()))]),
        AreaFile(
            2,
            [Fixed(1, Wave(Spawn("Hoarder"), Dummy(Line(LineType.Front)))), Fixed(2, Wave(Spawn("Killer")))],
            more: """ "defaultUnlockedFrontLineSlots": 1, "defaultUnlockedMidLineSlots": 0, "defaultUnlockedBackLineSlots": 0, """),
        DeadlyAbility("Smite", targetable: false),
        DeadlyAbility("Snipe", targetable: true),
    ]);

    private GamePlayer Player => arena.Player;

    /// <summary>
    /// Looked up on each use, so that after the restart it gives the area of the game now running.
    /// </summary>
    private static ADArea Area => ArenaDriver.AreaNumbered(2);

    public void Dispose() => arena.Dispose();

    [Fact]
    public void AnAreaIsBoughtWonFarmedAndCollected()
    {
        // Levels 1 and 50 lie too far apart for one team, while 1 and 2 go together.
        var (guard, veteran) = (Grant(level: 1), Grant(level: 50));
        var caster = Grant(level: 2, "Smite", "Snipe");
        // Exactly the price, so the purse must be at 0 after the purchase.
        Player.Game.PlayerData.Gold.Amount = Area.GoldCostToUnlock;
        Player.Game.PlayerData.Shards.Amount = 1000;

        BuyAreaAndSlot();
        SetLineUp(guard, veteran, caster);
        Player.StartArea();
        FightFirstStage(caster);
        LoseReviveAndWin();
        Player.LetHeroesIdle();

        // The hour passes while the game is closed, so it counts as idle time.
        arena.Restart(after: TimeSpan.FromHours(1));
        BoostAndWatch();
        Collect();
    }

    /// <summary>
    /// A damage of 1e9 fells whatever it hits, and without mana cost and with a one-second cooldown
    /// the ability is ready in each stage. The flag is spelled out because C# would print True,
    /// which is not JSON.
    /// </summary>
    private static (string, string) DeadlyAbility(string id, bool targetable) => ($"Data/Abilities/Actives/{id}", $$"""
        {
          "lookupID": "{{id}}", "name": "{{id}}", "manaCost": 0, "baseCooldown": 1, "targetable": {{(targetable ? "true" : "false")}},
          "unlockConditions": [{ "slotLevels": [60], "unitTypes": ["Tank"] }], "instructions": [{ "kind": "Attack", "damages": [1e9] }]
        }
        """);

    private Hero Grant(int level, params string[] actives) => Player.GiveTrainedHero(TestArena.Pacifist, rarity: 1, level, actives);

    private void BuyAreaAndSlot()
    {
        Player.OpenArea(2);
        Player.Pay("gold");
        Assert.Equal((ADArea.AreaState.Free, 0), (Area.State, Player.Game.PlayerData.Gold.Amount));

        Player.TapSlot(Player.LineUpSlot(LineType.Back, ADTeamSetupSlot.Status.Purchasable));
        Player.Pay("shards");
        // The front slot that came with the area and the back slot just bought.
        Assert.Equal(2, Player.Setup.EnabledTeamHeroSetupSlots.Count);
    }

    private void SetLineUp(Hero guard, Hero veteran, Hero caster)
    {
        Player.PlaceHero(guard, Player.LineUpSlot(LineType.Front));
        var back = Player.LineUpSlot(LineType.Back);

        // The veteran is refused: the slot stays empty and a notice about the levels appears.
        Player.PlaceHero(veteran, back);
        Assert.Null(back.Unit);
        Assert.Single(Player.Scene.Query<LevelSpreadNotice>().ToList());

        Player.Wait(4);
        // The same slot takes the caster, which shows that the levels were the obstacle and not
        // the slot.
        Player.PlaceHero(caster, back);
    }

    private void FightFirstStage(Hero caster)
    {
        // Both enemies must have spawned, or the Hoarder might not be there to be looked up.
        Player.WaitUntil(() => arena.Driver.Enemies.Count(enemy => enemy.HasSpawned) == 2);
        var hoarder = arena.Driver.Enemies.Single(enemy => enemy.Unit.LookupID == "Hoarder");
        // Abilities are cast from the hero bar, which shows the hero that was tapped last.
        Player.Tap(caster.UnitController!);
        // Snipe strikes the chosen enemy alone, so the dummy is left for Smite.
        Player.Cast("Snipe", hoarder);
        Player.WaitUntil(() => hoarder.IsDown);

        // The menu opens straight after the cast and holds the battle: ten seconds later the dummy
        // still stands. The cast takes effect once the menu is closed, and that wins the stage.
        Player.Cast("Smite");
        Player.ToggleStageMenu();
        Player.Wait(10);
        Assert.Equal((State.MidGame, false), (Player.StageMenu.CurrentState, arena.Enemy.IsDown));
        Player.ChooseInStageMenu(Player.StageMenu.MidGameCloseMenuButton);

        Assert.Equal(State.WonAndMoreStagesToGo, Player.AwaitResult());
    }

    private void LoseReviveAndWin()
    {
        Player.ChooseInStageMenu(Player.StageMenu.ContinueToNextStageButton);
        // Nothing is cast, and as the heroes do no harm themselves, the Killer beats them.
        Assert.Equal(State.Defeated, Player.AwaitResult());

        Player.ChooseInStageMenu(Player.StageMenu.ReviveHeroesAndContinueButton);
        // The revived caster can use Smite again, and killing the Killer ends the last stage.
        Player.Cast("Smite");
        Assert.Equal(State.WonAndLastStageReached, Player.AwaitResult());
    }

    private void BoostAndWatch()
    {
        Player.OpenIdleArea(2);
        // Farming may already have raised the bonus, so the check compares it with this earlier
        // value and not with a fixed number.
        var bonus = Area.AreaProgressInfo.IdleBonus;
        Player.OpenIdleBoost();
        Player.WatchVideo();
        Player.CloseIdleBoost();
        Assert.True(Area.AreaProgressInfo.IdleBonus > bonus);

        Player.Tap(Player.IdlePanel.GoIntoAreaButton);
        arena.AwaitSpawns();
        Player.Tap(arena.Hero);
        // Both heroes are farming, and tapping one of them does not bring it into the hero bar.
        Assert.Equal((2, null), (arena.Driver.Heroes.Count, Player.HeroBar.ADUnitController));
        Player.ToggleStageMenu();
        Player.LetHeroesIdle();
    }

    private void Collect()
    {
        Player.OpenIdleArea(2);
        Player.CollectIdleLoot();

        var owned = Player.Game.PlayerData;
        Assert.Equal(ADArea.AreaState.Free, Area.State);
        Assert.True(owned.Gold.Amount > 0);
        // More than one Trophy shows that the Hoarder was beaten repeatedly while farming, not
        // just in the stage won by hand.
        Assert.True(owned.OwnedFreeWearableItems.Count(item => item.LookupID == "Trophy") > 1);
        // Collecting also releases the heroes, so none of them stays bound to the area.
        Assert.All(owned.OwnedHeroes, hero => Assert.Equal(Hero.HeroOccupation.Free, hero.Occupation));
    }
}
