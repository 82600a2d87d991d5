using Questfall.Engine.Input;
using Questfall.Playtest.Soaking.Saves;
using SkiaSharp;

namespace Questfall.Playtest.Soaking.Tapping;

/// <summary>
/// A game that is looked over after every frame: no purse may go below zero, and whenever the save has been written, another game
/// is started from that file and must find what this one has.
/// </summary>
public sealed class Sitting(Run run, GamePlayer first) : IDisposable
{
    private const double LongestFrame = 0.25;

    private readonly SceneRenderer renderer = new();
    private Holdings? lastWritten;
    private int savesChecked;

    /// <summary>Another one after every restart.</summary>
    public GamePlayer Player { get; private set; } = first;

    public InputState Input => Player.App.Input;

    /// <summary>The length of the frames in which the player acts.</summary>
    public double FrameSeconds { get; set; } = 1 / 60.0;

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            RunFrame(FrameSeconds);
        }
    }

    /// <summary>In frames as long as the engine allows.</summary>
    public void Wait(double seconds)
    {
        for (; seconds > 0; seconds -= LongestFrame)
        {
            RunFrame(Math.Min(seconds, LongestFrame));
        }
    }

    /// <summary>Goes through all the motions of drawing, without any pixels.</summary>
    public void Draw()
    {
        using var nowhere = new SKNoDrawCanvas(Screen.Width, Screen.Height);
        renderer.Draw(Player.Scene, nowhere, Vector2.Zero, scale: 1);
    }

    public void Restart(TimeSpan after)
    {
        Player = Player.Restart(after, Player.Options with { FirstScene = QuestfallGame.HomeBaseScene, Seed = run.Random.Next() });
        run.Tally.Add("restarts");
        Check();
    }

    public void Dispose()
    {
        renderer.Dispose();
        Player.Dispose();
    }

    private void RunFrame(double seconds)
    {
        Player.FrameTime = TimeSpan.FromSeconds(seconds);
        Player.Step();
        Check();
        if (Player.App.HasQuit)
        {
            Restart(TimeSpan.FromSeconds(run.Random.Magnitude(1, 100_000)));
        }
    }

    private void Check()
    {
        var owner = Player.Game.PlayerData;
        foreach (var purse in (ReadOnlySpan<Currency>)[owner.Gold, owner.Shards, owner.Gems])
        {
            if (!double.IsFinite(purse.Amount) || purse.Amount < 0)
            {
                Run.Require(false, $"The purse of {purse.Name} holds {purse.Amount}.");
            }
        }

        var written = ((WatchedDisk)Player.Options.Disk).SavesWritten;
        if (written == savesChecked)
        {
            return;
        }

        savesChecked = written;
        var loaded = SavedGame.Of(Player).Load(run, running: Player);
        loaded.RequireSameAs(Holdings.Owned(Player));
        loaded.RequireNothingLostSince(lastWritten ?? loaded);
        lastWritten = loaded;
        run.Tally.Add("starts from a file just written");
    }
}
