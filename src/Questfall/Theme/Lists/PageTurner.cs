namespace Questfall.Theme.Lists;

/// <summary>Makes its button turn a list by a page, and shows the button disabled while the list has no more on that side.</summary>
public sealed class PageTurner : Component
{
    [Authored]
    public required ScrollView List { get; init; }

    /// <summary>Negative toward the list's start, positive toward its end.</summary>
    [Authored]
    public int Direction { get; init; }

    protected override void OnCreated() => Lifetime.Listen(Object.Get<Button>().OnClick, () => List.Page(Direction));

    protected override void OnLateFrame()
    {
        // Half a pixel short of the end counts as there, as a glide stops that near.
        var room = Direction < 0 ? List.Offset : List.MaxOffset - List.Offset;
        Object.Get<Button>().Interactable = room > 0.5f;
    }
}
