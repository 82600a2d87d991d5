/*
 * Checks that a save keeps its meaning under foreign cultures and time zones. The seed picks the
 * place; a process whose TZ does not match it only starts the program again with the same seed and
 * that place's environment, and judges the child by its exit code. The child picks the same place,
 * finds TZ matching, and does the work itself: first the tutorial, then the round trip.
 */
using System.Globalization;
using Questfall.Playtest.Driving;
using Questfall.Playtest.Soaking.Battles;
using Questfall.Playtest.Soaking.Saves;

namespace Questfall.Playtest.Soaking;

/// <summary>
/// Plays the tutorial and takes a save there and back, in a process whose culture and time zone are foreign from its start.
/// </summary>
public static class ForeignPlaces
{
    /// <summary>
    /// No zone here has a base offset of zero, and Play relies on that to notice a zone that the
    /// machine doesn't know.
    /// </summary>
    private static readonly IReadOnlyList<(string Culture, string Zone)> Places =
    [
        ("en-US", "Pacific/Kiritimati"),
        ("tr-TR", "Europe/Istanbul"),
        ("de-DE", "America/St_Johns"),
    ];

    public static void Play(Run run)
    {
        // The seed must not be negative, as it becomes an index: seed 4 gives 4 % 3 = 1, Turkish
        // in Istanbul.
        var (culture, zone) = Places[run.Seed % Places.Count];
        if (Environment.GetEnvironmentVariable("TZ") != zone)
        {
            Travel(run, culture, zone);
            return;
        }

        // Windows takes neither from the environment, so there only the culture changes.
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(culture, predefinedOnly: true);
        // An unknown TZ makes .NET fall back to UTC, which shows as a zero offset.
        Run.Require(OperatingSystem.IsWindows() || TimeZoneInfo.Local.BaseUtcOffset != TimeSpan.Zero, $"This machine doesn't know {zone}.");
        PlayTutorial(run);
        RoundTrip(run);
    }

    private static void Travel(Run run, string culture, string zone)
    {
        run.Note($"a trip to {culture} in {zone}");
        using var abroad = ChildProcess.Start("Questfall.Playtest", ["soak", "places", "--seed", $"{run.Seed}"], new()
        {
            ["LC_ALL"] = $"{culture.Replace('-', '_')}.UTF-8",
            ["TZ"] = zone,
        });
        var (exitCode, output) = abroad.AwaitEnd();
        Run.Require(exitCode == 0, $"Under {culture} in {zone}: {output}");
        run.Tally.Add($"tutorials and round trips under {culture} in {zone}");
    }

    private static void PlayTutorial(Run run)
    {
        using var player = new GamePlayer(run.NewGame(QuestfallGame.HomeBaseScene) with { SkipsTutorial = false, Consent = null });
        new Newcomer(player).PlayTutorial();
        player.Quit();
        SavedGame.Of(player).Load(run);
    }

    /// <summary>What is saved here must load the same here, and under the invariant culture.</summary>
    private static void RoundTrip(Run run)
    {
        using var player = new GamePlayer(run.NewGame(QuestfallGame.ArenaScene));
        new Riches(run.Random).Grant(player, heroes: 12);
        player.Game.HeroInvokeHandler.StartInvokeHero(new Riches(run.Random).AddHero(level: 200));
        player.Game.Save();
        player.Step();
        // Taken once, before the loop changes the culture, so that both loads are held against the
        // same values.
        var (saved, holdings, facts) = (SavedGame.Of(player), Holdings.WithLoot(player), FactsOf(player));

        foreach (var culture in (CultureInfo[])[CultureInfo.CurrentCulture, CultureInfo.InvariantCulture])
        {
            CultureInfo.CurrentCulture = culture;
            using var again = new GamePlayer(saved.PutInto(run.NewFolder()));
            Holdings.WithLoot(again).RequireSameAs(holdings);
            foreach (var (found, expected) in FactsOf(again).Zip(facts))
            {
                Run.Require(found.Equals(expected), $"{expected} came back as {found} under the culture \"{culture}\".");
            }
        }
    }

    /// <summary>
    /// The order must be the same for each call, as RoundTrip pairs the facts by position. Values
    /// are compared by Equals, without any tolerance.
    /// </summary>
    private static List<(string What, object? Value)> FactsOf(GamePlayer player) =>
    [
        ("creation", player.Saves.CreationTime),
        .. player.Game.PlayerData.OwnedHeroes.SelectMany(HeroSheet.StatsOf),
        .. ArenaDriver.RealAreas.Select(area => (area.ADAreaData.AreaName, (object?)(area.State, area.AreaProgressInfo.LastIdleCalcTime))),
    ];
}
