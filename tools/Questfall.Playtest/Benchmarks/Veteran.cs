using Questfall.Arena.Areas;
using Questfall.Arena.Formation;
using Questfall.Playtest.Driving;
using Questfall.Playtest.Hosting;
using Questfall.Playtest.Soaking;
using Questfall.Playtest.Steps;
using Questfall.Units;

namespace Questfall.Playtest.Benchmarks;

/// <summary>The save that everything is measured on: 500 heroes, 2,000 free things, and a team that farms the last area.</summary>
internal sealed record Veteran(string Folder)
{
    private const int Heroes = 500;
    private const int FreeThings = 2000;
    private const int FarmersInLine = 2;

    public static ADArea LastArea => ArenaDriver.RealAreas[^1];

    public static Veteran Create(string folder)
    {
        var veteran = new Veteran(folder);
        using var player = new GamePlayer(veteran.Options(QuestfallGame.ArenaScene));
        var (game, random) = (player.Game, new Random(1));
        var riches = new Riches(random);

        // They outclass the area: the faster it is cleared, the more there is to compute for the time away.
        var lineUp = BattleLine.BackToFront
            .SelectMany(line => Enumerable.Repeat(line, FarmersInLine))
            .Select(line => new LineUpEntry(riches.AddHero(Hero.MinMaxLevel.Max), line));
        var driver = new ArenaDriver(player);
        var area = driver.Enter(LastArea.ADAreaData.Area, [.. lineUp]);
        if (!driver.PlayToEnd())
        {
            throw new PlaytestException("The strongest team has lost the last area.");
        }

        area.CloseArea(ADArea.AreaState.IdleFarming);

        while (game.PlayerData.OwnedHeroes.Count < Heroes)
        {
            riches.AddHero(random.Next(55, 66));
        }

        while (game.PlayerData.OwnedFreePassiveAbilities.Count + game.PlayerData.OwnedFreeWearableItems.Count < FreeThings)
        {
            player.GivePassive(random.Pick(game.AbilityDatabase.PassiveAbilities).LookupID);
            player.GiveItem(random.Pick(game.ItemDatabase.WearableItemsData).LookupID);
        }

        game.PlayerData.Gold.Amount = game.PlayerData.Shards.Amount = game.PlayerData.Gems.Amount = 1e9;
        player.Quit();
        return veteran;
    }

    /// <summary>
    /// The most loot that a year can bring: the player comes back every month, and collects only at the end.
    /// </summary>
    /// <returns>How long each return took to work out and save.</returns>
    public static List<double> ReturnMonthlyForAYear(GamePlayer player)
    {
        var progress = LastArea.AreaProgressInfo;
        return [.. Enumerable.Range(0, 12).Select(_ =>
        {
            progress.LastIdleCalcTime = Time.UtcNow.AddDays(-30);
            return Timing.Of(() =>
            {
                progress.CalculateIdleProgress();
                player.Step();
            });
        })];
    }

    /// <summary>A copy whose player has collected a year's loot and left the team to farm on.</summary>
    public Veteran AfterAYearOfReturns(string folder)
    {
        var copy = CopyTo(folder);
        using var player = new GamePlayer(copy.Options(QuestfallGame.ArenaScene));
        ReturnMonthlyForAYear(player);
        var progress = LastArea.AreaProgressInfo;
        progress.CollectLoot();
        progress.Save();
        player.Quit();
        return copy;
    }

    public Veteran CopyTo(string folder)
    {
        Directory.CreateDirectory(folder);
        File.Copy(Path.Combine(Folder, GlobalDataHolder.SaveFileName), Path.Combine(folder, GlobalDataHolder.SaveFileName));
        return new Veteran(folder);
    }

    public GameOptions Options(string firstScene = QuestfallGame.HomeBaseScene, TimedWindow? window = null) =>
        new() { DataFolder = Folder, FirstScene = firstScene, Window = window, Now = TimeProvider.System.GetUtcNow() };

    /// <summary>Starts in the village as the program does, and takes as long to look around as a person would.</summary>
    public GamePlayer Arrive(TimedWindow window, string? content = null)
    {
        var player = new GamePlayer(Options(window: window) with { ContentFolder = content ?? Content.ShippedFolder });
        player.WaitUntil(() => window.WasComplete);
        player.Wait(2);
        return player;
    }
}
