/*
 * Plays one run of random input. The seed decides between a new save and a rich one; then spells
 * of acting and dawdling alternate with either a crash or a search for a way on, until enough taps
 * are made. The choices here and in the aim draw from the run's one random source, so adding or
 * moving a draw changes what a known seed plays. The sitting checks the game after every frame and
 * replaces its player on a restart, so the player must be fetched from it anew each time.
 */
using Questfall.Playtest.Driving;
using Questfall.Playtest.Soaking.Saves;

namespace Questfall.Playtest.Soaking.Tapping;

/// <summary>
/// A player who taps at random, mostly on controls and often in the middle of an animation, from a new save or a rich one.
/// </summary>
public sealed partial class RandomPlay(Run run, Sitting sitting)
{
    private const int TapsPerRun = 2500;
    private const int ShortTapsPerRun = 600;

    private static readonly IReadOnlyList<double> FrameSeconds = [1 / 60.0, 1 / 30.0, 0.1];

    private readonly Random random = run.Random;
    private readonly Aim aim = new(run.Random);
    private Mood mood = Mood.Restless;
    private int taps;

    public static void Play(Run run)
    {
        // Drawn for every seed, though each third one overrides the scene below.
        var options = run.NewGame(run.Random.OneIn(2) ? QuestfallGame.HomeBaseScene : QuestfallGame.ArenaScene);
        if (run.Seed % 3 == 0)
        {
            options = options with { FirstScene = QuestfallGame.HomeBaseScene, SkipsTutorial = false, Consent = null };
        }
        else
        {
            // Only the time is taken from the options that come with the save, so the game's clock
            // goes on from when the save was made.
            options = options with { Now = PutRichSave(run, options.DataFolder!) };
        }

        using var sitting = new Sitting(run, new GamePlayer(options));
        new RandomPlay(run, sitting).PlayOn();
    }

    /// <summary>
    /// Seeds 10, 70, 130 and so on get the 500 heroes. None of them is divisible by 3, so they do
    /// reach this method.
    /// </summary>
    private static DateTimeOffset PutRichSave(Run run, string folder) =>
        SavedGame.Rich(run, heroes: run.Seed % 60 == 10 ? 500 : (int)run.Random.Magnitude(2, 30)).PutInto(folder).Now;

    private void PlayOn()
    {
        // Looked at only between spells, so a run may overshoot. Taps made while finding a way on
        // count too.
        while (taps < (run.IsShort ? ShortTapsPerRun : TapsPerRun))
        {
            sitting.FrameSeconds = random.Pick(FrameSeconds);
            mood = random.Pick(Mood.All);
            // Gestures other than taps leave the count as it is, and so lengthen the spell.
            for (var until = taps + (int)random.Magnitude(20, 500); taps < until;)
            {
                Act();
                // Only in some runs, since the pictures that it asks for take longer than all the rest.
                if (run.Seed % 5 == 1 && taps % 10 == 0)
                {
                    sitting.Draw();
                }

                Dawdle();
            }

            if (random.OneIn(4))
            {
                Crash();
            }
            else
            {
                FindWayOn();
            }
        }

        if (!sitting.Player.Options.SkipsTutorial)
        {
            run.Tally.Add(Newcomer.IsOnOwn ? "tutorials stumbled through" : "tutorials left unfinished");
        }
    }

    private void Act()
    {
        switch (random.Next(100))
        {
            // If no control can be reached, the pattern fails and the roll falls to the next case,
            // a tap anywhere.
            case < 80 when aim.Next(mood.Liking) is var (control, point):
                Tap(point, control.Path);
                // One tap in eight is repeated 1 to 3 times at the same point, whatever lies there
                // by then.
                for (var again = random.OneIn(8) ? random.Next(1, 4) : 0; again > 0; again--)
                {
                    Tap(point, "the same place at once");
                }

                break;
            case < 88:
                Tap(aim.Anywhere(), "anywhere");
                break;
            case < 94:
                Drag();
                break;
            case < 96:
                Hold();
                break;
            case < 98:
                UseMouseAndKeys();
                break;
            case 98:
                TapWithTwoFingers();
                break;
            default:
                LookAway();
                break;
        }
    }

    /// <summary>
    /// One time in a hundred the pause is long. Otherwise a third of the calls don't wait at all,
    /// so the next gesture can land in the middle of an animation.
    /// </summary>
    private void Dawdle()
    {
        if (random.OneIn(100))
        {
            sitting.Wait(random.Magnitude(3, 60));
        }
        else if (!random.OneIn(3))
        {
            sitting.Wait(random.Magnitude(0.02, 1.5));
        }
    }

    private void LookAway()
    {
        var away = TimeSpan.FromSeconds(random.OneIn(2) ? 1 : random.Magnitude(1, TimeSpan.FromDays(7).TotalSeconds));
        var isSetBack = random.OneIn(8);
        run.Note($"the focus is lost, and the clock goes {(isSetBack ? "back" : "on")} by {away}");
        run.Tally.Add(isSetBack ? "clocks set back" : "times away");
        sitting.Player.App.NotifyPause(true);
        // Up to two frames still run between the loss of focus and the change of the clock.
        sitting.Step(random.Next(3));
        if (isSetBack)
        {
            sitting.Player.Host.Clock.AdjustTime(Time.UtcNow - away);
        }
        else
        {
            sitting.Player.Sleep(away);
        }

        sitting.Player.App.NotifyPause(false);
        sitting.Step();
    }

    private void Crash()
    {
        run.Note("a crash");
        sitting.Player.Kill();
        // The new game starts in the home base. 100,000 seconds are nearly 28 hours.
        sitting.Restart(TimeSpan.FromSeconds(random.Magnitude(1, 100_000)));
    }
}
