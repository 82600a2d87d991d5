using Questfall.Foundation.Tweening;

namespace Questfall.Events.Guiding;

// Hands and highlights. A target's own listeners have run by the time that a step ends.
public abstract partial class Guide
{
    private Image? cutOut;
    private Lifetime? foreseen;

    private static Image Dim => Game.SceneController.SceneGUIController.UIBlackoutImage;

    /// <summary>Lets the player tap a button, and points at it until that happens. The text stays.</summary>
    public Wait PointAt(Button target) => Wait.For(Point(target));

    /// <summary>Points at a button, whose tap also dismisses the text.</summary>
    public Wait Tap(Button target) => Wait.For(PointAndDismiss(target));

    /// <summary>Points at a button and then at the "yes" of its question, and starts over whenever the player backs out.</summary>
    public Wait TapAndConfirm(Button target) => Wait.For(PointUntilConfirmed(target));

    /// <summary>Dims the scene's interface but for one part, in place of the one before. Taps pass through the dim.</summary>
    public void Highlight(SceneObject part)
    {
        Dim.Object.SetActive(true);
        Dim.Object.SetAsLastSibling();
        Dim.BlocksPointer = false;

        CloseCutOut();
        cutOut = part.Part<Image>("mask");
        cutOut.Object.SetActive(true);
    }

    /// <summary>Leaves the whole interface dim.</summary>
    public void CloseCutOut()
    {
        cutOut?.Object.SetActive(false);
        cutOut = null;
    }

    public void EndHighlight()
    {
        CloseCutOut();
        Dim.BlocksPointer = true;
        Dim.Object.SetActive(false);
    }

    // The hand comes only once the text that leads to it has been read, and all that while the dialogue must not lie over the target.
    private void KeepClear(Button target)
    {
        foreseen?.End();
        var area = target.Object.AddComponent<FocusArea>();
        foreseen = script.Lifetime.Nested();
        foreseen.OnEnd(area.Destroy);
    }

    private static TweenPosition ShowHand(Button target)
    {
        var hand = target.Object.Part<TweenPosition>("hand indicator");
        hand.Object.SetActive(true);
        hand.LoopTween();
        return hand;
    }

    private static void Hide(TweenPosition hand)
    {
        hand.Reset();
        hand.Object.SetActive(false);
    }

    private IEnumerable<Wait> Point(Button target)
    {
        ReleasePlayer();
        target.Interactable = true;
        var hand = ShowHand(target);
        yield return Next(target.OnClick);
        Hide(hand);
        foreseen?.End();
    }

    private IEnumerable<Wait> PointAndDismiss(Button target)
    {
        yield return PointAt(target);
        DismissText();
    }

    private IEnumerable<Wait> PointUntilConfirmed(Button target)
    {
        for (var isConfirmed = false; !isConfirmed;)
        {
            yield return PointAt(target);
            if (Interface.ConfirmBoxController.ActiveConfirmBox is not { Panel.IsActive: true } box)
            {
                continue;
            }

            var hand = ShowHand(box.ConfirmButton);
            var question = script.Lifetime.Nested();
            question.Listen(box.CancelButton.OnClick, question.End);
            question.Listen(box.ConfirmButton.OnClick, () =>
            {
                isConfirmed = true;
                question.End();
            });
            yield return Wait.Until(() => question.HasEnded);
            Hide(hand);
        }
    }
}
