using Questfall.Foundation.Widgets;
using Questfall.HomeBase.Customization.Actives;
using Questfall.Shell.Persistence;
using Questfall.Units;

namespace Questfall.HomeBase.Customization;

/// <summary>The panel in which the player picks a hero, and then fills its active, passive and item slots.</summary>
public sealed partial class HBPanelUnitCustomizationController : Component
{
    private SceneObject subpanelUnitSelect = null!;
    private SceneObject noHeroesText = null!;
    private RecyclingGrid unitSlots = null!;
    private SelectedUnitPortrait selectedUnitPortrait = null!;
    private HBPanelUnitCustomizationSubpanelActiveAbilitySelection subpanelActiveAbilitySelectionController = null!;
    private Lifetime? visit;

    [Authored]
    public RectObject PanelCustomizeUnits { get; set; } = null!;

    /// <summary>The hero being customised. It stays set after the panel has closed.</summary>
    public Hero? SelectedUnit { get; set; }

    /// <summary>Whether the panel is open.</summary>
    public new bool IsActive { get; set; }

    /// <summary>The hero that a tap may change: none while a page is on its way out.</summary>
    public Hero? EditedUnit => IsActive && !IsSwitching ? SelectedUnit : null;

    private static PlayerData PlayerData => GameController.Instance.PlayerData;

    public void TogglePanel()
    {
        if (IsActive)
        {
            ClosePanel(initialLoadingCall: false);
        }
        else
        {
            ShowPanel();
        }
    }

    public void ShowPanel()
    {
        if (IsSwitching)
        {
            return;
        }

        IsActive = true;
        visit?.End();
        visit = Lifetime.Nested();
        visit.Listen(GameController.Instance.HeroInvokeHandler.HeroInvoked, ShowInvoked);
        UnitSelectMode();
    }

    /// <summary>Saves at once, while the panel is still sliding out; the hiding at the start of the scene saves nothing.</summary>
    public void ClosePanel(bool initialLoadingCall)
    {
        if (!IsActive && !initialLoadingCall)
        {
            return;
        }

        IsActive = false;
        visit?.End();
        switching = StartRoutine(CloseAfter(switching));
        if (!initialLoadingCall)
        {
            SceneControllerHomeBase.Current.OnBackToHomeBase();
        }
    }

    public void UnitSelectMode()
    {
        if (!IsActive || IsSwitching)
        {
            return;
        }

        switching = StartRoutine(SwitchMode(Mode.UnitSelect));
        PanelCustomizeUnits.SetAsLastSibling();
        UnselectUnit();
        CreateFreeHeroSlots();
    }

    public void OnUnitSelected(Hero unit)
    {
        if (IsSwitching)
        {
            return;
        }

        SelectedUnit = unit;
        selectedUnitPortrait.Show(unit);
        SelectActiveAbilitiesMode();
    }

    public void UnselectUnit()
    {
        SelectedUnit = null;
        selectedUnitPortrait.Show(null);
    }

    /// <summary>Lists every owned hero, whatever it is busy with.</summary>
    public void CreateFreeHeroSlots()
    {
        unitSlots.Show(PlayerData.OwnedHeroes, HeroCardView.Fill, OnUnitSelected);
        noHeroesText.SetActive(unitSlots.Count == 0);
    }

    protected override void OnCreated()
    {
        subpanelUnitSelect = PanelCustomizeUnits.Part("subpanel unit select");
        noHeroesText = PanelCustomizeUnits.Part("no heroes");
        unitSlots = PanelCustomizeUnits.Part<RecyclingGrid>("unit list");
        selectedUnitPortrait = PanelCustomizeUnits.Part<SelectedUnitPortrait>("selected unit portrait");
        subpanelActiveAbilitySelectionController =
            PanelCustomizeUnits.FirstPart<HBPanelUnitCustomizationSubpanelActiveAbilitySelection>();
        subpanelActiveAbilitySelectionController.Init(this);

        FindModeParts();
        FindPassiveParts();
        FindEquipmentParts();
        UnselectUnit();
        ClosePanel(initialLoadingCall: true);
    }

    // Both sides of a swap go into one write, so that a crash can neither lose nor double what was moved.
    private static void SaveSwap(Hero hero)
    {
        hero.Save();
        PlayerData.Save();
    }

    /// <summary>The hero is back at level 1, so what its old level had opened must not stay on offer.</summary>
    private void ShowInvoked(Hero hero)
    {
        unitSlots.Refresh();
        if (hero != SelectedUnit)
        {
            return;
        }

        selectedUnitPortrait.Show(hero);
        if (CurrentMode == Mode.SelectActiveAbilities)
        {
            subpanelActiveAbilitySelectionController.SubpanelOpened();
        }
        else if (CurrentMode == Mode.CustomizePassiveAbilities)
        {
            DropPassiveHighlight();
            AdjustPassivesBarToUnit();
        }
    }
}
