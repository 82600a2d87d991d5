namespace Questfall.Playtest.Benchmarks;

/// <summary>The full save and the frame that puts it on the disk, after every hero has changed.</summary>
internal static class SaveBench
{
    public const int Saves = 9;

    public static void Measure(Veteran veteran)
    {
        using var player = new GamePlayer(veteran.Options());
        var times = Enumerable.Range(0, Saves).Select(_ => Save(player)).ToList();
        Report.Figure("save_500_heroes_ms", times.Median(), atMost: 50);
        Report.Remark($"the first save takes {times[0]:F0} ms; the file holds {new FileInfo(player.SavePath).Length >> 10} KB");
    }

    /// <summary>A full save after every hero and the purse have changed, with the frame that writes it.</summary>
    public static double Save(GamePlayer player)
    {
        player.Game.PlayerData.Gold.Amount++;
        foreach (var hero in player.Game.PlayerData.OwnedHeroes)
        {
            hero.AddExperience(1);
        }

        player.Step();
        return Timing.Of(() =>
        {
            player.Game.Save();
            player.Step();
        });
    }
}
