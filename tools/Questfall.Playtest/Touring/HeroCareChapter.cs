/*
 * Plays one game from an empty collection to a full one and puts pictures of both into the album.
 * The side panels are opened before anything is given; then Enrich hands over heroes, items and
 * passives and returns the hero to look after. Actives, Passives and Equipment work on that hero
 * in turn, each starting from the screen the one before left open. Inventory and Disassembly open
 * their own panels, so they come after the hero's is closed.
 */
using Questfall.Foundation.Widgets;
using Questfall.Playtest.Steps;
using Questfall.Units;
using Questfall.Units.Items;

namespace Questfall.Playtest.Touring;

/// <summary>The panels behind the village's side buttons: first for a player who has nothing, then for one who has plenty.</summary>
public static class HeroCareChapter
{
    public static void Play(Album album)
    {
        using var player = new GamePlayer();
        album.Take("side-buttons");
        foreach (var panel in (string[])["heroes", "inventory", "disassemble"])
        {
            player.TapAndSettle($"{panel} button");
            album.Take($"{panel}-empty");
            player.TapAndSettle("closebutton");
        }

        var hero = Enrich(player);
        player.TapAndSettle("heroes button");
        album.Take("hero-list");
        player.PickHero(hero);
        Actives(player, album);
        Passives(player, album);
        Equipment(player, album);
        player.TapAndSettle("closebutton");
        Inventory(player, album);
        Disassembly(player, album);
    }

    private static Hero Enrich(GamePlayer player)
    {
        foreach (var (i, template) in player.Game.HeroDatabase.Summonable.Index())
        {
            // Both values fall as the index grows: index 0 gets rarity 100 and level 250, index 1
            // gets 91 and 125, index 2 gets 82 and, by integer division, 83. Rarity stays above
            // zero up to index 11, where it is 1.
            player.GiveHero(template.LookupID, rarity: 100 - (9 * i), level: 250 / (i + 1));
            player.GiveHero(template.LookupID, rarity: 1 + (3 * i));
        }

        foreach (var (i, item) in player.Game.ItemDatabase.WearableItemsData.Index())
        {
            // The bound is inclusive, so each item comes at least once: indexes 0 to 4 give 1 to 5
            // copies, and index 5 starts again at 1.
            for (var copy = 0; copy <= i % 5; copy++)
            {
                player.GiveItem(item.LookupID);
            }
        }

        player.Game.AbilityDatabase.PassiveAbilities.ForEach(passive => player.GivePassive(passive.LookupID));
        return player.GiveHero("Morwen_1", rarity: 45, level: 34);
    }

    private static void Actives(GamePlayer player, Album album)
    {
        album.Take("actives");
        player.Tap(player.ActiveSlot(2));
        player.Wait(0.6);
        album.Take("candidates-appear");
        player.Wait(0.8);
        player.Tap(player.Candidates[1]);
        album.Take("candidate-chosen");
        player.TakeCandidate(1);
        player.Tap(player.ActiveSlot(2));
        player.Settle();
        album.Take("active-taken");
        player.RevealCandidates(3);
        player.TakeCandidate(0);
        album.Take("actives-locked");
    }

    private static void Passives(GamePlayer player, Album album)
    {
        player.TapAndSettle("passives button");
        player.AssignPassive(0, "Scholar");
        player.AssignPassive(1, "DoubleStrike");
        album.Take("passives");
        player.Tap(player.PassiveSlot(1));
        player.Settle();
        album.Take("passive-choices");
    }

    private static void Equipment(GamePlayer player, Album album)
    {
        player.TapAndSettle("equipment button");
        // ToList finishes the query before the first Equip, so equipping can't disturb the
        // enumeration. DistinctBy keeps one item per type.
        foreach (var item in player.Game.PlayerData.OwnedFreeWearableItems.DistinctBy(item => item.ItemType).Take(4).ToList())
        {
            player.Equip(item);
        }

        player.Tap(player.ItemSlot(WearableItem.Type.Weapon));
        player.Settle();
        album.Take("equipment-choices");
    }

    private static void Inventory(GamePlayer player, Album album)
    {
        player.TapAndSettle("inventory button");
        player.Tap(player.Shown<RecyclingGrid>("items").Reveal(7));
        album.Take("inventory");
        player.TapAndSettle("closebutton");
    }

    private static void Disassembly(GamePlayer player, Album album)
    {
        player.TapAndSettle("disassemble button");
        // At most seven heroes go on the anvil, and the level filter keeps back the level 34 hero
        // from Enrich.
        player.Disassembly.AvailableUnits.Where(hero => hero.Level == 1).Take(7).ToList().ForEach(player.PutOnAnvil);
        album.Take("disassembly");
        player.Disassemble();
        player.Wait(0.3);
        album.Take("disassembled");
        player.Disassembly.AvailableUnits.ToList().ForEach(player.PutOnAnvil);
        album.Take("last-heroes");
    }
}
