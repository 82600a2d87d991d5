/*
 * Starts up the arena scene and holds the references through which its parts are reached.
 * OnCreated has to run before Init: it collects the components and fills the area database, from
 * which Init then creates the areas. A missing part throws there, at start-up, instead of later at
 * its first use. StartArea and SetCurrentAreaInactive, in the areas half of the class, change the
 * current area, switch the music through PlayMusic, and raise the events on which the hero bar is
 * shown or hidden.
 */
using Questfall.Arena.Areas;
using Questfall.Arena.Controllers;
using Questfall.Arena.Effects;
using Questfall.Arena.Views.FloatingTexts;
using Questfall.ArenaUI.BossIntro;
using Questfall.ArenaUI.HeroBar;
using Questfall.ArenaUI.IdlePanel;
using Questfall.ArenaUI.Setup;
using Questfall.ArenaUI.StageMenu;
using Questfall.Engine.Audio;
using Questfall.Events;
using Questfall.Events.Tutorial;
using Questfall.Shell.Sound;

namespace Questfall.ArenaUI;

/// <summary>Runs the arena: it binds the scene's parts, keeps the areas, and goes into and out of them.</summary>
public sealed partial class SceneControllerArenaDefend : SceneControllerBase
{
    /// <summary>Raised when the player taps a hero, or the panel over a fallen one.</summary>
    public event EventHandler<CustomEvents.ADUnitControllerEventArgs>? HeroSelected;

    /// <summary>Raised just before the scene gives way to the home base.</summary>
    public event EventHandler? BackToBase;

    /// <summary>
    /// The cast throws while another scene's controller is in charge, so this is for use inside the
    /// arena.
    /// </summary>
    public static SceneControllerArenaDefend Current => (SceneControllerArenaDefend)GameController.Instance.SceneController;

    /// <summary>One of these plays between areas.</summary>
    [Authored]
    public List<AudioClip> AreaSetupBGMs { get; set; } = [];

    /// <summary>One of these plays in an area.</summary>
    [Authored]
    public List<AudioClip> BattleBGMs { get; set; } = [];

    /// <summary>
    /// Null until the first track starts; PlayMusic replaces it with every change of music.
    /// </summary>
    public GameAudioSource? BgmAudioSource { get; private set; }

    public ADDefaultResources ADDefaultResources { get; private set; } = null!;

    public ADAreaDatabase AreaDataDB { get; private set; } = null!;

    public ADPanelAreaSetupController ADPanelAreaSetupController { get; private set; } = null!;

    public ADPanelAreaIdleProgressController ADPanelAreaIdleProgressController { get; private set; } = null!;

    public ADGameMenuController ADGameMenuController { get; private set; } = null!;

    public ADBottomHeroBar ADBottomHeroBar { get; private set; } = null!;

    public ADBossIntro ADBossIntro { get; private set; } = null!;

    public FloatingTextController FloatingTextController { get; private set; } = null!;

    /// <summary>The areas load their own state when they are made.</summary>
    public override void Load()
    {
    }

    public override void Init()
    {
        CreateAreas();
        var events = GameEventManager.Instance;
        events.TryQueueGameEvent<GE_AD_001_ClearFirstArea>(GameEventManager.StartMode.Normal);
        events.TryQueueGameEvent<GE_AD_002_CollectFirstArea>(GameEventManager.StartMode.Normal);
        events.TryQueueGameEvent<GE_AD_003_PurchaseSecondArea>(GameEventManager.StartMode.Normal);
        events.TryQueueGameEvent<GE_AD_004_SetupSecondAreaAfterPurchase>(GameEventManager.StartMode.Normal);
        // No area has been entered yet, so the scene opens with the music for between areas.
        PlayMusic(AreaSetupBGMs);
    }

    /// <summary>
    /// A C# event can be raised only from within its own class, so others report a tapped hero
    /// through here.
    /// </summary>
    public void SelectHero(ADHeroController hero) => HeroSelected?.Invoke(this, new() { ADUnitController = hero });

    public void OnGotoHomeBase()
    {
        // Listeners run before the load is requested, so they can still use the arena's objects.
        BackToBase?.Invoke(this, EventArgs.Empty);
        Scene.Load(QuestfallGame.HomeBaseScene);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        ADDefaultResources = Required<ADDefaultResources>();
        SceneGUIController = FindOrAddGUIController<ADGUIController>();
        AreaDataDB = Required<ADAreaDatabase>();
        AreaDataDB.Init(AreaContent.LoadAll(GameController.Instance.EnemyDatabase));
        ADPanelAreaSetupController = Required<ADPanelAreaSetupController>();
        ADPanelAreaIdleProgressController = Required<ADPanelAreaIdleProgressController>();
        ADGameMenuController = Object.TryGet<ADGameMenuController>()
            ?? throw new InvalidOperationException("ADPostStageController not found!");
        // Searched for in the whole scene, unlike the parts that Required takes from this object.
        ADBottomHeroBar = Scene.Current.Find<ADBottomHeroBar>() ?? throw new InvalidOperationException("ADBottomHeroBar not found!");
        // Out of sight until StartArea raises AreaEntered.
        ADBottomHeroBar.Object.SetActive(false);
        // The intro may start out hidden, so hidden objects are searched as well. Single throws
        // unless there is exactly one.
        ADBossIntro = SceneGUIController.UICanvas.Query<ADBossIntro>().IncludingHidden().Single();
        ADBossIntro.Object.SetActive(true);
        FloatingTextController = Required<FloatingTextController>();

        AreaLeft += (_, _) => ADBottomHeroBar.Object.SetActive(false);
        AreaEntered += (_, _) => ADBottomHeroBar.Object.SetActive(true);
    }

    /// <summary>A component that the scene must have put on this object.</summary>
    private T Required<T>()
        where T : Component => Object.TryGet<T>() ?? throw new InvalidOperationException($"{typeof(T).Name} not found!");

    private void PlayMusic(List<AudioClip> tracks)
    {
        // The old source stops first, or both tracks would sound together. On the first call there
        // is none to stop.
        BgmAudioSource?.Stop();
        BgmAudioSource = GameController.Instance.AudioController.PlayMusic(tracks.PickRandom());
    }
}
