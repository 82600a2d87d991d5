using SkiaSharp;

namespace Questfall.Desktop;

/// <summary>Draws with OpenGL into the window's back buffer.</summary>
internal sealed unsafe class OpenGlSurface(SDL_Window* window, SDL_GLContextState* gl, GRContext gpu) : IWindowSurface
{
    private const int StencilBits = 8;

    /// <summary>In windows' worth of pixels, because the pictures grow with the window.</summary>
    private const long TextureBudget = 12;
    private const long LeastTextureBytes = 32 << 20;

    /// <summary>A texture unused for this long belongs to another screen; its picture keeps its pixels to upload again.</summary>
    private const long UnusedMilliseconds = 5000;

    private static readonly TimeSpan PurgeEvery = TimeSpan.FromSeconds(1);

    private readonly System.Diagnostics.Stopwatch sincePurge = System.Diagnostics.Stopwatch.StartNew();

    // Skia issues its commands but leaves them queued: the software driver paints, on threads of its own, only once flushed.
    private readonly delegate* unmanaged<void> flushCommands = (delegate* unmanaged<void>)SDL_GL_GetProcAddress("glFlush");
    private SKSurface? surface;
    private SKSizeI size;

    public static void RequestFormat()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
    }

    public static OpenGlSurface? TryCreate(SDL_Window* window)
    {
        var gl = SDL_GL_CreateContext(window);
        if (gl is null)
        {
            return null;
        }

        // GLX hands out an address for any name, and Skia would call the EGL ones.
        var functions = GRGlInterface.Create(name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name));
        if (functions is null || GRContext.CreateGl(functions) is not { } gpu)
        {
            SDL_GL_DestroyContext(gl);
            return null;
        }

        SDL_GL_SetSwapInterval(1);
        return new OpenGlSurface(window, gl, gpu);
    }

    public SKCanvas? Begin(SKSizeI pixels)
    {
        if (pixels != size)
        {
            size = pixels;
            gpu.SetResourceCacheLimit(Math.Max(LeastTextureBytes, TextureBudget * size.Width * size.Height * sizeof(uint)));
            surface?.Dispose();
            var backBuffer = new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat());
            using var target = new GRBackendRenderTarget(size.Width, size.Height, 0, StencilBits, backBuffer);
            surface = SKSurface.Create(gpu, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }

        return surface?.Canvas;
    }

    /// <summary>By Skia's count.</summary>
    public IReadOnlyList<(string Kind, long Bytes)> Textures => TextureCensus.Take(gpu);

    public void HandOver()
    {
        gpu.Flush();
        if (flushCommands is not null)
        {
            flushCommands();
        }
    }

    public void Flush()
    {
        HandOver();
        if (sincePurge.Elapsed >= PurgeEvery)
        {
            sincePurge.Restart();
            gpu.PurgeUnusedResources(UnusedMilliseconds);
        }
    }

    public void Show() => SDL_GL_SwapWindow(window);

    public void Dispose()
    {
        surface?.Dispose();
        gpu.Dispose();
        SDL_GL_DestroyContext(gl);
    }
}
