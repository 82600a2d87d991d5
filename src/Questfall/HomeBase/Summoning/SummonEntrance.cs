namespace Questfall.HomeBase.Summoning;

/// <summary>Pops the summon panel up over the village's top bar.</summary>
public sealed class SummonEntrance : Component
{
    private const float Seconds = 0.4f;
    private const float StartScale = 0.9f;

    private Tween? pop;

    [Authored]
    public required SceneObject Window { get; init; }

    /// <summary>Swallows taps meanwhile: the buttons appear right over the circle, where a double click would buy heroes.</summary>
    [Authored]
    public required SceneObject Shield { get; init; }

    /// <summary>Would peep out from behind the window's title.</summary>
    [Authored]
    public required RectObject TopBar { get; init; }

    protected override void OnActivated()
    {
        TopBar.Opacity = 0;
        Shield.SetActive(true);
        pop = Tween.Scale(Window.Scaled(StartScale), Vector2.One, Seconds).Eased(Ease.OutBack).Unscaled()
            .OnComplete(() => Shield.SetActive(false));
    }

    protected override void OnDeactivated()
    {
        pop?.Cancel();
        TopBar.Opacity = 1;
    }
}
