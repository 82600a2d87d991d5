namespace Questfall.Engine.Input;

/// <summary>Takes the host's events, in screen pixels with y up, and deals them out to frames.</summary>
public sealed class InputState
{
    public const int Mouse = -1;

    private readonly Queue<(int Finger, TouchPhase Phase, Vector2 Position)> pending = [];
    private readonly List<char> pendingKeys = [];
    private readonly HashSet<int> overInterface = [];
    private Vector2? mouse;
    private int? pointerFinger;
    private float wheel;

    internal List<Touch> Touches { get; } = [];

    internal List<char> PressedKeys { get; } = [];

    internal PointerRouter Router { get; } = new();

    public void Press(int finger, Vector2 position) => pending.Enqueue((finger, TouchPhase.Began, position));

    public void Release(int finger, Vector2 position) => pending.Enqueue((finger, TouchPhase.Ended, position));

    public void Move(int finger, Vector2 position)
    {
        mouse = finger == Mouse ? position : mouse;
        pending.Enqueue((finger, TouchPhase.Moved, position));
    }

    public void LoseMouse() => mouse = null;

    /// <summary>Positive is away from the player, towards a list's top.</summary>
    public void TurnWheel(float notches) => wheel += notches;

    public void PressKey(char key) => pendingKeys.Add(char.ToLowerInvariant(key));

    internal bool BeganOverInterface(int finger) => overInterface.Contains(finger);

    internal void BeginFrame(Scene scene)
    {
        PressedKeys.Clear();
        PressedKeys.AddRange(pendingKeys);
        pendingKeys.Clear();

        // The game decides a tap in a frame without fingers, so one such frame follows every lift.
        var justLifted = Touches.RemoveAll(static touch => touch.Phase == TouchPhase.Ended) > 0;
        for (var i = 0; i < Touches.Count; i++)
        {
            Touches[i] = Touches[i] with { Phase = TouchPhase.Stationary, Delta = default };
        }

        while (!justLifted && pending.TryPeek(out var next) && TryApply(scene, next.Finger, next.Phase, next.Position))
        {
            pending.Dequeue();
        }

        var hover = mouse is { } at && Screen.Contains(at) ? Camera.ScreenToWorld(at) : (Vector2?)null;
        Router.Hover(scene, hover);
        if (wheel != 0 && hover is { } point)
        {
            Router.Turn(scene, point, wheel);
        }

        wheel = 0;
        foreach (var key in PressedKeys)
        {
            Router.Press(scene, Keys.RoleOf(key));
        }
    }

    /// <summary>False if the event must wait: a finger's press and its lift each have a frame to themselves.</summary>
    private bool TryApply(Scene scene, int finger, TouchPhase phase, Vector2 position)
    {
        var index = Touches.Count - 1;
        while (index >= 0 && Touches[index].FingerId != finger)
        {
            index--;
        }

        var point = Camera.ScreenToWorld(position);
        if (index < 0)
        {
            // The window's margins show nothing, but the world and panels that have slid out do reach into them.
            if (phase == TouchPhase.Began && Screen.Contains(position))
            {
                Begin(scene, finger, position, point);
            }

            return true;
        }

        var touch = Touches[index];
        if (touch.Phase is TouchPhase.Began or TouchPhase.Ended)
        {
            return false;
        }

        var isLift = phase == TouchPhase.Ended;
        Touches[index] = new Touch(finger, isLift ? phase : TouchPhase.Moved, position, touch.Delta + position - touch.Position);
        if (finger == pointerFinger)
        {
            Router.Move(point);
            if (isLift)
            {
                pointerFinger = null;
                Router.Up(scene, point);
            }
        }

        return true;
    }

    private void Begin(Scene scene, int finger, Vector2 position, Vector2 point)
    {
        Touches.Add(new Touch(finger, TouchPhase.Began, position, default));
        _ = Router.HitTest(scene, point) is null ? overInterface.Remove(finger) : overInterface.Add(finger);
        if (pointerFinger is null)
        {
            pointerFinger = finger;
            Router.Down(scene, point);
        }
    }
}
