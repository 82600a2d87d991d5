using System.Diagnostics;
using System.Text;
using SkiaSharp;

namespace Questfall.Desktop;

/// <summary>The native window, with the game's screen fitted into it.</summary>
public sealed unsafe partial class GameWindow : IDisposable
{
    private const int IconSide = 128;

    private readonly SDL_Window* window;
    private readonly IWindowSurface surface;
    private SKSizeI pixels;

    public GameWindow(Action<string> log)
    {
        SDL_SetAppMetadata(Application.ProductName, Application.Version, "questfall");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");

        // Closing the window may first ask a question; a quit event would come with it and go past the question.
        SDL_SetHint(SDL_HINT_QUIT_ON_LAST_WINDOW_CLOSE, "0");

        // Left to itself SDL would fall back to a driver that shows nothing.
        if (OperatingSystem.IsLinux())
        {
            SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "x11,wayland", SDL_HintPriority.SDL_HINT_DEFAULT);
        }

        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
        {
            throw new FatalException($"There is no display to open a window on: {SDL_GetError()}");
        }

        // Painting it also warms the SVG library up, while the window and the game are still being made.
        icon = Task.Run(() => Sprite.Load("UI/AppIcon").ToBitmap(IconSide));
        LargeBlocks.GiveBackWhenFreed();
        OpenGlSurface.RequestFormat();
        window = Open(SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (window is not null && OpenGlSurface.TryCreate(window) is { } accelerated)
        {
            surface = accelerated;
        }
        else
        {
            log($"No OpenGL ({SDL_GetError()}); drawing in software.");
            SDL_DestroyWindow(window);
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
            window = Open(0);
            surface = window is null
                ? throw new FatalException($"The window cannot be opened: {SDL_GetError()}")
                : new SoftwareSurface(window);
        }

        SDL_SetWindowMinimumSize(window, Screen.Width / 4, Screen.Height / 4);
        Measure();
    }

    /// <summary>Window pixels to a screen pixel.</summary>
    public float Scale { get; private set; }

    /// <summary>The screen's top left corner, in window pixels.</summary>
    public Vector2 Origin { get; private set; }

    public bool IsMinimised =>
        (SDL_GetWindowFlags(window) & (SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_HIDDEN)) != 0;

    /// <summary>Shows a message box, and returns when the player has closed it. It needs no window of the game's.</summary>
    public static void ShowError(string message) =>
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, Application.ProductName, Wrap(message), null);

    /// <summary>Some systems' boxes take each line as it comes, however wide, so the words are laid out here.</summary>
    private static string Wrap(string message)
    {
        const int Width = 64;
        var lines = new StringBuilder();
        var length = 0;
        foreach (var word in message.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            if (length > 0 && length + 1 + word.Length > Width)
            {
                lines.Append('\n');
                length = 0;
            }
            else if (length > 0)
            {
                lines.Append(' ');
                length++;
            }

            lines.Append(word);
            length += word.Length;
        }

        return lines.ToString();
    }

    /// <summary>The canvas to draw on, its margins cleared; null while the window has no pixels.</summary>
    public SKCanvas? BeginFrame()
    {
        Measure();
        var canvas = pixels is { Width: > 0, Height: > 0 } ? surface.Begin(pixels) : null;
        if (pixels.Width != Screen.Width * Scale || pixels.Height != Screen.Height * Scale)
        {
            canvas?.Clear(SKColors.Black);
        }

        return canvas;
    }

    /// <summary>Takes the window off the screen, which is what minimising comes to without a window manager.</summary>
    public void Hide() => SDL_HideWindow(window);

    /// <summary>What the last frame's end took, in milliseconds: handing it to the driver, and showing it.</summary>
    public (double Flush, double Show) LastEnd { get; private set; }

    /// <inheritdoc cref="IWindowSurface.Textures"/>
    public IReadOnlyList<(string Kind, long Bytes)> Textures => surface.Textures;

    /// <inheritdoc cref="IWindowSurface.HandOver"/>
    public void HandOver() => surface.HandOver();

    public void EndFrame(bool show)
    {
        var start = Stopwatch.GetTimestamp();
        surface.Flush();
        var flushed = Stopwatch.GetTimestamp();
        if (show)
        {
            surface.Show();
        }

        LastEnd = (Stopwatch.GetElapsedTime(start, flushed).TotalMilliseconds, Stopwatch.GetElapsedTime(flushed).TotalMilliseconds);
    }

    public void Dispose()
    {
        surface.Dispose();
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    private static SDL_Window* Open(SDL_WindowFlags flags)
    {
        const int RoomForTitleBar = 64;
        SDL_Rect room;
        var display = SDL_GetPrimaryDisplay();
        var scale = Math.Max(1, SDL_GetDisplayContentScale(display));
        if (SDL_GetDisplayUsableBounds(display, &room) && (room.w < Screen.Width * scale || room.h < Screen.Height * scale))
        {
            scale = Math.Min((float)room.w / Screen.Width, (float)(room.h - RoomForTitleBar) / Screen.Height);
        }

        flags |= SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        return SDL_CreateWindow(Application.ProductName, (int)(Screen.Width * scale), (int)(Screen.Height * scale), flags);
    }

    private void Measure()
    {
        int width, height;
        SDL_GetWindowSizeInPixels(window, &width, &height);
        pixels = new SKSizeI(width, height);
        Rasterizer.WindowScale = Scale = Math.Max(0.1f, Math.Min((float)width / Screen.Width, (float)height / Screen.Height));
        Origin = Vector2.Round((new Vector2(width, height) - (Screen.Size * Scale)) / 2);
    }
}
