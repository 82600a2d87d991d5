/*
 * Has Skia draw into a bitmap in ordinary memory, which Show converts and copies to SDL's window
 * surface. Begin replaces bitmap and canvas whenever the size changes, so a canvas must not be
 * kept from one frame to the next. HandOver and Flush are empty because no driver has work
 * waiting.
 */
using SkiaSharp;

namespace Questfall.Desktop;

/// <summary>Draws into memory and copies that to the window, where there is no OpenGL.</summary>
internal sealed unsafe class SoftwareSurface(SDL_Window* window) : IWindowSurface
{
    private SKBitmap? bitmap;
    private SKCanvas? canvas;

    public SKCanvas? Begin(SKSizeI pixels)
    {
        if (bitmap?.Info.Size != pixels)
        {
            Dispose();
            bitmap = new SKBitmap(pixels.Width, pixels.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
            canvas = new SKCanvas(bitmap);
        }

        return canvas;
    }

    public IReadOnlyList<(string Kind, long Bytes)> Textures => [];

    public void HandOver()
    {
    }

    public void Flush()
    {
    }

    public void Show()
    {
        var target = SDL_GetWindowSurface(window);
        if (bitmap is not null && target is not null)
        {
            // The window may have changed size since Begin, so only the area that both share is
            // copied.
            var (width, height) = (Math.Min(bitmap.Width, target->w), Math.Min(bitmap.Height, target->h));
            const SDL_PixelFormat Drawn = SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888;
            SDL_ConvertPixels(
                width, height, Drawn, bitmap.GetPixels(), bitmap.RowBytes, target->format, target->pixels, target->pitch);
            SDL_UpdateWindowSurface(window);
        }
    }

    public void Dispose()
    {
        canvas?.Dispose();
        bitmap?.Dispose();
    }
}
