using System.Globalization;
using SkiaSharp;

namespace Questfall.Playtest.Benchmarks;

/// <summary>The process's resident memory, mapping by mapping, summed by what the mappings belong to. Sizes are bytes.</summary>
internal static class MemoryCensus
{
    private const string Anonymous = "anonymous";

    /// <summary>Tells what holds the resident memory: by mapping, and within the anonymous ones by what the game knows of.</summary>
    /// <param name="textures">What drawing holds in the driver, by kind.</param>
    /// <param name="pictures">The pixels of pictures that the last drawn frames drew, and of those that they did not.</param>
    public static void Explain(IReadOnlyList<(string Kind, long Bytes)> textures, (long Drawn, long NotDrawn) pictures)
    {
        var heap = GC.GetGCMemoryInfo();
        var (drawn, notDrawn) = pictures;
        Report.Remark($"pictures hold {(drawn + notDrawn) >> 20} MB of pixels: {drawn >> 20} MB drawn in the last second, {notDrawn >> 20} MB not");
        var inDriver = textures.Sum(each => each.Bytes);
        Report.Remark($"textures {inDriver >> 20} MB: {string.Join(", ", textures.Select(each => $"{each.Kind} {each.Bytes >> 20}"))}");
        Report.Remark($"the drawings that the pictures are painted from {Rasterizer.RecordedBytes >> 20} MB, the pixels packed away {Rasterizer.PackedBytes >> 20} MB");
        Report.Remark($"the managed heap {heap.HeapSizeBytes >> 20} MB, {heap.TotalCommittedBytes >> 20} MB committed");
        var skia = SKGraphics.GetFontCacheUsed() + SKGraphics.GetResourceCacheTotalBytesUsed();
        Report.Remark($"Skia's glyphs {SKGraphics.GetFontCacheUsed() >> 20} MB, its other caches {SKGraphics.GetResourceCacheTotalBytesUsed() >> 20} MB");
        var parts = Take();
        var known = drawn + notDrawn + inDriver + Rasterizer.RecordedBytes + Rasterizer.PackedBytes + heap.TotalCommittedBytes + skia;
        var anonymous = parts.Find(each => each.Part == Anonymous).Bytes;
        Report.Remark($"of the anonymous memory, {(anonymous - known) >> 20} MB is none of these: the driver's own (the commands of its frames and its compiled shaders), and the rest");
        var shown = parts.TakeWhile(each => each.Bytes >= 4 << 20).Select(each => $"{each.Part} {each.Bytes >> 20}");
        Report.Remark($"resident, in MB: {string.Join(", ", shown)}, and {parts.Sum(each => each.Bytes) >> 20} in all");
    }

    /// <summary>From the largest. Libraries and files go by their names; all that no file backs is one part.</summary>
    private static List<(string Part, long Bytes)> Take()
    {
        var parts = new Dictionary<string, long>();
        if (!File.Exists("/proc/self/smaps"))
        {
            return [];
        }

        var part = Anonymous;
        foreach (var line in File.ReadLines("/proc/self/smaps"))
        {
            if (line.StartsWith("Rss:", StringComparison.Ordinal))
            {
                var kilobytes = long.Parse(line.AsSpan(4).Trim().TrimEnd("kB").Trim(), CultureInfo.InvariantCulture);
                parts[part] = parts.GetValueOrDefault(part) + (kilobytes << 10);
            }
            else if (IsMappingLine(line))
            {
                part = PartOf(line);
            }
        }

        return [.. parts.Select(each => (each.Key, each.Value)).OrderByDescending(each => each.Value)];
    }

    // A mapping's line begins with its range of addresses, such as "7f1c2a000000-7f1c2a021000 rw-p ...".
    private static bool IsMappingLine(string line)
    {
        var dash = line.IndexOf('-');
        return dash > 0 && line.IndexOf(' ') > dash && Uri.IsHexDigit(line[0]);
    }

    /// <summary>The file's name, a library's without its version; the heap and the unnamed mappings as one.</summary>
    private static string PartOf(string line)
    {
        var fields = line.Split(' ', 6, StringSplitOptions.RemoveEmptyEntries);
        var path = fields.Length == 6 ? fields[5].Trim() : "";
        if (path is "" or "[heap]" || path.StartsWith("[anon", StringComparison.Ordinal))
        {
            return Anonymous;
        }

        var name = Path.GetFileName(path.Replace(" (deleted)", ""));
        var library = name.IndexOf(".so", StringComparison.Ordinal);
        return library > 0 ? name[..(library + 3)] : name;
    }
}
