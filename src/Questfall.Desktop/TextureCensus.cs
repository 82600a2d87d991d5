using SkiaSharp;

namespace Questfall.Desktop;

/// <summary>What Skia holds in the driver's memory, summed by what it is for. Sizes are bytes.</summary>
internal sealed class TextureCensus() : SKTraceMemoryDump(detailedDump: true, dumpWrappedObjects: true)
{
    public const string Pictures = "pictures";
    public const string Text = "text";
    public const string Window = "the window";
    public const string Other = "layers and buffers";

    private readonly Dictionary<string, (long Bytes, string Kind)> resources = [];

    /// <summary>From the largest.</summary>
    public static IReadOnlyList<(string Kind, long Bytes)> Take(GRContext gpu)
    {
        using var census = new TextureCensus();
        gpu.DumpMemoryStatistics(census);
        return [.. census.resources.Values
            .GroupBy(each => each.Kind, each => each.Bytes)
            .Select(kind => (kind.Key, kind.Sum()))
            .OrderByDescending(kind => kind.Item2)];
    }

    protected override void OnDumpNumericValue(string dumpName, string valueName, string units, ulong value)
    {
        if (valueName == "size")
        {
            resources[dumpName] = ((long)value, resources.GetValueOrDefault(dumpName).Kind ?? Other);
        }
    }

    protected override void OnDumpStringValue(string dumpName, string valueName, string value)
    {
        // A picture's upload is filed under "Image"; the glyphs' atlas and the window's own buffers go by their labels.
        var kind = (valueName, value) switch
        {
            ("category", "Image") => Pictures,
            ("label", "TextAtlas") => Text,
            ("label", "MakeWrappedRenderBuffer" or "GLGpu_WrapBackendRenderTarget") => Window,
            _ => null,
        };
        if (kind is not null)
        {
            resources[dumpName] = (resources.GetValueOrDefault(dumpName).Bytes, kind);
        }
    }
}
