using System.Collections.Concurrent;

namespace Questfall.Engine.Animation;

/// <summary>Keyframes of whole poses, with events, shared by the figures of one build.</summary>
internal sealed record Clip(string Name, Clip.Key[] Keys, bool Loop = false, Clip.Event[]? Events = null)
{
    private static readonly ConcurrentDictionary<string, Clip[]> Builds = new();

    public float Length => Keys[^1].Time;

    private bool IsInOrder => Keys.Length >= 2 && Keys.Zip(Keys[1..]).All(pair => pair.First.Time < pair.Second.Time);

    public static Clip[] OfBuild(string build) => Builds.GetOrAdd(build, static build =>
    {
        var file = $"Art/Clips/{build}.json";
        var clips = Content.Parse<Build>(Content.ReadText(Content.ShippedFolder, file), file).Clips;
        return Array.Find(clips, clip => !clip.IsInOrder) is { } broken
            ? throw new ContentException(file, $"the clip \"{broken.Name}\" needs two keys or more, in the order of their times")
            : clips;
    });

    /// <summary>The clip with its poses laid out in the order of a figure's bones, as <see cref="Sample"/> needs them.</summary>
    public Clip For(Bone[] bones) =>
        this with { Keys = Array.ConvertAll(Keys, key => key with { Bones = Array.ConvertAll(bones, bone => key.Of(bone.Name)) }) };

    public void Sample(float time, Span<BonePose> pose)
    {
        var next = 1;
        while (next < Keys.Length - 1 && Keys[next].Time < time)
        {
            next++;
        }

        var (from, to) = (Keys[next - 1], Keys[next]);
        var amount = to.Ease.At((time - from.Time) / (to.Time - from.Time));
        for (var i = 0; i < pose.Length; i++)
        {
            pose[i] = BonePose.Lerp(from.Bones[i], to.Bones[i], amount);
        }
    }

    /// <summary>A bone that the pose does not name is at rest. The ease shapes the way into the key.</summary>
    internal sealed record Key(float Time, Ease Ease = Ease.InOutSine, Dictionary<string, BonePose>? Pose = null)
    {
        internal BonePose[] Bones { get; init; } = [];

        public BonePose Of(string bone) => Pose is not null && Pose.TryGetValue(bone, out var pose) ? pose : BonePose.Rest;
    }

    internal sealed record Event(float Time, string Tag);

    private sealed record Build(Clip[] Clips);
}
