using Questfall.Foundation.Tweening;

namespace Questfall.Shell.Interface.Confirming;

/// <summary>Shows a yes-or-no box over a blocker, and calls back with the answer.</summary>
public sealed class ConfirmBoxesController : Component
{
    private ConfirmBox customizableConfirmBox1 = null!;
    private ConfirmBox customizableConfirmBoxWithRedSubtitle1 = null!;
    private SceneObject backgroundBlocker = null!;
    private Lifetime? fadeOut;
    private int openings;

    /// <summary>A box with a question alone, or with a warning under it.</summary>
    public enum ConfirmBoxType
    {
        Customizable1,
        CustomizableWithRedSubtitle1,
    }

    /// <summary>The box that was opened last. A confirmation leaves it set; a cancellation clears it once the box has faded.</summary>
    public ConfirmBox? ActiveConfirmBox { get; private set; }

    /// <summary>Whether a box is on the screen, also while it fades out.</summary>
    public bool IsAsking => ActiveConfirmBox is { Panel.IsActive: true };

    /// <summary>Whether the box on the screen asks that question and waits for its answer.</summary>
    public bool IsAskingWhether(string question) => ActiveConfirmBox is { Panel.IsActive: true, CancelButton.Interactable: true } box
        && box.Title.Text == question;

    /// <summary>Answers the open question with Cancel, as a click on it would, so that a question that loses nothing can take its place.</summary>
    public void Decline()
    {
        if (ActiveConfirmBox is { Panel.IsActive: true, CancelButton.Interactable: true } box)
        {
            box.CancelButton.OnClick.Invoke();
        }
    }

    public void SetActive(ConfirmBoxType confirmBoxType, Action funcToCallOnConfirm) => SetActiveGetGO(confirmBoxType, funcToCallOnConfirm);

    /// <summary>Opens a box and returns it, for the caller to write its texts. Earlier listeners of its buttons are dropped.</summary>
    public ConfirmBox SetActiveGetGO(ConfirmBoxType confirmBoxType, Action funcToCallOnConfirm, Action? funcToCallOnCancel = null)
    {
        if (funcToCallOnConfirm is null)
        {
            throw new ArgumentException("funcToCall cannot be null");
        }

        var box = confirmBoxType switch
        {
            ConfirmBoxType.Customizable1 => customizableConfirmBox1,
            ConfirmBoxType.CustomizableWithRedSubtitle1 => customizableConfirmBoxWithRedSubtitle1,
            _ => throw new ArgumentException("Not implemented yet!"),
        };

        // A box that is still fading out would take the new one, or its blocker, with it.
        fadeOut?.End();
        openings++;

        box.Panel.SetActive(true);
        box.Panel.SetAsLastSibling();
        backgroundBlocker.SetActive(true);
        box.Panel.Get<TweenAlpha>().StartLerp(reverse: false);
        box.ConfirmButton.OnClick.Set(() => Confirm(box, funcToCallOnConfirm));
        box.CancelButton.OnClick.Set(() => Cancel(box, funcToCallOnCancel));
        box.ConfirmButton.Interactable = box.CancelButton.Interactable = true;
        return ActiveConfirmBox = box;
    }

    /// <summary>Opens a box with its texts: the one with a red subtitle if there is a <paramref name="warning"/>.</summary>
    public ConfirmBox Ask(string question, Action onConfirm, Action? onCancel = null, string? warning = null)
    {
        var kind = warning is null ? ConfirmBoxType.Customizable1 : ConfirmBoxType.CustomizableWithRedSubtitle1;
        var box = SetActiveGetGO(kind, onConfirm, onCancel);
        box.Title.Text = question;
        if (warning is not null)
        {
            box.Subtitle.Text = warning;
        }

        return box;
    }

    protected override void OnCreated()
    {
        customizableConfirmBox1 = FindBox("customizable 1");
        customizableConfirmBoxWithRedSubtitle1 = FindBox("customizable with red subtitle 1");
        backgroundBlocker = Object.Part("background blocker").Hidden();
    }

    private ConfirmBox FindBox(string name)
    {
        var panel = Object.Part(name).Hidden();
        return new ConfirmBox(panel, panel.Part<Button>("confirm button"), panel.Part<Button>("cancel button"));
    }

    private void Confirm(ConfirmBox box, Action action)
    {
        var opening = openings;
        action();

        // The action may have asked a further question.
        if (openings == opening)
        {
            Hide(box);
        }
        else if (ActiveConfirmBox != box)
        {
            box.Panel.SetActive(false);
        }
    }

    private void Cancel(ConfirmBox box, Action? action)
    {
        action?.Invoke();
        box.ConfirmButton.Interactable = box.CancelButton.Interactable = false;

        var fader = box.Panel.Get<TweenAlpha>();
        var duration = fader.Duration;
        fader.Duration /= 2;
        fader.StartLerp(reverse: true);

        var fading = fadeOut = Lifetime.Nested();
        fading.Listen(h => fader.Faded += h, h => fader.Faded -= h, (_, _) => fading.End());
        fading.OnEnd(() =>
        {
            fader.Reset();
            fader.Duration = duration;
            ActiveConfirmBox = null;
            Hide(box);
        });
    }

    private void Hide(ConfirmBox box)
    {
        box.Panel.SetActive(false);
        backgroundBlocker.SetActive(false);
    }
}
