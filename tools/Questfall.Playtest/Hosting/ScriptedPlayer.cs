using System.Runtime.CompilerServices;
using Questfall.Engine.Input;

namespace Questfall.Playtest.Hosting;

/// <summary>Starts a game on a headless host and plays it by real pointer events. A logged error fails the step that it came in.</summary>
public class ScriptedPlayer : IDisposable
{
    private const int Finger = 0;

    public ScriptedPlayer(IGame game, HeadlessHost? host = null)
    {
        Host = host ?? new HeadlessHost();
        App = new Application(Host, game);
        try
        {
            App.Start();
        }
        catch
        {
            App.Dispose();
            throw;
        }
    }

    /// <summary>Plays one scene that is built on the spot.</summary>
    public ScriptedPlayer(Action<Scene>? build = null)
        : this(new SingleScene(build)) { }

    public HeadlessHost Host { get; }

    public Application App { get; }

    public Scene Scene => App.Scene;

    /// <summary>The length of a frame. Long runs may take larger steps, up to the engine's cap of a quarter of a second.</summary>
    public TimeSpan FrameTime { get; set; } = TimeSpan.FromSeconds(1 / 60.0);

    /// <summary>While set, logged errors stay in the host's list for the test to look at.</summary>
    public bool ExpectsErrors { get; set; }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Host.Clock.Advance(FrameTime);
            Host.RunFrame(App);
            if (Host.Errors.Count > 0 && !ExpectsErrors)
            {
                throw new PlaytestException($"The game logged an error: {string.Join('\n', Host.Errors)}");
            }
        }
    }

    public void Wait(double seconds) => Step((int)Math.Round(seconds / FrameTime.TotalSeconds));

    public void WaitUntil(Func<bool> condition, double atMostSeconds = 30, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var waited = 0.0; !condition(); waited += FrameTime.TotalSeconds)
        {
            if (waited > atMostSeconds)
            {
                throw new PlaytestException($"Waited {atMostSeconds} s in vain for: {what}");
            }

            Step();
        }
    }

    /// <summary>Lets time pass without a frame, as on a machine that sleeps.</summary>
    public void Sleep(TimeSpan time) => Host.Clock.Advance(time);

    public void Tap(Component control) => Tap(control.Object);

    /// <summary>Taps the middle of a rectangle or a collider, scrolling to it first. Fails if the tap would go to something else.</summary>
    public void Tap(SceneObject target)
    {
        ScrollTo(target);
        if (WhyUnreachable(target) is { } reason)
        {
            throw new PlaytestException($"Cannot tap {target.Path}: {reason}.");
        }

        TapAt(PlaceOf(target));
    }

    public bool CanTap(Component control) => WhyUnreachable(control.Object) is null;

    /// <summary>Taps a screen point, in pixels from the bottom left.</summary>
    public void TapAt(Vector2 point)
    {
        App.Input.Press(Finger, point);
        App.Input.Release(Finger, point);
        Step(3);
    }

    public void Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        App.Input.Press(Finger, from);
        Step();
        for (var i = 1; i <= frames; i++)
        {
            App.Input.Move(Finger, Vector2.Lerp(from, to, (float)i / frames));
            Step();
        }

        // Resting before the lift leaves a list where it was dragged.
        Step(12);
        App.Input.Release(Finger, to);
        Step(2);
    }

    public void PressKey(char key)
    {
        App.Input.PressKey(key);
        Step();
    }

    public void Screenshot(string file) => Screen.SaveScreenshot(file);

    /// <summary>The screen point at the middle of a rectangle, or of the collider at or below an object.</summary>
    public static Vector2 PlaceOf(SceneObject target) => Camera.WorldToScreen(
        target is RectObject { Root: Canvas } rect ? rect.WorldRect.Center : target.Query<BoxCollider>().First().Bounds.Center);

    /// <summary>Ends the game without a quit, as a killed process does.</summary>
    public virtual void Dispose()
    {
        App.Dispose();
        GC.SuppressFinalize(this);
    }

    private void ScrollTo(SceneObject target)
    {
        if (target is RectObject { IsActive: true } rect && target.Parent?.FindAbove<ScrollView>() is { } list
            && WhyUnreachable(target) is not null)
        {
            list.Reveal(rect);
            Step();
        }
    }

    private static string? WhyUnreachable(SceneObject target)
    {
        if (!target.IsActive)
        {
            return "it is hidden";
        }

        var point = PlaceOf(target);
        if (!Screen.Contains(point))
        {
            return $"it is off the screen, at {point}";
        }

        var hit = Touches.InterfaceAt(point) ?? BoxCollider.At(Camera.ScreenToWorld(point))?.Object;
        return hit is null ? "nothing there takes a tap" : hit.IsAtOrBelow(target) ? null : $"{hit.Path} is in the way";
    }
}
