using SkiaSharp;

namespace Questfall.Desktop;

/// <summary>A way to get a drawing into the window.</summary>
internal interface IWindowSurface : IDisposable
{
    /// <summary>What drawing holds in the driver's memory, by kind (see <see cref="TextureCensus"/>), as far as it is known.</summary>
    IReadOnlyList<(string Kind, long Bytes)> Textures { get; }

    SKCanvas? Begin(SKSizeI pixels);

    /// <summary>Hands what is drawn so far to the driver, which may paint it while the rest is drawn.</summary>
    void HandOver();

    /// <summary>Hands what was drawn to the driver at the end of a frame, which may draw it while the game goes on.</summary>
    void Flush();

    /// <summary>Puts the drawing on the screen, once the driver has finished it.</summary>
    void Show();
}
