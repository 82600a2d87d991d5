/*
 * Leads the player from the list of areas to whatever the state of the tapped area calls for.
 * OnCreated binds the parts and listeners, and OnFirstFrame opens the list. OpenArea stores
 * SelectedArea, on which prices, stages and line-up depend, and goes on to the idle info, the
 * purchase or the configuration. A purchase leads on to the configuration, the back button to the
 * list. Opening the list, the purchase or the configuration first closes the other sub-panels,
 * which also stops the routine in `opening`.
 */
using Questfall.Arena.Areas;
using Questfall.ArenaUI.Setup.AreaList;
using Questfall.Foundation.Tweening;
using Questfall.Shell.Interface.Confirming;
using Questfall.Shell.Purchasing;

namespace Questfall.ArenaUI.Setup;

/// <summary>What the arena shows between battles: the list of areas, and for a chosen one its price or its line-up.</summary>
public sealed partial class ADPanelAreaSetupController : Component
{
    /// <summary>
    /// One item per area number, made once and kept. CreateAreaSlots sees from it which areas are
    /// already listed.
    /// </summary>
    private readonly Dictionary<int, ADAreaSelectSlot> areaSelectButtons = [];
    private SceneObject subPanelAreaSelect = null!;
    private SceneObject subPanelCommon = null!;
    private SceneObject subPanelAreaUnlock = null!;
    private SceneObject areaSelectSlotTemplate = null!;

    /// <summary>Brings in the sub-panels of the chosen area. Going back ends it, so that it announces nothing late.</summary>
    private Routine? opening;

    /// <summary>Raised when the unlock sub-panel has slid in.</summary>
    public event EventHandler? AreaUnlockPanelOpened;

    /// <summary>The root of the panel. The idle panel's sub-panels are below it too.</summary>
    [Authored]
    public SceneObject PanelAreaSetup { get; set; } = null!;

    /// <summary>The area that was opened last, also after going back to the list.</summary>
    public ADArea? SelectedArea { get; private set; }

    public Button BackToBaseButton { get; private set; } = null!;

    public Button BackToAreaSelectButton { get; private set; } = null!;

    /// <summary>The list's items by area number.</summary>
    public IReadOnlyDictionary<int, ADAreaSelectSlot> AllAreaSelectButtons => areaSelectButtons;

    private static SceneControllerArenaDefend Arena => SceneControllerArenaDefend.Current;

    private static GameController Game => GameController.Instance;

    private static ConfirmBoxesController ConfirmBoxes => Game.GlobalGUIController.ConfirmBoxController;

    /// <summary>
    /// For code that runs after OpenArea has set SelectedArea; before that it throws.
    /// </summary>
    private ADArea Area => SelectedArea ?? throw new InvalidOperationException("No area has been chosen.");

    /// <summary>
    /// Gold, shards and gems, in this order. It is read from the area at each use, and the price of
    /// a line-up slot is derived from it too.
    /// </summary>
    private Price UnlockPrice => new(Area.GoldCostToUnlock, Area.ShardsCostToUnlock, Area.GemsCostToUnlock);

    /// <summary>
    /// Also the way back from an area. Items that exist already are not rebuilt: showing the list
    /// activates them, and they refresh themselves then.
    /// </summary>
    public void OpenAreaSelectPanel()
    {
        PanelAreaSetup.SetActive(true);
        PanelAreaSetup.SetAsLastSibling();
        UnitHighlightController.HighlightUnit(null);
        CloseAllSubpanels();
        subPanelAreaSelect.SetActive(true);
        subPanelCommon.SetActive(false);
        CreateAreaSlots();
        WipeTeamSummonSlots();
    }

    public void ClosePanel() => PanelAreaSetup.SetActive(false);

    /// <summary>Hides the list, the unlock and the configuration at once. The back button and the map behind it stay.</summary>
    public void CloseSubpanels()
    {
        opening?.Stop();
        // Reset before hiding, so that the next toggle slides the sub-panel in again.
        subPanelAreaUnlock.Get<TweenPosition>().Reset();
        subPanelAreaUnlock.SetActive(false);
        subPanelAreaSelect.SetActive(false);
        CloseConfiguration();
    }

    /// <summary>Gives every area that has none yet an item in the list.</summary>
    public void CreateAreaSlots()
    {
        foreach (var area in Arena.AllAreas.Where(area => !areaSelectButtons.ContainsKey(area.ADAreaData.Area)))
        {
            var item = areaSelectSlotTemplate.Copy(areaSelectSlotTemplate.Parent!).Get<ADAreaSelectSlot>();
            // The copy comes from a hidden template and has to be shown. That may precede Init,
            // because an item without an area skips its refresh.
            item.Object.SetActive(true);
            item.Init(area);
            item.Button.OnClick.Add(() => OpenArea(item));
            areaSelectButtons[area.ADAreaData.Area] = item;
        }
    }

    public void OpenAreaUnlockPanel()
    {
        CloseAllSubpanels();
        subPanelAreaUnlock.SetActive(true);
        subPanelAreaUnlock.Part<Label>("area name tag").Text = Area.ADAreaData.AreaName;
        subPanelAreaUnlock.Part<Image>("preview").Sprite = Area.MapPreview;
        subPanelAreaUnlock.FirstPart<PurchaseOptions>().Offer("this area", UnlockPrice, UnlockArea);
        opening = StartRoutine(SlideUnlockIn());
    }

    protected override void OnCreated()
    {
        subPanelAreaSelect = PanelAreaSetup.Part("subpanel area select");
        subPanelCommon = PanelAreaSetup.Part("subpanel common");
        subPanelAreaUnlock = PanelAreaSetup.Part("subpanel area unlock");
        areaSelectSlotTemplate = subPanelAreaSelect.FirstPart<ADAreaSelectSlot>().Object.Hidden();

        BackToBaseButton = PanelAreaSetup.Part<Button>("back to base button");
        BackToBaseButton.OnClick.Add(() => ConfirmBoxes.Ask("Are you sure you want to return to your base?", Arena.OnGotoHomeBase));
        BackToAreaSelectButton = subPanelCommon.Part<Button>("backbutton");
        BackToAreaSelectButton.OnClick.Add(OpenAreaSelectPanel);

        // Held in a local so that the listener is removed from the arena it was added to, even if
        // Current has changed by then.
        var arena = Arena;
        Lifetime.Listen<CustomEvents.ADAreaEventArgs>(h => arena.AreaEntered += h, h => arena.AreaEntered -= h, (_, _) => ClosePanel());

        // This comes first because it sets subPanelAreaConfig, in which the other two look for
        // their parts.
        BindConfiguration();
        BindLineUp();
        BindHeroChoice();
    }

    protected override void OnFirstFrame() => OpenAreaSelectPanel();

    /// <summary>
    /// The idle panel has a controller of its own, so closing this one's sub-panels would leave it
    /// open.
    /// </summary>
    private void CloseAllSubpanels()
    {
        CloseSubpanels();
        Arena.ADPanelAreaIdleProgressController.CloseSubpanels();
    }

    private void OpenArea(ADAreaSelectSlot item)
    {
        // A tap on an area that is still secret ends here, before SelectedArea changes, so the
        // previous choice stays.
        if (!item.CanBeOpened)
        {
            return;
        }

        SelectedArea = item.Area;
        subPanelCommon.SetActive(true);
        subPanelCommon.Part<Image>("scenery").Sprite = Area.ADAreaData.AreaMapModel?.Picture;
        switch (Area.State)
        {
            case ADArea.AreaState.IdleFarming:
                opening = StartRoutine(Arena.ADPanelAreaIdleProgressController.OpenAreaIdleInfoPanel(Area));
                break;
            case ADArea.AreaState.Locked:
                OpenAreaUnlockPanel();
                break;
            // Free areas come here. Fake has been turned away above, and the list items throw on
            // Active and Won when they refresh.
            default:
                opening = StartRoutine(OpenAreaConfigPanel());
                break;
        }
    }

    private IEnumerable<Wait> SlideUnlockIn()
    {
        yield return Wait.For(subPanelAreaUnlock.Get<TweenPosition>().Toggled());
        AreaUnlockPanelOpened?.Invoke(this, EventArgs.Empty);
    }

    /// <summary>
    /// Handed to the purchase options as a callback. The routine goes into `opening` here as well,
    /// so that the back button can stop this slide like the others.
    /// </summary>
    private void UnlockArea()
    {
        Area.Unlock();
        Game.PlayerData.Save();
        opening = StartRoutine(OpenAreaConfigPanel());
    }
}
