namespace Questfall.Shell.Ads;

/// <summary>Counts a rewarded video down in real time, and takes it off the screen when it is over or closed.</summary>
public sealed class RewardedVideo(Button picture, Button closeButton, Image progress, Label countdown) : Component
{
    public const int Seconds = 5;

    public Signal Clicked => picture.OnClick;

    /// <summary>Carries whether it was watched to its end.</summary>
    public Signal<bool> Ended { get; } = new();

    public Button CloseButton => closeButton;

    protected override void OnCreated()
    {
        closeButton.OnClick.Add(() => End(finished: false));
        Tween.Value(Object, 0, 1, Seconds, share => progress.FillAmount = share).Unscaled();
        StartRoutine(CountDown());
    }

    private IEnumerable<Wait> CountDown()
    {
        for (var left = Seconds; left > 0; left--)
        {
            countdown.Text = $"Reward in {left}";
            yield return Wait.RealSeconds(1);
        }

        End(finished: true);
    }

    private void End(bool finished)
    {
        Object.Hidden().Destroy();
        Ended.Invoke(finished);
    }
}
