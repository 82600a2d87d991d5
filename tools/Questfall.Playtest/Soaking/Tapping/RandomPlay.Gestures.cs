/*
 * Turns each gesture of the random player into input on the sitting, and steps frames so that the
 * game reacts to it. The points come from the aim, weighted by the current mood. Each gesture
 * notes itself in the run before it touches the input, and lifts every finger it put down before
 * it returns. Only a tap raises the count by which PlayOn measures its progress.
 */
using Questfall.Engine.Input;

namespace Questfall.Playtest.Soaking.Tapping;

// What the fingers do.
public sealed partial class RandomPlay
{
    private const int Finger = 0;
    private const int SecondFinger = 1;

    /// <summary>
    /// Press and release come without a frame between them, so the game meets both in the first of
    /// the three steps.
    /// </summary>
    private void Tap(Vector2 point, string what)
    {
        run.Note($"a tap on {what}");
        run.Tally.Add($"taps in {Scene.Current.Name}");
        run.Tally.Add("taps");
        taps++;
        sitting.Input.Press(Finger, point);
        sitting.Input.Release(Finger, point);
        sitting.Step(3);
    }

    /// <summary>
    /// Falls back to a random point when no control can be reached. The aim counts the control as
    /// tapped, even if it is then dragged or held.
    /// </summary>
    private Vector2 SomeControl() => aim.Next(mood.Liking)?.Point ?? aim.Anywhere();

    private void Drag()
    {
        var (from, to) = (random.OneIn(2) ? SomeControl() : aim.Anywhere(), aim.Anywhere());
        run.Note($"a drag from {from} to {to}");
        run.Tally.Add("drags");
        sitting.Input.Press(Finger, from);
        sitting.Step();
        // Takes 1 to 5 frames. With 4, the finger stands at 0.25, 0.5, 0.75 and 1 of the way, so
        // it has reached the end before it lifts.
        for (int frame = 1, frames = random.Next(1, 6); frame <= frames; frame++)
        {
            sitting.Input.Move(Finger, Vector2.Lerp(from, to, (float)frame / frames));
            sitting.Step();
        }

        sitting.Input.Release(Finger, to);
        sitting.Step(2);
    }

    /// <summary>What was pressed may be gone, or mean something else, by the time the finger lifts.</summary>
    private void Hold()
    {
        var point = SomeControl();
        run.Note($"a long press at {point}");
        sitting.Input.Press(Finger, point);
        sitting.Wait(random.Magnitude(0.3, 8));
        sitting.Input.Release(Finger, point);
        sitting.Step(3);
    }

    private void TapWithTwoFingers()
    {
        var (first, second) = (SomeControl(), SomeControl());
        run.Note($"two fingers at {first} and {second}");
        sitting.Input.Press(Finger, first);
        // Zero or one frame: at zero both fingers land together.
        sitting.Step(random.Next(2));
        sitting.Input.Press(SecondFinger, second);
        sitting.Step();
        second = random.OneIn(2) ? second : aim.Anywhere();
        sitting.Input.Move(SecondFinger, second);
        sitting.Input.Release(Finger, first);
        sitting.Step(random.Next(2));
        sitting.Input.Release(SecondFinger, second);
        sitting.Step(3);
    }

    private void UseMouseAndKeys()
    {
        // 0 to 25 give the letters a to z, and the last two numbers the special keys.
        var key = random.Next(28) switch
        {
            26 => Keys.Escape,
            27 => Keys.Enter,
            var letter => (char)('a' + letter),
        };
        run.Note(key switch
        {
            Keys.Escape => "the wheel and Escape",
            Keys.Enter => "the wheel and Enter",
            _ => $"the wheel and the key {key}",
        });
        sitting.Input.Move(InputState.Mouse, aim.Anywhere());
        sitting.Input.TurnWheel(random.Next(-10, 11));
        sitting.Input.PressKey(key);
        sitting.Step();
        sitting.Input.LoseMouse();
    }
}
