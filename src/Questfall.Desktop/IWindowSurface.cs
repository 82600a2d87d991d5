using SkiaSharp;

namespace Questfall.Desktop;

/// <summary>A way to get a drawing into the window.</summary>
internal interface IWindowSurface : IDisposable
{
    /// <summary>What the pictures take in the driver's memory, as far as it is known.</summary>
    long TextureBytes { get; }

    SKCanvas? Begin(SKSizeI pixels);

    /// <summary>Hands what was drawn to the driver, which may draw it while the game goes on.</summary>
    void Flush();

    /// <summary>Puts the drawing on the screen, once the driver has finished it.</summary>
    void Show();
}
