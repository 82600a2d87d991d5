/*
 * Sorts the figure's clips into idle, attack and buff by words in their names, and plays the idle
 * one. SetupAnimations fills the lists through KindOf and has to run before StartIdleAnimation,
 * which reads them.
 */
namespace Questfall.Arena.Views;

// The figure's clips, sorted by what they are for.
public abstract partial class UnitFXHandler
{
    private static readonly string[] AlwaysIgnored = ["walk", "BK", "test"];

    /// <summary>What a clip is for.</summary>
    public enum AnimationType
    {
        Idle,
        Attack,
        Buff,
    }

    /// <summary>A clip whose name contains one of these words is not used.</summary>
    [Authored]
    public List<string> IgnoreAnimationsContaining { get; set; } = [];

    /// <summary>The names of the figure's clips, by kind.</summary>
    public IReadOnlyDictionary<AnimationType, List<string>> Animations { get; } =
        Enum.GetValues<AnimationType>().ToDictionary(kind => kind, _ => new List<string>());

    public virtual void SetupAnimations()
    {
        // Init runs this again for each unit that a pooled figure is given to. The union adds no
        // word twice, and the lists are emptied so that clips do not pile up.
        IgnoreAnimationsContaining = [.. IgnoreAnimationsContaining.Union(AlwaysIgnored)];
        foreach (var clips in Animations.Values)
        {
            clips.Clear();
        }

        BoneAnimator.AutoPlay = null;
        BoneAnimator.Stop();
        foreach (var clip in BoneAnimator.ClipNames)
        {
            if (KindOf(clip) is { } kind)
            {
                Animations[kind].Add(clip);
            }
        }
    }

    public virtual void StartIdleAnimation()
    {
        // The pattern matches a list of exactly one, so no idle clip and two idle clips both
        // throw.
        if (Animations[AnimationType.Idle] is not [var idle])
        {
            throw new InvalidOperationException($"{UnitName} needs exactly one idle clip.");
        }

        BoneAnimator.Play(idle);
    }

    /// <summary>
    /// The order of the tests decides, and case does not matter. "Idle_Attack" counts as Idle,
    /// while "walk_idle" is dropped because ignored words are tested first. An unknown name is
    /// logged and left out.
    /// </summary>
    private AnimationType? KindOf(string clipName)
    {
        if (IgnoreAnimationsContaining.Exists(Has))
        {
            return null;
        }

        if (Has("idle"))
        {
            return AnimationType.Idle;
        }

        if (Has("atk") || Has("attack"))
        {
            return AnimationType.Attack;
        }

        if (Has("buff"))
        {
            return AnimationType.Buff;
        }

        Log.Info($"Unrecognized animation with name: {clipName} on unit: {UnitName}");
        return null;

        bool Has(string word) => clipName.Contains(word, StringComparison.OrdinalIgnoreCase);
    }
}
