using System.Collections.Concurrent;
using System.Xml.Linq;

namespace Questfall.Engine.Animation;

/// <summary>
/// A figure's drawing, cut into bones: an SVG of 256 × 256 that faces right with its feet on (128, 240). Its root names the face's
/// square (data-face) and its clips (data-build); each group below is a bone with an id, data-parent and data-pivot, back to front.
/// </summary>
public sealed class FigureRig
{
    internal static readonly Vector2 Feet = new(128, 240);

    private const float OutlineMargin = 5;

    private static readonly ConcurrentDictionary<string, FigureRig> Loaded = new();

    private readonly Lazy<Bone[]> bones;
    private readonly Lazy<Clip[]> clips;
    private readonly Lazy<BoneSheet> sheet;
    private bool isPrepared;

    private FigureRig(string path, string file)
    {
        Name = path;
        Illustration = Sprite.Load(path);
        using var root = System.Xml.XmlReader.Create(file);
        root.MoveToContent();
        Face = SvgSource.Numbers(root["data-face"]) is [var x, var y, var side]
            ? Illustration.Crop(new Box(new(x, y), new(x + side, y + side)))
            : throw new FormatException("data-face takes x, y and size");

        var build = root["data-build"];
        clips = new(() => build is null ? [] : Array.ConvertAll(Clip.OfBuild(build), clip => clip.For(Bones)));
        bones = new(() => Content.Read(Content.ShippedFolder, Illustration.Name, CutBones));
        sheet = new(() => new BoneSheet(Illustration.Name, Bones));
    }

    public string Name { get; }

    /// <summary>The whole figure at rest.</summary>
    public Sprite Illustration { get; }

    public Sprite Face { get; }

    internal Bone[] Bones => bones.Value;

    internal BoneSheet Sheet => sheet.Value;

    internal Clip[] Clips => clips.Value;

    /// <summary>The figure at a path below content/Art, such as "Figures/Finn".</summary>
    public static FigureRig Load(string path) =>
        Loaded.GetOrAdd(path, static path => Content.Read(Content.ShippedFolder, Sprite.FileOf(path), file => new FigureRig(path, file)));

    /// <summary>Has every figure in a folder of content/Art made ready in the background.</summary>
    public static void PrepareAll(string folder) => Sprite.PrepareEach(folder, path => Load(path).Prepare());

    /// <summary>Has it cut up, and the bones' pixels made, in the background.</summary>
    public void Prepare()
    {
        // A run without a window queues nothing, and a later one with a window in the same process must still have it made.
        if (!isPrepared && Rasterizer.Prepare(() => Sheet.Sprite.Prepare()))
        {
            isPrepared = true;
            Rasterizer.Prepare(() => _ = Clips);
        }
    }

    public override string ToString() => Name;

    private Bone[] CutBones(string file)
    {
        var svg = new SvgParts(XElement.Load(file));
        var names = svg.Groups.ConvertAll(group => (string?)group.Attribute("id") ?? throw new FormatException("a bone has no id"));
        return [.. svg.Groups.Select((group, index) =>
        {
            var parent = (string?)group.Attribute("data-parent");
            if (SvgSource.Numbers((string?)group.Attribute("data-pivot")) is not [var x, var y]
                || (parent is not null && !names.Contains(parent)))
            {
                throw new FormatException($"the bone \"{names[index]}\" needs a pivot, and a parent that exists");
            }

            var pivot = new Vector2(x, y);
            var reach = (svg.Extent(group) ?? new Box(pivot, pivot)).Grown(OutlineMargin);
            var extent = new Box(Vector2.Round(reach.Min), Vector2.Round(reach.Max));
            return new Bone(names[index], names.IndexOf(parent!), pivot, extent, svg.Alone(group, extent));
        })];
    }
}
