/*
 * Plays clips on a rig's bones and draws the result. Play and OnAnimate only move the clock and
 * mark the pose as stale; Pose then works out the bone matrices when Draw, Bounds or a marker next
 * needs them, at most once for each change. Whatever reads the matrices must therefore call Pose
 * first, and whatever changes the clip, its time or the fade must clear isPosed. Markers are child
 * objects that are moved to their bones' pivots after each animation step.
 */
using SkiaSharp;

namespace Questfall.Engine.Animation;

/// <summary>Draws and animates a cut-out figure with its feet on its object: 3.2 world units high at scale 1, facing right.</summary>
public sealed class Figure() : Renderer
{
    public const float DefaultFade = 0.3f;

    private readonly List<(int Bone, SceneObject Marker)> markers = [];
    private Matrix3x2[] matrices = [];
    private BonePose[] pose = [];
    private BonePose[] fadingFrom = [];
    private Clip? clip;
    private float time;
    private float fade;
    private float fadeLeft;
    /// <summary>
    /// Counts calls of Play and Stop, so that OnAnimate can tell when an event's listener has
    /// changed what plays.
    /// </summary>
    private int plays;
    private bool isPosed;

    public Figure(FigureRig rig)
        : this() => Rig = rig;

    /// <summary>Raised when the playing clip passes one of its events.</summary>
    public Signal<ClipEvent> EventReached { get; } = new();

    [Authored]
    public FigureRig Rig
    {
        // Setting the rig also starts its preparation in the background, ahead of the first draw.
        get;
        init => (field = value).Prepare();
    } = null!;

    /// <summary>A clip that starts whenever the figure is shown.</summary>
    [Authored]
    public string? AutoPlay { get; set; }

    [Authored]
    public bool UsesUnscaledTime { get; set; }

    public IEnumerable<string> ClipNames => Rig.Clips.Select(each => each.Name);

    /// <summary>The playing clip, if any. One that does not loop stays in its last pose when it has ended.</summary>
    public string? PlayingClip { get; private set; }

    /// <summary>The world box around the figure in its present pose.</summary>
    public Box Bounds
    {
        get
        {
            Pose();
            var toWorld = DrawContext.PixelSpace(Object, Object.WorldMatrix);
            return Rig.Bones.Select((bone, i) => bone.Extent.Transformed(matrices[i] * toWorld)).Aggregate((all, next) => all.Union(next));
        }
    }

    private float Speed { get; set; } = 1;

    public float LengthOf(string clipName) => Find(clipName).Length;

    /// <summary>Starts a clip, blending into it from the present pose over <paramref name="fadeSeconds"/>.</summary>
    public void Play(string clipName, float fadeSeconds = 0, float speed = 1)
    {
        // The old clip must be sampled before it is replaced. The copied pose already includes any
        // fade under way, so interrupting one causes no jump.
        Pose();
        pose.CopyTo(fadingFrom, 0);
        (clip, PlayingClip, time, Speed, fade, fadeLeft, isPosed) = (Find(clipName), clipName, 0, speed, fadeSeconds, fadeSeconds, false);
        plays++;
    }

    /// <summary>Holds the present pose.</summary>
    public void Stop()
    {
        // The clip itself stays set: Pose still samples it, at a time that OnAnimate no longer
        // moves. A fade under way freezes too.
        PlayingClip = null;
        plays++;
    }

    /// <summary>A child object that keeps to the bone's pivot, or null if the figure has no such bone.</summary>
    public SceneObject? GetBone(string name)
    {
        var bone = Array.FindIndex(Rig.Bones, each => each.Name == name);
        if (bone < 0)
        {
            return null;
        }

        // A child that already bears the bone's name is reused, so repeated calls return the same
        // object and track it once.
        var marker = Object.ChildList.Find(child => child.Name == name) ?? new SceneObject(name).With(Object.Add);
        if (!markers.Contains((bone, marker)))
        {
            markers.Add((bone, marker));
        }

        MoveMarkers();
        return marker;
    }

    internal override void Draw(DrawContext context)
    {
        // Without pixels for the sheet nothing is drawn in this frame.
        if (context.Pixels(Rig.Sheet.Sprite, 1) is not { } image)
        {
            return;
        }

        Pose();
        var (space, opacity) = (context.Matrix, context.Opacity);

        // Faded bone by bone, the joints would show through each other.
        var isFaded = Alpha * opacity < 1;
        if (isFaded)
        {
            context.BeginLayer(new SKRect(-256, -384, 256, 64), Alpha * opacity);
            // The layer takes the whole fade, so the bones are drawn into it at full opacity. The
            // old value is put back below.
            context.Opacity = 1;
        }

        for (var i = 0; i < matrices.Length; i++)
        {
            if (Rig.Sheet.Shown(i, image) is var (source, area))
            {
                context.DrawPart(image, source, area, matrices[i] * space, Color.WithAlpha(1));
            }
        }

        if (isFaded)
        {
            context.Canvas.Restore();
            context.Opacity = opacity;
        }
    }

    protected override void OnActivated()
    {
        if (AutoPlay is not null)
        {
            Play(AutoPlay);
        }
    }

    private protected override void OnAnimate()
    {
        var step = UsesUnscaledTime ? Time.UnscaledDelta : Time.Delta;
        if (PlayingClip is not null && clip is { } playing && step > 0)
        {
            // The span from the old time to the unwrapped new one decides which events have
            // passed.
            var (from, to, play) = (time, time + (step * Speed), plays);
            time = playing.Loop ? to % playing.Length : Math.Min(to, playing.Length);
            // The fade runs by the step alone, whatever the clip's speed. It may fall below zero,
            // which Pose treats as finished.
            fadeLeft -= step;
            isPosed = false;
            // Cleared before the events are raised, so a listener sees that the clip has ended,
            // and a clip it starts is not wiped out afterwards.
            PlayingClip = playing.Loop || to < playing.Length ? PlayingClip : null;
            foreach (var mark in playing.Events ?? [])
            {
                // The second test catches events beyond the wrap. In a loop of 2 seconds, going
                // from 1.9 to 2.1 passes a mark at 1.95 by the first test and one at 0.05 by the
                // second, as 2.05 is less than 2.1.
                var isPassed = (mark.Time >= from && mark.Time < to) || (playing.Loop && mark.Time + playing.Length < to);
                // Once a listener has called Play or Stop, the old clip's remaining events are
                // dropped.
                if (isPassed && play == plays)
                {
                    EventReached.Invoke(new ClipEvent(playing.Name, mark.Tag));
                }
            }
        }

        MoveMarkers();
    }

    private Clip Find(string name)
    {
        foreach (var each in Rig.Clips)
        {
            if (each.Name == name)
            {
                return each;
            }
        }

        throw new InvalidOperationException($"{Rig.Name} has no clip \"{name}\".");
    }

    private void MoveMarkers()
    {
        foreach (var (bone, marker) in markers)
        {
            // Inside the loop, so that a figure without markers is not posed here; after the first
            // marker the call returns at once.
            Pose();
            // The identity stands in for the world matrix, since LocalPosition is relative to the
            // figure's object.
            var toObject = matrices[bone] * DrawContext.PixelSpace(Object, Matrix3x2.Identity);
            marker.LocalPosition = Vector2.Transform(Rig.Bones[bone].Pivot, toObject);
        }
    }

    private void Pose()
    {
        if (isPosed)
        {
            return;
        }

        var bones = Rig.Bones;
        // The arrays are made on first use and start at rest, which is also what shows while no
        // clip has been played.
        if (pose.Length == 0)
        {
            (pose, fadingFrom, matrices) = (new BonePose[bones.Length], new BonePose[bones.Length], new Matrix3x2[bones.Length]);
            Array.Fill(pose, BonePose.Rest);
        }

        clip?.Sample(time, pose);
        Span<Matrix3x2> own = stackalloc Matrix3x2[bones.Length];
        for (var i = 0; i < bones.Length; i++)
        {
            // The weight of the old pose falls from 1 to 0: with a fade of 0.3 and 0.1 left it is
            // a third. A fade of zero never reaches the division.
            pose[i] = fadeLeft > 0 ? BonePose.Lerp(pose[i], fadingFrom[i], fadeLeft / fade) : pose[i];
            own[i] = pose[i].About(bones[i].Pivot);
        }

        // A bone's own movement comes first, then its parent's, and so on up to the root. All the
        // own matrices are ready by now, so a parent may come later in the array than its child.
        for (var i = 0; i < bones.Length; i++)
        {
            var matrix = own[i];
            for (var parent = bones[i].Parent; parent >= 0; parent = bones[parent].Parent)
            {
                matrix *= own[parent];
            }

            // Moves the origin to the feet, so that they rest on the object.
            matrices[i] = matrix * Matrix3x2.CreateTranslation(-FigureRig.Feet);
        }

        isPosed = true;
    }
}
