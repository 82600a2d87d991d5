using Questfall.Engine.Audio;
using Questfall.Events;
using Questfall.Events.Tutorial;
using Questfall.HomeBase.Customization;
using Questfall.HomeBase.Disassembly;
using Questfall.HomeBase.Summoning;
using Questfall.Shell.Sound;

namespace Questfall.HomeBase;

/// <summary>Runs the village: its music, its tutorial events, the save after each panel, and the way to the arena.</summary>
public sealed class SceneControllerHomeBase : SceneControllerBase
{
    /// <summary>Raised when the player has closed a panel and the game is saved.</summary>
    public event EventHandler? BackToBase;

    public static SceneControllerHomeBase Current => (SceneControllerHomeBase)GameController.Instance.SceneController;

    /// <summary>One of these is picked for each visit.</summary>
    [Authored]
    public List<AudioClip> HomeBaseBGMs { get; set; } = [];

    public GameAudioSource? BgmAudioSource { get; private set; }

    public HBPanelUnitCreationController HBPanelUnitCreationController { get; set; } = null!;

    public HBPanelUnitCustomizationController? HBPanelUnitCustomizationController { get; set; }

    public HBPanelUnitDisassembleController? HBPanelUnitDisassembleController { get; set; }

    public override void Load() => HBPanelUnitCreationController?.Load();

    public override void Init()
    {
        var events = GameEventManager.Instance;
        events.TryQueueGameEvent<GE_HB_001_NewGame>(GameEventManager.StartMode.Normal);
        events.TryQueueGameEvent<GE_HB_002_AfterNewGameGoToAD>(GameEventManager.StartMode.Normal);
        events.TryQueueGameEvent<GE_HB_003_AfterFirstAreaSecondHeroIsFreeHealer>(GameEventManager.StartMode.Normal);
        events.TryQueueGameEvent<GE_HB_004_AfterFirstAreaAfter003>(GameEventManager.StartMode.Normal);
        BgmAudioSource = GameController.Instance.AudioController.PlayMusic(HomeBaseBGMs.PickRandom());
    }

    /// <summary>Every panel calls this when the player closes it.</summary>
    public void OnBackToHomeBase()
    {
        Save();
        BackToBase?.Invoke(this, EventArgs.Empty);
    }

    public void OnGotoArenaDefend() => Scene.Load(QuestfallGame.ArenaScene);

    /// <summary>For developers: throws the save away and starts over.</summary>
    public void DebugDeleteSaveReloadScene()
    {
        SaveLoadController.Instance.CreateNewEmptySaveFile("");
        Scene.Load(QuestfallGame.HomeBaseScene);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        SceneGUIController = FindOrAddGUIController<HBGUIController>();
        HBPanelUnitCreationController = Object.TryGet<HBPanelUnitCreationController>()!;
        HBPanelUnitCustomizationController = Object.TryGet<HBPanelUnitCustomizationController>();
        HBPanelUnitDisassembleController = Object.TryGet<HBPanelUnitDisassembleController>();
    }
}
