using System.Reflection;
using Questfall.Engine.Input;

namespace Questfall.Engine;

/// <summary>One run of the game: its scene, clock, tweens and the host's services. There is one a thread.</summary>
public sealed class Application : IDisposable
{
    [ThreadStatic]
    private static Application? current;

    private static int stateSlots;
    private static int living;

    private readonly IGame game;
    private object?[] state = [];
    private string? nextScene;
    private bool sceneHasRun;
    private bool quitRequested;
    private int closeRequests;
    private bool disposed;

    public Application(IHost host, IGame game)
    {
        Host = host;
        this.game = game;
        Clock = new FrameClock(host.Clock);
        current = this;
        Interlocked.Increment(ref living);
    }

    /// <summary>Raised when a new scene's creation hooks have run.</summary>
    public Signal<Scene> SceneLoaded { get; } = new();

    /// <summary>Raised last in a frame, and once more on quitting: the moment to write files.</summary>
    public Signal FrameEnding { get; } = new();

    /// <summary>Raised once, while the scene is still whole, when the application quits for whatever reason.</summary>
    public Signal Quitting { get; } = new();

    public static Application Current => current ?? throw new InvalidOperationException("No application runs on this thread.");

    /// <summary>
    /// Whether no other application runs in this process, so that what touches the whole process, such as a full collection
    /// of the heap, holds up this one alone.
    /// </summary>
    public static bool IsAloneInProcess => Volatile.Read(ref living) == 1;

    public static string ProductName => "Questfall";

    public static string Version { get; } = typeof(Application).Assembly.GetName().Version!.ToString(3);

    public IHost Host { get; }

    public Scene Scene { get; private set; } = new("");

    public InputState Input { get; } = new();

    public bool HasQuit { get; private set; }

    internal static Application? CurrentOrNull => current;

    internal FrameClock Clock { get; }

    internal HookRunner Hooks { get; } = new();

    internal RoutineRunner Routines { get; } = new();

    internal TweenRunner Tweens { get; } = new();

    /// <summary>The running application's one <typeparamref name="T"/>, made on first use and disposed with it.</summary>
    public static T State<T>()
        where T : class, new()
    {
        var (app, slot) = (Current, Slot<T>.Index);
        return slot < app.state.Length && app.state[slot] is { } known ? (T)known : app.MakeState<T>(slot);
    }

    /// <summary>Makes this the thread's application again, after another one ran on it.</summary>
    public void MakeCurrent() => current = this;

    /// <summary>Loads the first scene.</summary>
    public void Start()
    {
        SwitchScene(game.FirstScene);
        FrameEnding.Invoke();
    }

    public void RunFrame()
    {
        if (HasQuit)
        {
            return;
        }

        Clock.Tick();
        Input.BeginFrame(Scene);
        TakeCloseRequests();
        Hooks.RunFirstFrame();
        Hooks.Run(Hook.Frame);
        Routines.Run(Clock);
        Tweens.Run(Clock);

        // Whatever appeared during this frame must not be drawn before it has set itself up.
        Hooks.RunFirstFrame();
        Hooks.Run(Hook.Animate);
        Hooks.Run(Hook.LateFrame);
        Hooks.RunFirstFrame();
        Host.Draw(Scene);
        Routines.RunEndOfFrame();
        Hooks.RunDestruction();
        sceneHasRun = true;

        if (quitRequested)
        {
            Quitting.Invoke();
            HasQuit = true;
        }

        FrameEnding.Invoke();
        if (nextScene is { } name && !HasQuit)
        {
            SwitchScene(name);
        }
    }

    /// <summary>Quits at the end of the frame.</summary>
    public void Quit() => quitRequested = true;

    /// <summary>The player closes the window: the game may ask first, in the next frame. A second request quits regardless.</summary>
    public void RequestClose() => closeRequests++;

    /// <summary>Tells the scene that the application went to the background, or came back.</summary>
    public void NotifyPause(bool paused)
    {
        if (sceneHasRun && !HasQuit)
        {
            Hooks.Run(paused ? Hook.Pause : Hook.Resume);
        }
    }

    /// <summary>Lets go of what the application holds. It runs no hook and writes nothing, like a process that ends.</summary>
    public void Dispose()
    {
        if (disposed)
        {
            return;
        }

        disposed = HasQuit = true;
        Interlocked.Decrement(ref living);
        foreach (var held in state.OfType<IDisposable>().ToList())
        {
            held.Dispose();
        }

        if (current == this)
        {
            current = null;
        }
    }

    internal void LoadScene(string name) => nextScene = name;

    private void TakeCloseRequests()
    {
        var requests = closeRequests;
        closeRequests = 0;
        if (requests == 0)
        {
            return;
        }

        try
        {
            quitRequested |= requests > 1 || !game.AskBeforeClosing();
        }
        catch (Exception e)
        {
            // A player who wants to go is never kept by a fault.
            Log.Failure(e, "Asking before closing");
            quitRequested = true;
        }
    }

    private void SwitchScene(string name)
    {
        nextScene = null;
        sceneHasRun = false;
        var previous = Scene;
        previous.DestroyAllButKept(Hooks);

        Scene = new Scene(name);
        Scene.AdoptKept(previous);
        game.Build(Scene);
        Scene.Begin(Hooks);
        SceneLoaded.Invoke(Scene);
    }

    private T MakeState<T>(int slot)
    {
        // A plain "new T()" would wrap what the constructor throws, and a fatal fault would pass for an ordinary one.
        var value = (T)typeof(T).GetConstructor([])!.Invoke(BindingFlags.DoNotWrapExceptions, null, [], null);
        Array.Resize(ref state, Math.Max(state.Length, slot + 1));
        state[slot] = value;
        return value;
    }

    /// <summary>Numbers the kinds of state. They are asked for millions of times, too often for a look-up by type.</summary>
    private static class Slot<T>
    {
        public static readonly int Index = Interlocked.Increment(ref stateSlots) - 1;
    }
}
