using Questfall.Playtest.Steps;

namespace Questfall.Playtest.Touring;

/// <summary>
/// Heroes are left to farm; days later the player comes back, takes a boost, looks in on them, and collects; and comes back once
/// more on the clock's last day.
/// </summary>
public static class IdleChapter
{
    public static void Play(Album album)
    {
        using var first = new GamePlayer(new() { FirstScene = QuestfallGame.ArenaScene });
        LeaveToFarm(first, area: 1, ("Finn_1", 30));
        Buy(first, 2, 3);
        LeaveToFarm(first, area: 3, ("Willow_1", 40), ("Brannoc_1", 42), ("Cinder_1", 45));
        first.OpenIdleArea(1);
        album.Take("just-left");

        using var player = first.Restart(after: new TimeSpan(3, 5, 12, 0));
        player.OpenIdleArea(3);
        player.Tap(player.Scene.Query<SlotView>().Named("slot").ToList()[^1]);
        player.Wait(0.5);
        album.Take("days-later");

        TakeBoost(player, album);

        player.Tap(player.IdlePanel.GoIntoAreaButton);
        player.Wait(3);
        album.Take("watching");
        player.ToggleStageMenu();
        player.LetHeroesIdle();

        player.OpenIdleArea(1);
        player.Tap(player.IdlePanel.LeaveAreaCollectLootButton);
        player.Wait(0.5);
        album.Take("collect-question");
        player.Confirm();
        player.Wait(0.5);
        album.Take("collected");

        // The boost's button sparkles again only once the wait for the next video is over.
        player.OpenIdleArea(3);
        player.Sleep(TimeSpan.FromHours(6));
        player.Wait(1.5);
        album.Take("boost-ready-again");

        // All of an absence counts, up to the clock's last day, and must still read.
        using var last = player.Restart(after: DateTime.MaxValue.AddDays(-1) - Time.UtcNow);
        last.OpenIdleArea(3);
        last.Wait(1.5);
        album.Take("the-clocks-last-day");
    }

    private static void TakeBoost(GamePlayer player, Album album)
    {
        player.OpenIdleBoost();
        album.Take("boost-offer");
        player.IdleBoost.Failed();
        album.Take("boost-no-video");
        player.WatchVideo();
        album.Take("boost-granted");
        player.CloseIdleBoost();
        album.Take("boosted");
    }

    private static void Buy(GamePlayer player, params int[] areas)
    {
        player.Game.PlayerData.Shards.Amount = 500;
        foreach (var area in areas)
        {
            player.OpenArea(area);
            player.Pay("shards");
            player.Tap(player.Setup.BackToAreaSelectButton);
        }
    }

    private static void LeaveToFarm(GamePlayer player, int area, params (string ID, int Level)[] heroes)
    {
        player.SetOut(area, [.. heroes.Select(hero => player.GiveTrainedHero(hero.ID, rarity: hero.Level, hero.Level))]);
        player.WinArea();
        player.LetHeroesIdle();
    }
}
