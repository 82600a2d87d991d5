/*
 * Turns SDL's queued events into calls on the application and its input state. DesktopHost calls
 * DeliverEvents before the application runs its frame; it empties the queue, and Deliver picks one
 * case by event type. Mouse and finger positions pass through ToScreen, which relies on the Origin
 * and Scale that Measure last set. A left release leaves its time behind for the next press to be
 * checked against.
 */
using Questfall.Engine.Input;
using SkiaSharp;

namespace Questfall.Desktop;

public sealed unsafe partial class GameWindow
{
    /// <summary>
    /// Under some X11 window managers a very quick click is reported twice, back to back. No hand presses again this soon.
    /// </summary>
    private const ulong EchoNanoseconds = 20_000_000;

    /// <summary>
    /// Started by the constructor, and null again once the window has its icon.
    /// </summary>
    private Task<SKBitmap>? icon;
    private ulong lastRelease;

    /// <summary>Hands what has happened to the window on to the application.</summary>
    public void DeliverEvents(Application app)
    {
        ShowIconWhenReady();
        SDL_Event e;
        while (SDL_PollEvent(&e))
        {
            Deliver(e, app, app.Input);
        }
    }

    private void Deliver(in SDL_Event e, Application app, InputState input)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                app.RequestClose();
                break;
            case SDL_EventType.SDL_EVENT_QUIT:
                app.Quit();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED:
                app.NotifyPause(e.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MOUSE_LEAVE:
                input.LoseMouse();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                input.Move(InputState.Mouse, FromMouse(e.motion.x, e.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT && !IsEcho(e.button):
                input.Press(InputState.Mouse, FromMouse(e.button.x, e.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                lastRelease = e.button.timestamp;
                input.Release(InputState.Mouse, FromMouse(e.button.x, e.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                // SDL counts y as positive away from the player and x as positive to the right, so
                // a turn to the right counts like one towards the player.
                input.TurnWheel(e.wheel.y - e.wheel.x);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_DOWN:
                input.Press(IdOf(e.tfinger), FromFinger(e.tfinger));
                break;
            case SDL_EventType.SDL_EVENT_FINGER_MOTION:
                input.Move(IdOf(e.tfinger), FromFinger(e.tfinger));
                break;
            case SDL_EventType.SDL_EVENT_FINGER_UP or SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                input.Release(IdOf(e.tfinger), FromFinger(e.tfinger));
                break;
            // Key codes below 128 are the ASCII character itself, so the cast is enough; arrow and
            // function keys lie far above and match no case.
            case SDL_EventType.SDL_EVENT_KEY_DOWN when !e.key.repeat && (uint)e.key.key < 128:
                input.PressKey((char)e.key.key);
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when !e.key.repeat && e.key.key == SDL_Keycode.SDLK_KP_ENTER:
                input.PressKey(Keys.Enter);
                break;
            // The codes for keypad 1 to 9 follow one another, so keypad 3 gives '1' + 2, which is
            // '3'.
            case SDL_EventType.SDL_EVENT_KEY_DOWN when !e.key.repeat && e.key.key is >= SDL_Keycode.SDLK_KP_1 and <= SDL_Keycode.SDLK_KP_9:
                input.PressKey((char)('1' + (e.key.key - SDL_Keycode.SDLK_KP_1)));
                break;
        }
    }

    /// <summary>
    /// Keeps the low 31 bits of SDL's 64-bit id, so the result is never negative.
    /// </summary>
    private static int IdOf(in SDL_TouchFingerEvent finger) => (int)((ulong)finger.fingerID & int.MaxValue);

    /// <summary>
    /// Both times are in nanoseconds: a repeated click pressed 15 ms after the last release is an
    /// echo, one after 25 ms is not.
    /// </summary>
    private bool IsEcho(in SDL_MouseButtonEvent press) => press.clicks > 1 && press.timestamp < lastRelease + EchoNanoseconds;

    /// <summary>
    /// SDL gives finger positions as fractions of the window, from 0 to 1.
    /// </summary>
    private Vector2 FromFinger(in SDL_TouchFingerEvent finger) => ToScreen(new Vector2(finger.x * pixels.Width, finger.y * pixels.Height));

    /// <summary>
    /// Mouse positions come in window units, which a dense display splits into several pixels: at
    /// density 2, x = 100 is pixel 200.
    /// </summary>
    private Vector2 FromMouse(float x, float y) => ToScreen(new Vector2(x, y) * SDL_GetWindowPixelDensity(window));

    /// <summary>
    /// Takes off the margin, undoes the scale and turns y to run upwards. With Origin (0, 60) and
    /// Scale 2, pixel (200, 160) becomes (100, 50), and then Y is Screen.Height - 50. A point in
    /// the margins lands outside the screen.
    /// </summary>
    private Vector2 ToScreen(Vector2 pixel)
    {
        var point = (pixel - Origin) / Scale;
        return point with { Y = Screen.Height - point.Y };
    }

    private void ShowIconWhenReady()
    {
        if (icon is not { IsCompleted: true })
        {
            return;
        }

        // The surface only borrows the bitmap's pixels, so the bitmap must outlive it; it is
        // disposed when the method ends, after the surface is destroyed.
        using var bitmap = icon.GetAwaiter().GetResult();
        icon = null;
        var picture = SDL_CreateSurfaceFrom(
            bitmap.Width, bitmap.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_SetWindowIcon(window, picture);
        SDL_DestroySurface(picture);
    }
}
