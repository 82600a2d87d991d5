using SkiaSharp;

namespace Questfall.Desktop;

/// <summary>A way to get a drawing into the window.</summary>
internal interface IWindowSurface : IDisposable
{
    SKCanvas? Begin(SKSizeI pixels);

    void End(bool show);
}
