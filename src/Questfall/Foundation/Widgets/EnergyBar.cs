namespace Questfall.Foundation.Widgets;

/// <summary>A value bar whose inner part is scaled sideways to value / maximum, with an optional number and effects for drops.</summary>
public sealed partial class EnergyBar : Component
{
    private Renderer? inner;
    private Tween? scaling;
    private double maxValue;
    private float barFill;

    /// <summary>The inner part; unless set, the sprite or image named "inner".</summary>
    [Authored]
    public SceneObject? InnerSpriteGO { get; set; }

    /// <summary>Shows the value, for a bar in the world.</summary>
    [Authored]
    public Label? Label { get; set; }

    /// <summary>Shows the value when there is no <see cref="Label"/>.</summary>
    [Authored]
    public Label? LabelUI { get; set; }

    /// <summary>Without it, <see cref="StartColor"/> is taken from the inner part.</summary>
    [Authored]
    public bool SetStartColor { get; set; }

    /// <summary>The colour of an empty bar.</summary>
    [Authored]
    public Color StartColor { get; set; }

    /// <summary>The colour of a full bar.</summary>
    [Authored]
    public Color TargetColor { get; set; }

    [Authored]
    public float ScaleDuration { get; set; } = 0.2f;

    /// <summary>A background whose renderers are ordered before the bar's.</summary>
    [Authored]
    public SceneObject? ParentBG { get; set; }

    public double CurrentValue { get; private set; }

    public bool IsSetStartColor => SetStartColor;

    // Authored so that the copy of a half-empty bar still knows its full length.
    [Authored]
    private float? InnerStartScale { get; set; }

    public void SetMaxValue(double maxValue)
    {
        this.maxValue = maxValue;
        RememberPulseRest();
    }

    public void SetBar(double value)
    {
        if (!SetUp())
        {
            return;
        }

        var previous = CurrentValue;
        CurrentValue = Math.Min(value, maxValue);
        var fill = barFill = CurrentValue <= 0 ? 0 : (float)(CurrentValue / maxValue);
        ScaleTo(inner!.Object, fill, ScaleDuration, ref scaling);
        (Label ?? LabelUI)?.Text = GeneratorHelpers.FormatNumber(CurrentValue);

        StopDropEffects();
        var color = Color.Lerp(StartColor, TargetColor, fill);
        if (CurrentValue < previous)
        {
            ShowDrop(previous - CurrentValue, fill, color);
        }
        else
        {
            ShowRise(fill, color);
        }
    }

    /// <summary>Gives the bar's renderers their drawing order in the world, and returns the next free order.</summary>
    public int SetSortingLayers(int startAtIndex, bool incrementChildren)
    {
        SetUp();
        var order = startAtIndex;
        var background = ParentBG?.Query<Renderer>().IncludingHidden().ToList() ?? [];
        foreach (var renderer in background)
        {
            renderer.SortingOrder = order++;
        }

        if (ParentBG is null && startAtIndex <= 0)
        {
            (Object.Parent ?? Object).Query<Renderer>().First().SortingOrder = order++;
        }

        foreach (var renderer in Object.Query<Renderer>().IncludingHidden().ToList().Except(background))
        {
            (renderer.SortingLayer, renderer.SortingOrder) = (SortingLayer.Foreground, order);
            order += incrementChildren ? 1 : 0;
        }

        if (inner is SpriteRenderer)
        {
            Ghost?.SortingOrder = inner.SortingOrder++;
        }

        return order;
    }

    protected override void OnCreated() => SetUp();

    // Panels fill their bars before they are first shown, so this cannot wait for the creation hook.
    private bool SetUp()
    {
        if (inner is not null)
        {
            return true;
        }

        InnerSpriteGO ??= FindInner<SpriteRenderer>() ?? FindInner<Image>();
        if (InnerSpriteGO is not { } part)
        {
            Log.Error("Inner sprite not found");
            Enabled = false;
            return false;
        }

        InnerStartScale ??= part.LocalScale.X;
        Require(InnerStartScale > 0, "Start Scale of inner cannot be <= 0");
        Require(!IsUsingDelayedBar || DelayedBarDelay > 0, "Using delayed bar with <= 0 delay!");
        Require(!IsUsingWhiteFlash || WhiteFlashDuration > 0, "Using flash bar with <= 0 flash duration!");
        Require(part.TryGet<SpriteRenderer>() is null || part.TryGet<Image>() is null, "Inner is both a sprite and an image!");
        Require(!IsSizeIncreaseOnDecrease || SizeIncreaseOnDecreaseDuration > 0, "Size increase duration cannot be <= 0");
        Require(!IsSizeIncreaseOnDecrease || SizeIncreaseOnDecreaseTarget is not null, "Size increase target cannot be null");

        inner = part.Get<Renderer>();
        StartColor = inner.Color = SetStartColor ? StartColor : inner.Color;
        if (IsUsingDelayedBar)
        {
            Ghost ??= MakeGhost(part);
        }

        return true;
    }

    private static void Require(bool condition, string fault)
    {
        if (!condition)
        {
            throw new InvalidOperationException(fault);
        }
    }

    private SceneObject? FindInner<T>() where T : Renderer => Object.Query<T>().NamedExactly("inner").SingleOrDefault()?.Object;

    private void ScaleTo(SceneObject part, float fill, float seconds, ref Tween? running)
    {
        running?.Cancel();
        running = Tween.Scale(part, part.LocalScale with { X = fill * InnerStartScale!.Value }, seconds);
    }
}
