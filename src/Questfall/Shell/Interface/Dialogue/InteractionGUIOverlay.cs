using Questfall.Foundation.Tweening;
using Questfall.Foundation.Widgets;
using Questfall.Units.Templates;

namespace Questfall.Shell.Interface.Dialogue;

/// <summary>The tutorial's dialogue: a speaker's picture and name, and a text that is revealed letter by letter.</summary>
public sealed class InteractionGUIOverlay : Component
{
    private const string UnknownSpeaker = "???";
    private const float RevealSeconds = 1;
    private const float PromptPauseSeconds = 2;

    private List<SceneObject> allChildrenGOs = [];
    private TweenAlpha overlayFader = null!;
    private Image illustrationImage = null!;
    private Label textMeshText = null!;
    private Label textMeshName = null!;
    private UnitTemplate? unitSpeaking;
    private Routine? reveal;
    private Routine? prompting;
    private Lifetime? fade;
    private bool fadesIn;
    private bool textIsFadedOut;
    private bool spawned;
    private bool init;

    public event EventHandler? OverlaySpawning;

    /// <summary>Raised when the opening fade has ended.</summary>
    public event EventHandler? OverlaySpawned;

    public event EventHandler? OverlayDespawning;

    /// <summary>Raised when the closing fade has ended.</summary>
    public event EventHandler? OverlayDespawned;

    /// <summary>Whether a text is being revealed. Setting it also brings back a name and text that have faded out.</summary>
    public bool TextIsCurrentlySpawning
    {
        get;
        set
        {
            field = value;
            if (value)
            {
                textIsFadedOut = false;
                textMeshName.Object.Get<TweenAlpha>().Reset();
                textMeshText.Object.Get<TweenAlpha>().Reset();
            }
        }
    }

    private TextRevealScroller Scroller => textMeshText.Object.Get<TextRevealScroller>();

    /// <summary>Opens or closes the overlay, in the fader's own time unless given another. False if it already is that way.</summary>
    public bool SpawnCloseOverlay(bool closeOverlay, float customDuration = float.PositiveInfinity)
    {
        var opens = !closeOverlay;
        if (opens)
        {
            Object.SetActive(true);
        }

        SetActive(opens);
        if (opens)
        {
            Init();
        }

        var isFading = fade is { HasEnded: false };
        if (opens == spawned && !(isFading && fadesIn != opens))
        {
            return false;
        }

        // Left to run, the earlier fade would have the last word.
        if (isFading)
        {
            fade!.End();
            overlayFader.Reset();
        }

        (opens ? OverlaySpawning : OverlayDespawning)?.Invoke(this, EventArgs.Empty);
        StopReveal();
        (illustrationImage.Sprite, illustrationImage.Alpha) = (null, 0);
        textMeshName.Text = textMeshText.Text = "";
        Fade(opens, customDuration);
        return true;
    }

    public void SetUnitSpeaking(UnitTemplate? unit) => unitSpeaking = unit;

    public void SetText(string text)
    {
        StopReveal();
        reveal = StartRoutine(SpawnText(text));
    }

    /// <summary>Shows or hides "tap to continue", which would mislead while a tap does not continue.</summary>
    public void ShowPrompt(bool value)
    {
        var prompt = Find<TextRevealScroller>("tap to continue").Single();
        prompt.TextMesh.Enabled = Find<Image>("caret").Single().Enabled = value;
        prompting?.Stop();
        prompting = value ? StartRoutine(prompt.RevealScrollTextRepeated(prompt.TextMesh.Text, RevealSeconds, PromptPauseSeconds)) : null;
    }

    /// <summary>Completes a text that is still being revealed. False if there is none.</summary>
    public bool FirstClick()
    {
        if (!TextIsCurrentlySpawning)
        {
            return false;
        }

        StopReveal();
        return true;
    }

    public void SecondClick() => FadeOutText();

    public void FadeOutText()
    {
        // A fader's reset stops only its latest fade, so a second one would wipe out the next text.
        if (textIsFadedOut)
        {
            return;
        }

        textIsFadedOut = true;
        textMeshName.Object.Get<TweenAlpha>().StartLerp(reverse: false);
        textMeshText.Object.Get<TweenAlpha>().StartLerp(reverse: false);
    }

    /// <summary>Shows the whole text at once.</summary>
    public void Reset()
    {
        Scroller.ResetText();
        TextIsCurrentlySpawning = false;
    }

    /// <summary>Finds the overlay's parts and starts its prompt, once.</summary>
    public void Init()
    {
        if (init)
        {
            return;
        }

        init = true;
        textMeshText = Find<Label>("interaction text").Single();
        textMeshName = Find<Label>("interaction name").Single();
        illustrationImage = Find<Image>("interaction illustration").ToList()[^1];
        ShowPrompt(true);
    }

    /// <summary>Shows or hides all of the overlay's parts at once.</summary>
    public void SetActive(bool value)
    {
        foreach (var part in allChildrenGOs)
        {
            part.SetActive(value);
        }
    }

    public IEnumerable<Wait> SpawnText(string text)
    {
        TextIsCurrentlySpawning = true;
        (illustrationImage.Sprite, illustrationImage.Color) = ((unitSpeaking as HeroTemplate)?.FullIllustrationSprite, Color.White);
        textMeshName.Text = unitSpeaking?.Name ?? UnknownSpeaker;
        yield return Wait.For(Scroller.RevealScrollText(text, RevealSeconds));
        Reset();
    }

    protected override void OnCreated()
    {
        allChildrenGOs = Object.Query().IncludingHidden().Where(part => part != Object).ToList();
        overlayFader = Object.Get<TweenAlpha>();
        SpawnCloseOverlay(closeOverlay: true);
    }

    private Query<T> Find<T>(string name) where T : class => Object.Query<T>().Named(name).IncludingHidden();

    private void StopReveal()
    {
        reveal?.Stop();
        Reset();
    }

    private void Fade(bool opens, float customDuration)
    {
        var duration = overlayFader.Duration;
        var fading = fade = Lifetime.Nested();
        fading.OnEnd(() => overlayFader.Duration = duration);
        fading.Listen(h => overlayFader.Faded += h, h => overlayFader.Faded -= h, (_, _) =>
        {
            fading.End();
            spawned = opens;
            (opens ? OverlaySpawned : OverlayDespawned)?.Invoke(this, EventArgs.Empty);
        });

        fadesIn = opens;
        overlayFader.Duration = float.IsPositiveInfinity(customDuration) ? duration : customDuration;
        overlayFader.StartLerp(reverse: !opens);
        if (opens && customDuration == 0)
        {
            overlayFader.JumpToTargets();
        }
    }
}
