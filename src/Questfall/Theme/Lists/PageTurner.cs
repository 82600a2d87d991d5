namespace Questfall.Theme.Lists;

/// <summary>Makes its button turn a list by a page. While the list has no more on that side, the arrow fades and takes no taps.</summary>
public sealed class PageTurner : Component
{
    private const float FadedAlpha = 0.35f;

    [Authored]
    public required ScrollView List { get; init; }

    [Authored]
    public required Image Arrow { get; init; }

    /// <summary>Negative toward the list's start, positive toward its end.</summary>
    [Authored]
    public int Direction { get; init; }

    protected override void OnCreated() => Lifetime.Listen(Object.Get<Button>().OnClick, () => List.Page(Direction));

    protected override void OnLateFrame()
    {
        // Half a pixel short of the end counts as there, as a page turn stops that near.
        var room = Direction < 0 ? List.Offset : List.MaxOffset - List.Offset;
        var hasMore = room > 0.5f;
        Object.Get<Button>().Enabled = hasMore;
        Arrow.Alpha = hasMore ? 1 : FadedAlpha;
    }
}
