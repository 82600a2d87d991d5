using System.Globalization;
using SkiaSharp;
using Svg.Skia;

namespace Questfall.Engine.Graphics;

/// <summary>Reads and paints SVG text.</summary>
internal static class SvgSource
{
    private static long recordedBytes;

    /// <summary>What the drawings read from files take, which are kept for painting them again.</summary>
    public static long RecordedBytes => Interlocked.Read(ref recordedBytes);

    public static void Paint(SKCanvas canvas, string text)
    {
        using var svg = new SKSvg();
        canvas.DrawPicture(svg.FromSvg(text) ?? throw new FormatException("it holds no picture"));
    }

    /// <summary>What paints that file. Reading it is by far the slower half, so that happens once, at the first painting.</summary>
    public static Action<SKCanvas> Painter(string file)
    {
        var picture = new Lazy<SKPicture>(() => Record(File.ReadAllText(file)));
        return canvas => canvas.DrawPicture(picture.Value);
    }

    public static float[] Numbers(string? text) =>
    [
        .. (text ?? "").Split([' ', ',', '\n'], StringSplitOptions.RemoveEmptyEntries)
            .Select(number => float.Parse(number, CultureInfo.InvariantCulture)),
    ];

    // The library's own picture goes with its document, which is many times larger.
    private static SKPicture Record(string text)
    {
        using var svg = new SKSvg();
        using var recorder = new SKPictureRecorder();
        var picture = svg.FromSvg(text) ?? throw new FormatException("it holds no picture");
        picture.Playback(recorder.BeginRecording(picture.CullRect));
        var recording = recorder.EndRecording();
        Interlocked.Add(ref recordedBytes, recording.ApproximateBytesUsed);
        return recording;
    }
}
