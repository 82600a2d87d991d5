using System.Diagnostics;
using Questfall.Engine.Audio;

namespace Questfall.Desktop;

/// <summary>Runs the game in a window, with the machine's clock, folders and speakers.</summary>
public sealed class DesktopHost : IHost, IDisposable
{
    private static readonly TimeSpan ShownFrame = TimeSpan.FromTicks((TimeSpan.TicksPerSecond / 60) + 1);
    private static readonly TimeSpan LongestCurtain = TimeSpan.FromSeconds(1);

    private readonly Stopwatch pace = Stopwatch.StartNew();
    private readonly SceneRenderer renderer = new();
    private readonly LogFile log;
    private readonly Speakers? speakers;
    private TimeSpan nextFrame;
    private TimeSpan curtainUntil;
    private Scene? drawnScene;
    private bool isSceneShown;
    private bool wasMinimised;

    public DesktopHost(LogFile log)
    {
        this.log = log;
        Window = new GameWindow(message => Log(LogLevel.Info, message));
        renderer.LayerDrawn = Window.HandOver;
        speakers = Speakers.TryOpen(message => Log(LogLevel.Info, message));
    }

    public static TimeSpan MinimisedFrame { get; } = TimeSpan.FromSeconds(0.1);

    public GameWindow Window { get; }

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    public string DataFolder { get; init; } = FindDataFolder();

    public string ContentFolder => Content.ShippedFolder;

    public int Seed { get; init; } = Random.Shared.Next();

#if DEBUG
    public bool IsDevelopmentBuild => true;
#else
    public bool IsDevelopmentBuild => false;
#endif

    public bool IsEditor => IsDevelopmentBuild && GetEnvironmentVariable("QUESTFALL_EDITOR") == "1";

    public IAudioDevice? Audio => speakers;

    public TimeSpan DoubleClickTime { get; } = DoubleClick.Read();

    /// <summary>Whether the last frame had all its pictures.</summary>
    public bool WasComplete => renderer.WasComplete;

    public static string FindDataFolder() => Path.GetFullPath(
        Environment.GetEnvironmentVariable("QUESTFALL_DATA_DIR") is { Length: > 0 } chosen
            ? chosen
            : Path.Combine(
                Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify),
                Application.ProductName));

    public string? GetEnvironmentVariable(string name) => Environment.GetEnvironmentVariable(name);

    public bool OpenUrl(string url)
    {
        if (SDL_OpenURL(url))
        {
            return true;
        }

        Log(LogLevel.Info, $"Could not open {url}: {SDL_GetError()}");
        return false;
    }

    public void Log(LogLevel level, string message) => log.Write(level, message);

    /// <summary>Fills the window for as long as the first scene takes to load, which for a new save includes asking for the time.</summary>
    public void ShowStartingScreen()
    {
        using var starting = new Application(this, new StartingScreen());
        starting.Start();

        // Some systems show a new window only once its events have been fetched. They stay queued for the game.
        SDL_PumpEvents();
        starting.RunFrame();
    }

    public void RunFrame(Application app)
    {
        Window.DeliverEvents(app);
        app.RunFrame();
        speakers?.Update();
    }

    /// <summary>Sleeps off the rest of the frame, so that the rate holds without vertical sync too.</summary>
    public void AwaitNextFrame()
    {
        nextFrame += Window.IsMinimised ? MinimisedFrame : ShownFrame;
        var rest = nextFrame - pace.Elapsed;
        if (rest > TimeSpan.Zero)
        {
            SDL_DelayNS((ulong)rest.TotalNanoseconds);
        }
        else
        {
            nextFrame = pace.Elapsed;
        }
    }

    public void Draw(Scene scene)
    {
        if (Window.IsMinimised)
        {
            if (!wasMinimised)
            {
                Rasterizer.PackAllSoon();
            }

            wasMinimised = true;
            return;
        }

        wasMinimised = false;
        if (Window.BeginFrame() is not { } canvas)
        {
            return;
        }

        if (scene != drawnScene)
        {
            (drawnScene, isSceneShown, curtainUntil) = (scene, false, pace.Elapsed + LongestCurtain);
        }

        renderer.Draw(scene, canvas, Window.Origin, Window.Scale);

        // The last scene stays up for a moment, rather than the new one appearing picture by picture.
        curtainUntil = renderer.WasComplete ? default : curtainUntil;
        var show = pace.Elapsed >= curtainUntil;
        Window.EndFrame(show);
        if (show && !isSceneShown)
        {
            isSceneShown = true;
            Log(LogLevel.Info, $"Showing {scene.Name}.");
        }
    }

    public void Dispose()
    {
        speakers?.Dispose();
        renderer.Dispose();
        Window.Dispose();
    }
}
