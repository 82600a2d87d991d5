using Questfall.Arena.Effects;
using Questfall.Events;
using Questfall.Events.Tutorial;
using Questfall.Foundation.Taps;

namespace Questfall.HomeBase.Summoning;

/// <summary>The summon panel: sells heroes for gold (LQ) and for gems (HQ), and presents who has come.</summary>
public sealed partial class HBPanelUnitCreationController : Component, ISavable
{
    private SummonBoard goldBoard = null!;
    private SummonBoard gemBoard = null!;

    /// <summary>The summoning circle in the village.</summary>
    [Authored]
    public SceneObject InteractableHeroSummon { get; init; } = null!;

    /// <summary>The panel's root.</summary>
    [Authored]
    public SceneObject PanelHeroCreationCircle { get; init; } = null!;

    public ClickCatcher InteractableClickCatcher { get; private set; } = null!;

    public Button CloseButtonSummon { get; private set; } = null!;

    /// <summary>The gold buttons, by the number of heroes.</summary>
    public IReadOnlyDictionary<int, Button> SummonLQButtons => goldBoard.Buttons;

    /// <summary>The gem buttons, by the number of heroes.</summary>
    public IReadOnlyDictionary<int, Button> SummonHQButtons => gemBoard.Buttons;

    public SummonPreview Preview { get; private set; } = null!;

    private static GameController Game => GameController.Instance;

    public void OpenPanel()
    {
        GameEventManager.Instance.TryQueueGameEvent<GE_HB_005_ThirdHeroIsTank>(GameEventManager.StartMode.Normal);
        PanelHeroCreationCircle.SetActive(true);
        Preview.ClearAtOnce();
        ShowEmptyPlaces();
    }

    /// <param name="initialLoadingCall">True for the hiding at the scene's start, which saves nothing.</param>
    public void ClosePanel(bool initialLoadingCall)
    {
        ClearResults();
        PanelHeroCreationCircle.SetActive(false);
        if (!initialLoadingCall)
        {
            SceneControllerHomeBase.Current.OnBackToHomeBase();
        }
    }

    /// <summary>Shows the gold prices, and takes back whatever the tutorial has bound to their buttons.</summary>
    public void ResetLQButtonsToDefault() => goldBoard.Offer(GetLQSummonCosts(), Game.PlayerData.Gold, amount => TryCreateLQHero(amount));

    /// <summary>Shows the gem prices, and takes back whatever the tutorial has bound to their buttons.</summary>
    public void ResetHQButtonsToDefault() => gemBoard.Offer(GetHQSummonCosts(), Game.PlayerData.Gems, amount => TryCreateHQHero(amount));

    protected override void OnCreated()
    {
        if (InteractableHeroSummon is null || PanelHeroCreationCircle is null)
        {
            throw new InvalidOperationException("Assign stuff");
        }

        InteractableClickCatcher = InteractableHeroSummon.Query<ClickCatcher>().IncludingHidden().FirstOrDefault()
            ?? throw new InvalidOperationException("???");
        Lifetime.Listen(InteractableClickCatcher.OnClick, OpenPanel);

        newHeroTemplate = PanelHeroCreationCircle.Part<RectObject>("hero slot").Hidden();
        unitCreatedParticles = PanelHeroCreationCircle.Part<ParticleController>("Highlight Particles");
        Preview = new SummonPreview(PanelHeroCreationCircle.Part("panel highlighted hero"));
        goldBoard = new SummonBoard(PanelHeroCreationCircle.Part("lq board"), Lifetime);
        gemBoard = new SummonBoard(PanelHeroCreationCircle.Part("hq board"), Lifetime);
        CloseButtonSummon = PanelHeroCreationCircle.Part<Button>("closebutton");
        Lifetime.Listen(CloseButtonSummon.OnClick, () => ClosePanel(initialLoadingCall: false));

        Load();
        ClosePanel(initialLoadingCall: true);
    }
}
