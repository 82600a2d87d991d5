/*
 * Plays one battle from setting out to farming, and photographs the hero bar and the stage menu on
 * the way. The order matters, since each part starts from what the one before has left: abilities
 * first, then the questions for retreat and quitting, a staged defeat, a revival with heroes at
 * the highest level, the won area and at last a look at it while it farms. Play leads,
 * UseAbilities handles the bar, and CastWithFullMana and Fell force what the battle would
 * otherwise leave open.
 */
using Questfall.Arena.Controllers;
using Questfall.Playtest.Driving;
using Questfall.Playtest.Steps;
using Questfall.Units;
using Questfall.Units.Entities;
using Questfall.Units.Items;

namespace Questfall.Playtest.Touring;

/// <summary>A battle with the hero bar in use, and every page of the stage menu.</summary>
public static class BattleChapter
{
    public static void Play(Album album)
    {
        using var player = new GamePlayer(new() { FirstScene = QuestfallGame.ArenaScene });
        var arena = new ArenaDriver(player);
        Hero[] heroes =
        [
            player.GiveTrainedHero("Brannoc_1", level: 4, actives: ["DefensiveStance", "Regrowth", "Deathblow", "Haste"]),
            player.GiveTrainedHero("Willow_1", level: 4),
        ];
        player.Game.PlayerData.Shards.Amount = 5_000;
        player.OpenArea(2);
        player.Pay("shards");
        player.PlaceHeroes(heroes);
        player.StartArea();
        player.WaitUntil(() => arena.Enemies.Exists(enemy => enemy.Targetable));
        album.Take("nobody-chosen");

        UseAbilities(player, arena, album);

        player.ToggleStageMenu();
        album.Take("paused");
        player.ChooseInStageMenu(player.StageMenu.ExitAndBackToAreasButton);
        album.Take("retreat-question");
        // Decline waits until the box is gone, so the tap on the menu below reaches its button.
        player.Decline();
        player.ChooseInStageMenu(player.StageMenu.MidGameCloseMenuButton);
        player.App.RequestClose();
        player.Settle();
        album.Take("quit-in-battle");
        player.Decline();

        Fell(arena.Heroes[^1]);
        player.Wait(1.5);
        album.Take("fallen-hero");
        // With the other hero down already, this one's fall ends the stage.
        Fell(arena.Heroes[0]);
        player.AwaitResult();
        album.Take("defeated");

        foreach (var hero in heroes)
        {
            // The revived team has to win the rest of the area, which level 4 might not manage.
            hero.Level = Hero.MinMaxLevel.Max;
        }

        player.ChooseInStageMenu(player.StageMenu.ReviveHeroesAndContinueButton);
        player.Tap(arena.Heroes[^1]);
        player.Wait(0.5);
        album.Take("last-level");
        player.AwaitResult();
        album.Take("stage-cleared");

        arena.Area.AreaProgressInfo.AddAccumulatedLoot(SomeLoot(player.Game.ItemDatabase));
        // WinArea starts with the result that is already on screen, so it goes on from there by
        // itself.
        player.WinArea();
        album.Take("area-cleared");
        player.LetHeroesIdle();

        player.OpenIdleArea(2);
        player.Tap(player.IdlePanel.GoIntoAreaButton);
        player.Wait(2);
        album.Take("watching");
        player.AwaitResult();
        album.Take("countdown");
    }

    private static void UseAbilities(GamePlayer player, ArenaDriver arena, Album album)
    {
        player.Tap(arena.Heroes[^1]);
        player.Wait(0.5);
        album.Take("open-and-locked-slots");

        var caster = arena.Heroes[0];
        player.TapBackground();
        player.Tap(caster);
        CastWithFullMana("DefensiveStance");
        player.Wait(0.3);
        album.Take("queued");
        // The first buff shows that the stance has taken effect; the second one below stands for
        // Regrowth.
        player.WaitUntil(() => caster.BuffsDebuffs.Count > 0);
        CastWithFullMana("Regrowth");
        player.Wait(0.5);
        album.Take("choosing-an-ally");
        player.Tap(caster);
        player.WaitUntil(() => caster.BuffsDebuffs.Count > 1);
        // The next cast needs an enemy to tap, and there may be none between waves.
        player.WaitUntil(() => arena.Enemies.Exists(enemy => enemy.Targetable));
        CastWithFullMana("Deathblow");
        player.Wait(0.5);
        album.Take("choosing-an-enemy");
        player.Tap(arena.Enemies.First(enemy => enemy.Targetable));
        // A cooldown above zero shows that the ability has really gone off.
        player.WaitUntil(() => player.AbilityButton("Deathblow").Ability!.Cooldown > 0);
        player.Wait(1);
        album.Take("cooling-down");

        void CastWithFullMana(string ability)
        {
            caster.Unit.Mana = caster.Unit.MaxMana;
            player.Cast(ability);
        }
    }

    /// <summary>
    /// The copies run 1, 2, 3, 4 and start over, so fourteen items give 3 * 10 + 1 + 2 = 33 pieces.
    /// </summary>
    private static IEnumerable<IGameItem> SomeLoot(ItemDatabase items) => items.WearableItemsData.Take(14)
        .SelectMany((item, i) => Enumerable.Repeat(item.LookupID, 1 + (i % 4)))
        .Select(id => items.GetNewWearableItemInstance(id));

    private static void Fell(ADHeroController hero) => ArenaDriver.Hit(hero, hero.Unit.HP);
}
