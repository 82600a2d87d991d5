using Questfall.Events;

namespace Questfall.Playtest.Soaking.Tapping;

// Wherever chance has led, there must be a way on.
public sealed partial class RandomPlay
{
    private const int TriesToGetOn = 3000;

    private static readonly IReadOnlyList<string> Events =
        [.. typeof(GameEvent).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(GameEvent))).Select(type => type.Name)];

    private int EventsFinished => Events.Count(name => sitting.Player.Saves.TryGetStatus(name) == SaveLoadController.Status.Finished);

    /// <summary>Whatever is on the screen, patient tapping must lead to the other scene or through a chapter of the tutorial.</summary>
    private void FindWayOn()
    {
        var (scene, finished) = (Scene.Current, EventsFinished);
        for (var tries = 0; Scene.Current == scene && EventsFinished == finished; tries++)
        {
            if (tries == TriesToGetOn)
            {
                var picture = Path.Combine(Path.GetTempPath(), $"questfall-dead-end-{run.Seed}.png");
                sitting.Player.Screenshot(picture);
                Run.Require(false, $"There is no way on from this screen: {picture}");
            }

            if (aim.Next(Mood.Leaving.Liking) is var (control, point))
            {
                Tap(point, control.Path);
            }
            else if (!random.OneIn(4))
            {
                Drag();
            }

            sitting.Wait(random.Magnitude(0.25, 2));
        }

        run.Tally.Add("ways on found");
    }
}
