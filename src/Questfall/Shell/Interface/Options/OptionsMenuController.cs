using System.Globalization;
using Questfall.Foundation.Widgets;

namespace Questfall.Shell.Interface.Options;

/// <summary>The options: the two volumes, quitting, the privacy page and the question of consent.</summary>
public sealed class OptionsMenuController : Component
{
    private Slider musicSlider = null!;
    private Slider sfxSlider = null!;
    private SceneObject privacyPolicySubpanel = null!;
    private Label privacyParagraphs = null!;
    private Label byHandNote = null!;

    /// <summary>Raised with the player's answer, once it is stored.</summary>
    public event EventHandler<CustomEvents.BoolEventArgs>? GDPRConsentSet;

    public const string QuitQuestion = "Are you sure you want to quit the game?";

    /// <summary>The tag of the stored answer; it is missing until the player has given one.</summary>
    public static string GDPRSaveID => "gdprConsent";

    public bool IsOpen { get; private set; }

    private static GameController Game => GameController.Instance;

    // Found on first use, because an answer can be stored while the menu has never been open.
    private SceneObject ConsentSubpanel => field ??= Object.Part("GDPR Consent Subpanel");

    public void OpenPanel()
    {
        Object.SetActive(true);
        ClosePrivacyPolicySubPanel();
        CloseGDPRConsentSubPanel();
        (musicSlider.Value, sfxSlider.Value) = (Game.AudioController.MusicVolume, Game.AudioController.SfxVolume);
        IsOpen = true;
    }

    public void ClosePanel()
    {
        Object.SetActive(false);
        IsOpen = false;
    }

    public void TogglePanel()
    {
        if (IsOpen)
        {
            ClosePanel();
        }
        else
        {
            OpenPanel();
        }
    }

    public void OpenPrivacyPolicySubPanel()
    {
        privacyPolicySubpanel.SetActive(true);
        ShowPolicyByHand(false);
    }

    public void ClosePrivacyPolicySubPanel() => privacyPolicySubpanel.SetActive(false);

    public void OpenGDPRConsentSubPanel()
    {
        ClosePrivacyPolicySubPanel();
        ConsentSubpanel.SetActive(true);
        ConsentSubpanel.Query<EventSetTextSimple>().Single().InsertArgsIntoText(Application.ProductName);
    }

    public void CloseGDPRConsentSubPanel() => ConsentSubpanel.SetActive(false);

    public void GDPRConsent(bool value)
    {
        SaveLoadController.Instance.SaveValue(value, GDPRSaveID, encrypt: false);
        CloseGDPRConsentSubPanel();
        GDPRConsentSet?.Invoke(this, new() { Value = value });
    }

    /// <summary>Opens the full policy in the browser; without one, the privacy page says where to find it, over the consent page too.</summary>
    public void OpenAdsProviderPrivacyPolicyWebsite()
    {
        if (!Application.Current.Host.OpenUrl(GameSettings.Current.PrivacyPageUrl))
        {
            OpenPrivacyPolicySubPanel();
            privacyPolicySubpanel.SetAsLastSibling();
            ShowPolicyByHand(true);
        }
    }

    protected override void OnCreated()
    {
        Object.Part<Button>("Exit Options Menu Button").OnClick.Add(ClosePanel);
        Object.Part<Button>("quit button").OnClick.Add(AskToQuit);
        musicSlider = BindSlider("music subpanel", volume => Game.AudioController.MusicVolume = volume);
        sfxSlider = BindSlider("sfx subpanel", volume => Game.AudioController.SfxVolume = volume);
        privacyPolicySubpanel = Object.Part("Privacy Policy Subpanel");
        privacyParagraphs = privacyPolicySubpanel.Query<Label>().IncludingHidden().NamedExactly("paragraphs").Single();
        byHandNote = privacyPolicySubpanel.Query<Label>().IncludingHidden().NamedExactly("by hand note").Single();
    }

    /// <summary>
    /// Asks whether to quit the game, over everything. Where quitting now costs the player something, the question says what, and
    /// the game is paused until it is answered.
    /// </summary>
    public static void AskToQuit()
    {
        var boxes = Game.GlobalGUIController.ConfirmBoxController;
        var onTop = Game.GlobalGUIController.UICanvas.Get<KeepAsLastInHierachy>();
        var warning = Game.SceneController.QuitWarning;

        // Under the stage menu the game is paused already, and that pause is the menu's to end.
        var pauses = warning is not null && !Game.IsPaused;
        if (pauses)
        {
            Game.SetFullGamePause(true);
        }

        boxes.Ask(QuitQuestion, Game.QuitGame, () =>
        {
            onTop.RemoveGO(boxes.Object);
            if (pauses)
            {
                Game.SetFullGamePause(false);
            }
        }, warning);
        onTop.AddGO(boxes.Object);
    }

    private void ShowPolicyByHand(bool show)
    {
        privacyParagraphs.Object.SetActive(!show);
        byHandNote.Object.SetActive(show);
        byHandNote.Text = string.Format(CultureInfo.InvariantCulture, OptionsMenuLayout.ByHandText, GameSettings.Current.PrivacyPagePlace);
    }

    // Every change of volume is saved, so it counts only once the finger lifts.
    private Slider BindSlider(string subpanelName, Action<float> setVolume)
    {
        var subpanel = Object.Part(subpanelName);
        var slider = subpanel.Query<Slider>().Single();
        subpanel.Query<PointerTrigger>().Single().PointerUp.Add(() => setVolume(slider.Value));
        return slider;
    }
}
