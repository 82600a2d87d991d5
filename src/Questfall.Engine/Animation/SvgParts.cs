/*
 * Works on the XML of a figure's drawing to cut it into bones. Extent walks down an element's
 * shapes to find the box they fill, and Alone copies one group into an SVG of its own, cropped to
 * such a box. Both follow references by id through the same lookup, to definitions, clips and
 * reused shapes.
 */
using System.Text.RegularExpressions;
using System.Xml.Linq;
using SkiaSharp;

namespace Questfall.Engine.Animation;

/// <summary>Measures and separates the top-level groups of an SVG, without painting anything.</summary>
internal sealed partial class SvgParts(XElement root)
{
    /// <summary>
    /// An id that does not exist gives an empty sequence, so a dangling reference is passed over
    /// without an error.
    /// </summary>
    private readonly ILookup<string?, XElement> byId = root.Descendants().ToLookup(element => (string?)element.Attribute("id"));

    public List<XElement> Groups { get; } = [.. root.Elements().Where(element => element.Name.LocalName == "g")];

    /// <summary>An SVG of <paramref name="area"/> that holds one group, and only the definitions that it needs.</summary>
    public string Alone(XElement group, Box area)
    {
        // The list grows while the loop walks it, which also finds what the definitions need: a
        // group filled with url(#a), where a refers to #b, ends as group, a, b. Elements inside
        // one already listed are skipped, so nothing is copied twice and circular references end.
        var needed = new List<XElement> { group };
        for (var i = 0; i < needed.Count; i++)
        {
            var references = needed[i].DescendantsAndSelf().Attributes().SelectMany(attribute => Referenced(attribute.Value));
            needed.AddRange([.. references.Where(element => !element.AncestorsAndSelf().Any(needed.Contains)).Distinct()]);
        }

        // Elements that already have a parent are cloned when added, so the source drawing stays
        // whole for the next bone.
        var svg = new XElement(root.Name, root.Attributes(), new XElement(root.Name.Namespace + "defs", needed[1..]), group);
        svg.SetAttributeValue("width", area.Size.X);
        svg.SetAttributeValue("height", area.Size.Y);
        // The view box keeps the drawing's own coordinates, so the shapes need no shifting.
        // Invariant formatting keeps a decimal comma out of it.
        svg.SetAttributeValue("viewBox", FormattableString.Invariant($"{area.Min.X} {area.Min.Y} {area.Size.X} {area.Size.Y}"));
        return svg.ToString(SaveOptions.DisableFormatting);
    }

    /// <summary>The box around an element's shapes and their lines, in its parent's space; null if it has none.</summary>
    public Box? Extent(XElement element)
    {
        // A clipped element is measured by its clip's shapes instead of its own.
        var clip = Referenced((string?)element.Attribute("clip-path")).FirstOrDefault();
        var own = clip is not null ? ExtentOfChildren(clip) : element.Name.LocalName switch
        {
            "g" => ExtentOfChildren(element),
            "use" => Referenced(element.Attributes().FirstOrDefault(attribute => attribute.Name.LocalName == "href")?.Value)
                .Select(Extent).FirstOrDefault()?.Transformed(Matrix3x2.CreateTranslation(Pair(element, "x", "y"))),
            "path" => ExtentOfPath((string?)element.Attribute("d")),
            "polygon" or "polyline" => ExtentOfPath($"M{element.Attribute("points")?.Value}"),
            "circle" => Box.Around(Pair(element, "cx", "cy"), 2 * Pair(element, "r", "r")),
            "ellipse" => Box.Around(Pair(element, "cx", "cy"), 2 * Pair(element, "rx", "ry")),
            "rect" => new Box(Pair(element, "x", "y"), Pair(element, "x", "y") + Pair(element, "width", "height")),
            "line" => Box.Around(Pair(element, "x1", "y1"), default).Union(Box.Around(Pair(element, "x2", "y2"), default)),
            _ => null,
        };
        // Half the line lies outside the shape, so a width of 4 adds 2. This comes before the
        // transform, which scales the line as well.
        return own?.Grown((float?)element.Attribute("stroke-width") / 2 ?? 0).Transformed(TransformOf(element));
    }

    private static Vector2 Pair(XElement element, string x, string y) =>
        new((float?)element.Attribute(x) ?? 0, (float?)element.Attribute(y) ?? 0);

    /// <summary>
    /// Also measures polygons and polylines, since points that follow an M are read as joined by
    /// lines. Data that cannot be parsed gives null.
    /// </summary>
    private static Box? ExtentOfPath(string? data)
    {
        using var path = SKPath.ParseSvgPathData(data ?? "");
        return path?.TightBounds is { } bounds ? new Box(new(bounds.Left, bounds.Top), new(bounds.Right, bounds.Bottom)) : null;
    }

    /// <summary>
    /// The last step written acts first, so each new one goes in front: "translate(10) scale(2)"
    /// takes x = 1 to 2 and then to 12. A missing y is 0 for translate and equals x for scale.
    /// </summary>
    private static Matrix3x2 TransformOf(XElement element) => TransformStep().Matches((string?)element.Attribute("transform") ?? "")
        .Aggregate(Matrix3x2.Identity, (outer, step) => (step.Groups[1].Value, SvgSource.Numbers(step.Groups[2].Value)) switch
        {
            ("translate", [var x, .. var y]) => Matrix3x2.CreateTranslation(x, y.FirstOrDefault()),
            ("scale", [var x, .. var y]) => Matrix3x2.CreateScale(x, y.FirstOrDefault(x)),
            ("rotate", [var degrees]) => Matrix3x2.CreateRotation(float.DegreesToRadians(degrees)),
            ("rotate", [var degrees, var x, var y]) => Matrix3x2.CreateRotation(float.DegreesToRadians(degrees), new Vector2(x, y)),
            ("matrix", [var a, var b, var c, var d, var x, var y]) => new Matrix3x2(a, b, c, d, x, y),
            _ => throw new FormatException($"a figure cannot use {step.Value}"),
        } * outer);

    /// <summary>
    /// Captures a step's name and the text between its parentheses.
    /// </summary>
    [GeneratedRegex(@"(\w+)\(([^)]*)\)")]
    private static partial Regex TransformStep();

    /// <summary>
    /// Accepts only a whole value of the form #id or url(#id); other values refer to nothing.
    /// </summary>
    private IEnumerable<XElement> Referenced(string? value) => value switch
    {
        ['#', .. var id] => byId[id],
        ['u', 'r', 'l', '(', '#', .. var id, ')'] => byId[id],
        _ => [],
    };

    /// <summary>
    /// Children without a box are left out, and the result is null if none has one.
    /// </summary>
    private Box? ExtentOfChildren(XElement parent) =>
        parent.Elements().Select(Extent).Aggregate((Box?)null, (all, next) => next is { } box ? all?.Union(box) ?? box : all);
}
