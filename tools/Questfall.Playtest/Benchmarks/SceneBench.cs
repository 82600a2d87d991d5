/*
 * Times switches between the village and the arena in one running player, keeping the first round
 * trip apart from the five whose medians count. The slower direction is the figure, so medians of
 * 150 ms there and 180 ms back report 180.
 */
namespace Questfall.Playtest.Benchmarks;

/// <summary>From the request for a scene until it is on the screen with all its pictures.</summary>
internal static class SceneBench
{
    private const int RoundTrips = 5;

    public static void Measure(Veteran veteran)
    {
        using var window = new TimedWindow();
        using var player = veteran.Arrive(window);
        var first = RoundTrip();
        var later = Enumerable.Range(0, RoundTrips).Select(_ => RoundTrip()).ToList();
        var (there, back) = (later.Select(trip => trip.There).Median(), later.Select(trip => trip.Back).Median());
        Report.Figure("scene_switch_ms", Math.Max(there, back), atMost: 200);
        Report.Remark($"to the arena {there:F0} ms, back {back:F0} ms; the first time {first.There:F0} and {first.Back:F0} ms");

        (double There, double Back) RoundTrip() => (Switch(QuestfallGame.ArenaScene), Switch(QuestfallGame.HomeBaseScene));

        double Switch(string scene)
        {
            var time = Timing.Of(() =>
            {
                // Saving the scene is part of the time measured.
                player.Game.SceneController.Save();
                player.LoadScene(scene);
                player.WaitUntil(() => window.WasComplete);
            });
            // This second lies outside the timing and separates one switch from the next.
            player.Wait(1);
            return time;
        }
    }
}
