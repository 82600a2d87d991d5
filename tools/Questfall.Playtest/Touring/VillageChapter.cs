/*
 * Walks one game from an untouched village through summoning and invoking to the next zone. The
 * den is pictured empty first, before any hero or money is given. Summon and Invoke each open
 * their own place and close it again, so that the next step starts from the village.
 */
using Questfall.Playtest.Steps;

namespace Questfall.Playtest.Touring;

/// <summary>The village, its summoning circle and witches' den, and the way to the outskirts.</summary>
public static class VillageChapter
{
    public static void Play(Album album)
    {
        using var player = new GamePlayer();
        player.Wait(3);
        album.Take("village");
        player.OpenDen();
        album.Take("den-empty");
        player.CloseDen();

        player.Game.PlayerData.Gold.Amount = 123_456;
        // No gems are added later in the chapter, so these have to last for both the summon of ten
        // and the zone.
        player.Game.PlayerData.Gems.Amount = 25;
        Summon(player, album);
        Invoke(player, album);

        player.TapArrowTo(2);
        album.Take("zone-offer");
        player.Pay("gems");
        player.TapArrowTo(2);
        album.Take("outskirts");
    }

    private static void Summon(GamePlayer player, Album album)
    {
        player.OpenCircle();
        album.Take("summon-empty");
        player.Tap(player.Circle.SummonLQButtons[1]);
        // Stops partway through the summoning for a picture of the light; the result is pictured
        // 1.5 later.
        player.Wait(0.7);
        album.Take("summon-light");
        player.Wait(1.5);
        album.Take("summon-one");
        player.Summon(10, forGems: true);
        player.Wait(1);
        album.Take("summon-ten");
        player.CloseCircle();
    }

    private static void Invoke(GamePlayer player, Album album)
    {
        var veteran = player.GiveTrainedHero("Willow_1", rarity: 12, level: 40);
        player.Game.PlayerData.Gold.Amount = 4e9;
        player.OpenDen();
        player.PickInDen(veteran);
        album.Take("den-offer");
        player.Tap(player.Den.View.StartButton);
        player.Wait(0.5);
        album.Take("den-question");
        player.Confirm();
        player.Invoke(player.Den.SelectableHeroes[0]);
        // Only a third of the veteran's duration passes, so the den is pictured with the
        // invocation still under way.
        player.Sleep(veteran.GetInvocationDuration() / 3);
        player.PickInDen(veteran);
        player.Wait(1.5);
        album.Take("den-invoking");
        player.CloseDen();
    }
}
