using Questfall.Foundation.Tweening;
using Questfall.Shell.Interface;
using Questfall.Shell.Interface.Dialogue;
using Questfall.Units;
using Questfall.Units.Templates;

namespace Questfall.Events.Guiding;

/// <summary>The steps that the tutorial's scripts are made of. Each run of a script has a guide of its own.</summary>
public abstract partial class Guide
{
    private const int CanvasOrder = 10;
    private const float RaisedHeight = 556;
    private const float RaisingSeconds = 1.5f;

    private readonly GameEvent script;
    private TweenPosition? lift;

    protected Guide(GameEvent script)
    {
        this.script = script;
        Narrator = Game.GetUnitTemplateFromDB(NamedContent.Narrator) as HeroTemplate;
        Interface.UICanvas.SortingOrder = CanvasOrder;
    }

    public HeroTemplate? Narrator { get; }

    protected static GameController Game => GameController.Instance;

    private static GlobalGUIController Interface => Game.GlobalGUIController;

    private static InteractionGUIOverlay Dialogue => Interface.InteractionGUIOverlay;

    /// <summary>Lays the full-screen button over everything, so that the player can only read on.</summary>
    public void HoldPlayer() => Interface.SetFullscreenButton(true);

    public void ReleasePlayer() => Interface.SetFullscreenButton(false);

    /// <summary>Shows the dialogue at once, unless the script before has left it open.</summary>
    public void OpenDialogue() => Open(seconds: 0);

    public Wait FadeDialogueIn() => Wait.For(FadeIn());

    public void CloseDialogue() => Dialogue.SpawnCloseOverlay(closeOverlay: true);

    /// <summary>Moves the dialogue up to the middle of the screen.</summary>
    public void RaiseDialogue()
    {
        lift = Dialogue.Object.AddComponent<TweenPosition>();
        lift.TweenPositionSet = true;
        lift.OtherPosition = Dialogue.RectObject.AnchoredPosition with { Y = RaisedHeight };
        lift.TweenInType = lift.TweenOutType = Ease.OutQuint;
        lift.MoveInDuration = lift.MoveOutDuration = RaisingSeconds;
        lift.ReInit();
        lift.Tween(true);
    }

    public void LowerDialogue() => lift?.Tween(false);

    /// <summary>Shows a text, which stays while the script goes on.</summary>
    public void Say(string text) => Dialogue.SetText(text);

    /// <summary>Shows a text, and gives the player a moment to read it.</summary>
    public Wait Say(string text, float delay)
    {
        Say(text);
        return Wait.Seconds(delay);
    }

    /// <summary>Shows a text that leads to what a later step points at, and keeps the dialogue clear of that from the first letter.</summary>
    public Wait Say(string text, float delay, Button about)
    {
        KeepClear(about);
        return Say(text, delay);
    }

    /// <summary>Shows a text until the player taps. Taps during the delay don't count.</summary>
    public Wait Narrate(string text, float delay)
    {
        Say(text);
        return TapToContinue(delay);
    }

    public Wait TapToContinue(float delay) => Wait.For(AwaitTapToContinue(delay));

    /// <summary>Waits for the next time that an event is raised, from now on.</summary>
    public Wait Notification(Action<EventHandler> add, Action<EventHandler> remove)
    {
        var listening = script.Lifetime.Nested();
        listening.Listen(add, remove, (_, _) => listening.End());
        return Wait.Until(() => listening.HasEnded);
    }

    /// <summary>Waits for the next time that a signal is raised, from now on.</summary>
    protected Wait Next(Signal signal)
    {
        var listening = script.Lifetime.Nested();
        listening.Listen(signal, listening.End);
        return Wait.Until(() => listening.HasEnded);
    }

    public void DismissText()
    {
        Dialogue.FirstClick();
        Dialogue.SecondClick();
    }

    private bool Open(float seconds)
    {
        var wasClosed = Dialogue.SpawnCloseOverlay(closeOverlay: false, seconds);
        Dialogue.SetUnitSpeaking(Narrator);
        Dialogue.ShowPrompt(false);
        return wasClosed;
    }

    private IEnumerable<Wait> FadeIn()
    {
        // At a first start the consent page lies over everything.
        yield return Wait.Until(() => !Game.OptionsMenuController.IsOpen);

        var dialogue = Dialogue;
        if (Open(float.PositiveInfinity))
        {
            yield return Notification(h => dialogue.OverlaySpawned += h, h => dialogue.OverlaySpawned -= h);
        }
    }

    private IEnumerable<Wait> AwaitTapToContinue(float delay)
    {
        HoldPlayer();
        yield return Wait.Seconds(delay);
        Dialogue.ShowPrompt(true);
        yield return Next(Interface.FullscreenButton.OnClick);
        Dialogue.ShowPrompt(false);
        DismissText();
    }
}
