using Microsoft.Extensions.Time.Testing;
using Questfall.Events;
using Questfall.Playtest.Hosting;
using Questfall.Shell.Interface.Options;

namespace Questfall.Playtest;

/// <summary>A scripted player of the real game, with a save folder of its own.</summary>
public sealed class GamePlayer : ScriptedPlayer
{
    private bool ownsFolder;

    /// <summary>Starts the game and runs its first frame.</summary>
    public GamePlayer(GameOptions? options = null)
        : this(options ??= new(), options.DataFolder ?? Directory.CreateTempSubdirectory("questfall-").FullName, new(options.Now))
    {
    }

    private GamePlayer(GameOptions options, string dataFolder, FakeTimeProvider clock)
        : base(new QuestfallGame { FirstScene = options.FirstScene }, HostFor(options, dataFolder, clock))
    {
        Options = options;
        ExpectsErrors = options.ExpectsErrors;
        ownsFolder = options.DataFolder is null;
        if (options.SkipsTutorial)
        {
            SkipTutorial();
        }

        if (options.Consent is { } answer && !Saves.Exists(OptionsMenuController.GDPRSaveID))
        {
            Game.OptionsMenuController.GDPRConsent(answer);
        }

        Step();
    }

    public GameOptions Options { get; }

    public GameController Game => GameController.Instance;

    public SaveLoadController Saves => SaveLoadController.Instance;

    public string SavePath => Path.Combine(Host.DataFolder, GlobalDataHolder.SaveFileName);

    /// <summary>Taps an answer on the consent page, which the options must have left open.</summary>
    public void AnswerConsent(bool agree) =>
        Tap(Game.OptionsMenuController.Object.Query<Button>().Named(agree ? "agree button" : "decline button").Single());

    /// <summary>Switches to that scene and runs its first frame.</summary>
    public void LoadScene(string name)
    {
        Scene.Load(name);
        Step(2);
    }

    /// <summary>Closes the window, which saves.</summary>
    public void Quit()
    {
        App.Quit();
        Step();
        App.Dispose();
    }

    /// <summary>Ends the game between two frames without a word, as a crash does.</summary>
    public void Kill() => App.Dispose();

    /// <summary>Quits, unless the game has ended already, and starts it again on the same save. The new player takes over.</summary>
    /// <param name="after">How long the game stays closed.</param>
    public GamePlayer Restart(TimeSpan after = default, GameOptions? options = null)
    {
        if (!App.HasQuit)
        {
            Quit();
        }

        App.Dispose();
        Sleep(after);

        var next = new GamePlayer(options ?? Options, Host.DataFolder, Host.Clock) { ownsFolder = ownsFolder, FrameTime = FrameTime };
        ownsFolder = false;
        return next;
    }

    /// <summary>Starts the game again without its last save, so that only what was written at once survives.</summary>
    public GamePlayer CrashAndRestart(TimeSpan after = default)
    {
        Kill();
        return Restart(after);
    }

    public override void Dispose()
    {
        base.Dispose();
        if (ownsFolder)
        {
            Directory.Delete(Host.DataFolder, recursive: true);
        }

        ownsFolder = false;
    }

    private static HeadlessHost HostFor(GameOptions options, string dataFolder, FakeTimeProvider clock) => new()
    {
        Clock = clock,
        DataFolder = dataFolder,
        Disk = options.Disk,
        ContentFolder = options.ContentFolder,
        Window = options.Window,
        Audio = options.Window?.Audio,
        Seed = options.Seed,
        IsDevelopmentBuild = options.IsDevelopmentBuild,
        IsEditor = options.IsEditor,
    };

    private void SkipTutorial()
    {
        foreach (var type in typeof(GameEvent).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(GameEvent)) && !type.IsAbstract))
        {
            Saves.SaveStatus(type.Name, SaveLoadController.Status.Finished, encrypt: false);
        }
    }
}
