namespace Questfall.Foundation.Tweening;

/// <summary>
/// Fades all labels, sprites and images on and below its object together, in unscaled time. One that fades in is authored visible,
/// with <see cref="StartAlpha"/> 0 and <see cref="TargetAlpha"/> 1.
/// </summary>
public sealed class TweenAlpha : Component
{
    private readonly Dictionary<Renderer, LerpInfo> lerpGOs = [];
    private Routine? tweener;
    private Tween? fade;
    private bool ready;

    public event EventHandler? Fading;

    public event EventHandler? Faded;

    /// <summary>Given to every element at the first frame; the default keeps the authored alphas.</summary>
    [Authored]
    public float StartAlpha { get; set; } = float.NegativeInfinity;

    /// <summary>An element that is authored fainter than this keeps its own alpha as its target.</summary>
    [Authored]
    public float TargetAlpha { get; set; }

    [Authored]
    public float Duration { get; set; } = 1;

    /// <summary>The default flashes and returns; a fade that is to end at its goal needs another curve.</summary>
    [Authored]
    public Ease TweenType { get; set; } = Ease.Shake;

    [Authored]
    public bool Autostart { get; set; } = true;

    [Authored]
    public bool Loop { get; set; }

    /// <summary>With <see cref="Loop"/>, the fades alternate; without, the first one is followed by one fade back.</summary>
    [Authored]
    public bool PingPong { get; set; }

    /// <summary>The elements on these objects are left alone.</summary>
    [Authored]
    public List<SceneObject> GosToIgnore { get; set; } = [];

    /// <summary>Fades from the present alphas to the targets, or in reverse to the starts, from the end of this frame.</summary>
    public void StartLerp(bool reverse)
    {
        if (Object.IsActive)
        {
            tweener = StartRoutine(DoTween(reverse));
        }
    }

    /// <summary>Stops the latest fade and puts every start alpha back.</summary>
    public void Reset()
    {
        tweener?.Stop();
        fade?.Cancel();
        foreach (var (element, alphas) in lerpGOs)
        {
            element.Alpha = alphas.StartValue;
        }
    }

    /// <summary>Puts every target alpha on now. Even a fade that takes no time is a frame late.</summary>
    public void JumpToTargets()
    {
        OnFirstFrame();
        foreach (var (element, alphas) in lerpGOs)
        {
            element.Alpha = alphas.TargetValue;
        }
    }

    public IEnumerable<Wait> DoTween(bool reverse)
    {
        yield return Wait.EndOfFrame;
        OnFirstFrame();
        Fading?.Invoke(this, EventArgs.Empty);

        (Renderer Element, float From, float To)[]? legs = null;
        fade = Tween.Value(Object, 0, 1, Duration, Step).Eased(TweenType).Unscaled().OnComplete(() => Complete(reverse));

        void Step(float amount)
        {
            legs ??= [.. lerpGOs.Select(pair => (pair.Key, pair.Key.Alpha, reverse ? pair.Value.StartValue : pair.Value.TargetValue))];
            foreach (var (element, from, to) in legs)
            {
                element.Alpha = float.Lerp(from, to, Math.Clamp(amount, 0, 1));
            }
        }
    }

    /// <summary>Takes the elements' present alphas as their start alphas.</summary>
    public void CacheStartValues()
    {
        foreach (var element in lerpGOs.Keys.ToList())
        {
            CacheSingleVal(element, element.Alpha);
        }
    }

    public void CacheSingleVal(Renderer element, float alpha) =>
        lerpGOs[element] = new(alpha, lerpGOs.TryGetValue(element, out var known) ? known.TargetValue : Math.Min(TargetAlpha, alpha));

    protected override void OnCreated()
    {
        foreach (var element in Object.Query<Renderer>().IncludingHidden().Where(IsFaded).ToList())
        {
            CacheSingleVal(element, element.Alpha);
        }
    }

    protected override void OnFirstFrame()
    {
        if (ready)
        {
            return;
        }

        ready = true;
        if (!float.IsNegativeInfinity(StartAlpha))
        {
            foreach (var element in lerpGOs.Keys)
            {
                element.Alpha = StartAlpha;
            }

            CacheStartValues();
        }

        if (Autostart)
        {
            StartLerp(reverse: false);
        }
    }

    private bool IsFaded(Renderer element) => element is Label or SpriteRenderer or Image && !GosToIgnore.Contains(element.Object);

    private void Complete(bool reverse)
    {
        Faded?.Invoke(this, EventArgs.Empty);
        if (PingPong)
        {
            PingPong = Loop;
            StartLerp(!reverse);
        }
        else if (Loop)
        {
            Reset();
            StartLerp(reverse);
        }
    }
}
