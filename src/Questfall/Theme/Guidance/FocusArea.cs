namespace Questfall.Theme.Guidance;

/// <summary>While it is shown, marks a rectangle that the player is meant to look at, and that the dialogue keeps clear of.</summary>
public sealed class FocusArea : Component
{
    /// <summary>A rectangle to keep clear besides its own.</summary>
    [Authored]
    public RectObject? Area { get; set; }

    public static bool IsAnyShown => Application.State<Shown>().Count > 0;

    private Box Bounds => this.RectObject.WorldRect.Union((Area ?? this.RectObject).WorldRect);

    /// <summary>How much of all shown areas a box in the world would cover, in square units.</summary>
    public static float CoveredBy(Box box)
    {
        var covered = 0f;
        foreach (var area in Application.State<Shown>())
        {
            var bounds = area.Bounds;
            var overlap = Vector2.Max(Vector2.Min(bounds.Max, box.Max) - Vector2.Max(bounds.Min, box.Min), Vector2.Zero);
            covered += overlap.X * overlap.Y;
        }

        return covered;
    }

    protected override void OnActivated() => Application.State<Shown>().Add(this);

    protected override void OnDeactivated() => Application.State<Shown>().Remove(this);

    private sealed class Shown : List<FocusArea>;
}
