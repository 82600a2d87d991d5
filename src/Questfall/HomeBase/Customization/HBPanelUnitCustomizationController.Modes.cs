/*
 * Moves the panel from one page to another as routines that wait for the slides. The tab methods
 * go through Request, which starts a routine; that waits for SwitchMode and then fills the new
 * page. SwitchMode lets the old page leave, sets CurrentMode and brings the new page in, and
 * Mode.NONE stands for a closed panel. CurrentMode is the state that Leave and Enter both read, so
 * the moment it changes matters.
 */
using Questfall.Foundation.Tweening;

namespace Questfall.HomeBase.Customization;

// The panel's pages, and the switch from one to the next.
public sealed partial class HBPanelUnitCustomizationController
{
    private SceneObject modeButtons = null!;
    private SceneObject backToUnitSelectMode = null!;
    private TweenBase windowSlide = null!;
    private Routine? switching;

    /// <summary>The page that the panel shows.</summary>
    public enum Mode
    {
        /// <summary>
        /// The default, so CurrentMode starts as closed. The order of the values counts:
        /// PaintModeButtons compares them and adds tab positions to them.
        /// </summary>
        NONE,
        UnitSelect,
        SelectActiveAbilities,
        CustomizePassiveAbilities,
        CustomizeEquipment,
    }

    /// <summary>Changes once the old page has slid out.</summary>
    public Mode CurrentMode { get; private set; }

    /// <summary>While a page slides out, requests for another are ignored.</summary>
    public bool IsSwitching => switching is { IsRunning: true };

    public void SelectActiveAbilitiesMode() => Request(Mode.SelectActiveAbilities, DoSelectActiveAbilitiesMode());

    public void ConfigPassiveAbilitiesMode() => Request(Mode.CustomizePassiveAbilities, DoConfigPassiveAbilitiesMode());

    public void ConfigEquipmentMode() => Request(Mode.CustomizeEquipment, DoConfigEquipmentMode());

    private static List<TweenBase> TweensOf(SceneObject page) =>
        [.. page.Children.SelectMany(child => child.Components).OfType<TweenBase>()];

    /// <summary>Tweens the direct children of a page in or out, and lasts as long as the slowest of them.</summary>
    private static IEnumerable<Wait> TweenAndWait(SceneObject parent, bool value)
    {
        var tweens = TweensOf(parent);
        tweens.ForEach(tween => tween.Tween(value));
        // Waits on the tween with the longest MoveInDuration, in both directions. A page without
        // tweens on its direct children would leave nothing to wait for, and MaxBy would give
        // null.
        yield return Wait.For(tweens.MaxBy(tween => tween.MoveInDuration)!.Played(value));
    }

    private void FindModeParts()
    {
        modeButtons = PanelCustomizeUnits.Part("mode buttons");
        backToUnitSelectMode = PanelCustomizeUnits.Part("Return to Unit select Button");
        windowSlide = PanelCustomizeUnits.Part<TweenBase>("window");
    }

    /// <summary>
    /// The steps are an iterator, whose body does not run until the routine starts, so a refused
    /// request changes nothing.
    /// </summary>
    private void Request(Mode newMode, IEnumerable<Wait> steps)
    {
        if (EditedUnit is not null && CurrentMode != newMode)
        {
            switching = StartRoutine(steps);
        }
    }

    private IEnumerable<Wait> DoSelectActiveAbilitiesMode()
    {
        yield return Wait.For(SwitchMode(Mode.SelectActiveAbilities));
        // Filled only after the switch, when the old page is gone and this one is active.
        subpanelActiveAbilitySelectionController.SubpanelOpened();
    }

    private IEnumerable<Wait> DoConfigPassiveAbilitiesMode()
    {
        yield return Wait.For(SwitchMode(Mode.CustomizePassiveAbilities));
        AdjustPassivesBarToUnit();
    }

    private IEnumerable<Wait> DoConfigEquipmentMode()
    {
        yield return Wait.For(SwitchMode(Mode.CustomizeEquipment));
        PopulateEquipmentSlots();
    }

    private IEnumerable<Wait> CloseAfter(Routine? earlierSwitch)
    {
        // Lets a running switch finish first; otherwise both would change CurrentMode and the
        // pages at the same time.
        if (earlierSwitch is { IsRunning: true })
        {
            yield return Wait.For(earlierSwitch);
        }

        windowSlide.Tween(false);
        yield return Wait.For(SwitchMode(Mode.NONE));
    }

    private IEnumerable<Wait> SwitchMode(Mode newMode)
    {
        PaintModeButtons(newMode);
        // With an old page, that page slides out first. Without one the panel was closed, so the
        // whole window is shown and slid in, unless the target is NONE too.
        if (SubpanelOf(CurrentMode) is { } oldPage)
        {
            yield return Wait.For(Leave(oldPage));
        }
        else if (newMode != Mode.NONE)
        {
            PanelCustomizeUnits.SetActive(true);
            windowSlide.Tween(true);
        }

        // Changed between the two calls: Leave must still see the old mode to tidy up after it,
        // and Enter must see the new one.
        CurrentMode = newMode;
        Enter(SubpanelOf(newMode));
    }

    /// <summary>
    /// The abilities page is cleared before it slides, which stops its effects; the passive
    /// highlight goes only after the slide. The equipment highlight is left alone here and dropped
    /// when the panel closes.
    /// </summary>
    private IEnumerable<Wait> Leave(SceneObject page)
    {
        if (CurrentMode == Mode.SelectActiveAbilities)
        {
            subpanelActiveAbilitySelectionController.SubpanelClosed();
        }

        yield return Wait.For(TweenAndWait(page, false));

        if (CurrentMode == Mode.CustomizePassiveAbilities)
        {
            DropPassiveHighlight();
        }

        page.SetActive(false);
    }

    private void Enter(SceneObject? page)
    {
        var showsHero = CurrentMode is not (Mode.NONE or Mode.UnitSelect);
        modeButtons.SetActive(showsHero);
        backToUnitSelectMode.SetActive(showsHero);

        if (page is null)
        {
            DropEquipmentHighlight();
            PanelCustomizeUnits.SetActive(false);
            return;
        }

        // Nobody waits for the way in: the page is filled while it slides.
        page.SetActive(true);
        TweensOf(page).ForEach(tween => tween.Tween(true));
    }

    private void PaintModeButtons(Mode chosen)
    {
        // NONE and UnitSelect come before the tabbed modes and have no tab to paint.
        if (chosen < Mode.SelectActiveAbilities)
        {
            return;
        }

        foreach (var (position, tab) in modeButtons.Children.Index())
        {
            // Position 0 gives SelectActiveAbilities, 1 CustomizePassiveAbilities and 2
            // CustomizeEquipment; the tab that equals the chosen mode turns violet.
            PushButton.Paint(tab.Get<Button>(), Mode.SelectActiveAbilities + position == chosen ? ButtonColor.Violet : ButtonColor.Wood);
        }
    }

    private SceneObject? SubpanelOf(Mode mode) => mode switch
    {
        Mode.UnitSelect => subpanelUnitSelect,
        Mode.SelectActiveAbilities => subpanelActiveAbilitySelectionController.SubpanelActiveAbilitySelect,
        Mode.CustomizePassiveAbilities => subpanelPassiveAbilityCustomization,
        Mode.CustomizeEquipment => subpanelEquipmentCustomization,
        _ => null,
    };
}
