using SkiaSharp;

namespace Questfall.Desktop;

/// <summary>A way to get a drawing into the window.</summary>
internal interface IWindowSurface : IDisposable
{
    /// <summary>What drawing holds in the driver's memory, by kind (see <see cref="TextureCensus"/>), as far as it is known.</summary>
    IReadOnlyList<(string Kind, long Bytes)> Textures { get; }

    SKCanvas? Begin(SKSizeI pixels);

    /// <summary>Hands what was drawn to the driver, which may draw it while the game goes on.</summary>
    void Flush();

    /// <summary>Puts the drawing on the screen, once the driver has finished it.</summary>
    void Show();
}
