/*
 * Photographs the way from the list of areas to a battle and back. Play first hands out heroes,
 * gold and shards, then buys area 2, tries a line-up whose levels clash, mends it and sets out. It
 * closes the area as farming by itself instead of fighting, and BuySlot goes on from the list that
 * this leaves open.
 */
using Questfall.Arena.Areas;
using Questfall.ArenaUI.Setup.LineUp;
using Questfall.Playtest.Driving;
using Questfall.Playtest.Steps;

namespace Questfall.Playtest.Touring;

/// <summary>From the list of areas, through buying an area and a slot, to a line-up that sets out.</summary>
public static class AreaSetupChapter
{
    public static void Play(Album album)
    {
        using var player = new GamePlayer(new() { FirstScene = QuestfallGame.ArenaScene });
        var kinds = player.Game.HeroDatabase.Summonable;
        // Rarity and level climb together: hero 0 has 1 and 1, hero 1 has 10 and 7, hero 11 has
        // 100 and 67. The kinds start over when there are fewer than twelve.
        var heroes = Enumerable.Range(0, 12)
            .Select(i => player.GiveTrainedHero(kinds[i % kinds.Count].LookupID, rarity: 1 + (9 * i), level: 1 + (6 * i)))
            .ToList();
        player.Game.PlayerData.Gold.Amount = 3 * ArenaDriver.AreaNumbered(2).GoldCostToUnlock;
        player.Game.PlayerData.Shards.Amount = 5_000;
        player.Wait(0.5);
        album.Take("area-list");

        player.OpenArea(2);
        album.Take("unlock");
        player.TapPrice("gold");
        player.Wait(0.5);
        album.Take("unlock-question");
        player.Confirm();
        player.Wait(1);
        album.Take("empty-line-up");
        player.TurnStages("later");
        album.Take("later-stages");

        var slots = player.Setup.EnabledTeamHeroSetupSlots;
        player.PlaceHero(heroes[0], slots[0]);
        player.TapSlot(slots[1]);
        // Level 67 beside the level 1 in the first slot provokes the message about levels.
        player.TapHeroChoice(heroes[^1]);
        album.Take("hero-choice");
        player.Tap(player.Setup.UnitHighlightController.AssignButton);
        player.Wait(1);
        album.Take("levels-too-far-apart");
        player.Wait(3);
        player.PlaceHero(heroes[1], slots[1]);
        player.TapSlot(slots[1]);
        album.Take("remove-entry");

        player.StartArea();
        player.Wait(1);
        ArenaDriver.Arena.CurrentArea!.CloseArea(ADArea.AreaState.IdleFarming);
        player.Setup.OpenAreaSelectPanel();
        player.Wait(2.5);
        album.Take("area-list-farming");

        BuySlot(player, album);
    }

    /// <summary>Buys areas until one has a slot for sale.</summary>
    private static void BuySlot(GamePlayer player, Album album)
    {
        // Where is lazy, so an area's state is checked only when the loop gets to it.
        foreach (var area in ArenaDriver.Arena.AllAreas.Where(area => area.State == ADArea.AreaState.Locked))
        {
            player.OpenArea(area.ADAreaData.Area);
            player.Pay("shards");
            var forSale = player.Setup.AllTeamHeroSetupSlots.FirstOrDefault(slot => slot.SlotStatus == ADTeamSetupSlot.Status.Purchasable);
            if (forSale is not null)
            {
                player.TapSlot(forSale);
                album.Take("slot-purchase");
                player.Pay("shards");
                album.Take("slot-bought");
                return;
            }

            // Without a slot for sale, back to the list, where the next OpenArea begins.
            player.Tap(player.Setup.BackToAreaSelectButton);
        }
    }
}
