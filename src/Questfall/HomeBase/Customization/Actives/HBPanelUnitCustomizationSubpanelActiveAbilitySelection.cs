/*
 * Runs the page where a hero's active abilities are read and a new one is taken. SubpanelOpened
 * dresses the slots for the selected hero; a tap goes through OnSlotTapped to the slot, which, if
 * open, fetches its candidates and calls back ShowPotentialActiveAbilitiesToChooseFrom to deal
 * them onto the cards. A tap on a card goes to Select, and TakeCandidate then writes the choice to
 * the hero. The two selected fields carry the state between these steps, and ClearSelection
 * empties both. Init must run before the page opens, because the slots get their hero through
 * parentCtrl.
 */
using Questfall.Engine.Particles;
using Questfall.Foundation.Tweening;
using Questfall.Units;
using Questfall.Units.Abilities;
using SlotStatus = Questfall.HomeBase.Customization.Actives.HBUnitCustomizeActiveAbilitySlot.SlotStatus;

namespace Questfall.HomeBase.Customization.Actives;

/// <summary>The page on which the player reads a hero's active abilities, and takes one of three for a slot that has opened.</summary>
public sealed class HBPanelUnitCustomizationSubpanelActiveAbilitySelection : Component
{
    /// <summary>The fireworks go off just before the balls of light burst.</summary>
    private const float FireworksDelayFactor = 0.9f;

    private HBPanelUnitCustomizationController parentCtrl = null!;
    private List<HBUnitCustomizeActiveAbilitySlot> unitEquippedActiveAbilitySlots = [];
    private List<HBUnitCustomizePotentialActiveAbilitySlot> potentialActiveAbilitySlots = [];
    private HBUnitCustomizeActiveAbilitySlot? selectedActiveAbility;
    private HBUnitCustomizePotentialActiveAbilitySlot? selectedPotentialActiveAbility;
    private Routine? fireworksRoutine;

    public RectObject SubpanelActiveAbilitySelect => this.RectObject;

    [Authored]
    public required DetailView HighlightedAbility { get; init; }

    [Authored]
    public required Button TakePotentialAbilityButton { get; init; }

    /// <summary>The candidates with all that goes with them.</summary>
    [Authored]
    public required SceneObject Showing { get; init; }

    /// <summary>Stands in for <see cref="Showing"/>, and says where the next ability comes from.</summary>
    [Authored]
    public required SceneObject Advice { get; init; }

    /// <summary>Stands where the take button will appear.</summary>
    [Authored]
    public required SceneObject Rules { get; init; }

    /// <summary>The light that rises behind the candidates.</summary>
    [Authored]
    public required TweenBase BottomBarGradient { get; init; }

    [Authored]
    public required ParticleSystem Fireworks { get; init; }

    public void Init(HBPanelUnitCustomizationController controller) => parentCtrl = controller;

    public void SubpanelOpened()
    {
        ClearSelection();
        AdjustActivesBarToUnit();
    }

    public void SubpanelClosed() => ClearSelection();

    /// <summary>
    /// Needs a selected hero. The slots come first, because the advice below is worked out from the
    /// status that Init gives them.
    /// </summary>
    public void AdjustActivesBarToUnit()
    {
        // The hero's first slot holds its basic attack.
        foreach (var (position, slot) in unitEquippedActiveAbilitySlots.Index())
        {
            slot.Init(this, parentCtrl.SelectedUnit!, position + 1);
        }

        (Advice.FirstPart<Image>().Sprite, Advice.FirstPart<Label>().Text) = NextAbilityAdvice();
    }

    public void HighlightAbility(AbilityBase? ability)
    {
        HighlightedAbility.Object.SetActive(ability is not null);
        HighlightedAbility.Show(ability);
    }

    public void ShowPotentialActiveAbilitiesToChooseFrom()
    {
        Advice.SetActive(false);
        Showing.SetActive(true);
        // The first card's ball sets the time for the whole row: if it lasts 2 seconds, the
        // fireworks start after 1.8.
        fireworksRoutine = StartRoutine(SpawnFireworksFX(potentialActiveAbilitySlots[0].FXParticle.Duration * FireworksDelayFactor));
        BottomBarGradient.ToggleTween();
        // Zip pairs in order and stops at the shorter list, so a card without a candidate stays
        // covered, as the reset left it.
        foreach (var (place, ability) in potentialActiveAbilitySlots.Zip(selectedActiveAbility!.PotentialAbilities))
        {
            place.Init(ability);
        }
    }

    public void ResetPotentialAbilitySlots()
    {
        // Stopped before the particles are cleared, or a launch still waiting out its delay would
        // go off over the emptied page.
        fireworksRoutine?.Stop();
        Fireworks.Stop();
        Fireworks.Clear();
        BottomBarGradient.Reset();
        potentialActiveAbilitySlots.ForEach(place => place.Reset());
        Select(candidate: null);
        Showing.SetActive(false);
        Advice.SetActive(true);
    }

    public IEnumerable<Wait> SpawnFireworksFX(float delay)
    {
        yield return Wait.Seconds(delay);
        Fireworks.Play();
    }

    protected override void OnCreated()
    {
        // The order found here fixes which ability each slot shows, since AdjustActivesBarToUnit
        // counts positions. Hidden ones are included because the page is built hidden.
        unitEquippedActiveAbilitySlots = Object.Query<HBUnitCustomizeActiveAbilitySlot>().IncludingHidden().ToList();
        foreach (var slot in unitEquippedActiveAbilitySlots)
        {
            slot.Button.OnClick.Add(() => OnSlotTapped(slot));
        }

        potentialActiveAbilitySlots = Object.Query<HBUnitCustomizePotentialActiveAbilitySlot>().IncludingHidden().ToList();
        foreach (var place in potentialActiveAbilitySlots)
        {
            place.Button.OnClick.Add(() => Select(place));
        }

        TakePotentialAbilityButton.OnClick.Add(TakeCandidate);
    }

    /// <summary>
    /// Speaks of the first slot that holds no ability yet. With slots 1 and 2 assigned and slot 3
    /// locked, it names the level at AbilityUnlockLevels[3].
    /// </summary>
    private (Sprite Icon, string Text) NextAbilityAdvice() =>
        unitEquippedActiveAbilitySlots.Find(slot => slot.Status != SlotStatus.Assigned) switch
        {
            null => (Icons.Check, "This hero has learned\nall the abilities it can."),
            { Status: SlotStatus.Unlocked } => (Icons.Plus, "Tap an open slot to choose\nfrom three new abilities."),
            var next => (Icons.Lock, $"The next slot opens at level {Hero.AbilityUnlockLevels[next.Index]}.\nLevels are won in the Arena."),
        };

    /// <summary>
    /// A second tap on the chosen slot is dropped, as it would cover the cards and start their
    /// reveal again. A locked slot is let through, so that each tap nudges its caption anew.
    /// </summary>
    private void OnSlotTapped(HBUnitCustomizeActiveAbilitySlot slot)
    {
        if (parentCtrl.EditedUnit is null || (slot == selectedActiveAbility && slot.Status != SlotStatus.Locked))
        {
            return;
        }

        ClearSelection();
        // Set before OnSelect, which for an open slot calls back into this page, where the
        // candidates are read from this field.
        selectedActiveAbility = slot;
        slot.OnSelect();
    }

    private void Select(HBUnitCustomizePotentialActiveAbilitySlot? candidate)
    {
        selectedPotentialActiveAbility?.OnUnselect();
        selectedPotentialActiveAbility = candidate;
        candidate?.OnSelect();
        HighlightAbility(candidate?.Ability);
        TakePotentialAbilityButton.Object.SetActive(candidate is not null);
        Rules.SetActive(candidate is null);
    }

    /// <summary>
    /// Does nothing unless both a slot and a card are chosen. ClearSelection empties both at the
    /// end, so a further click cannot take the ability twice.
    /// </summary>
    private void TakeCandidate()
    {
        if (selectedActiveAbility is not { } slot || selectedPotentialActiveAbility?.Ability is not { } ability)
        {
            return;
        }

        slot.Hero.ReplaceActiveAbility(ability, slot.Ability);
        slot.Hero.Save();
        ClearSelection();
        // The slots read the hero's abilities again, which turns this one from Unlocked to
        // Assigned; otherwise a tap would still offer its candidates.
        AdjustActivesBarToUnit();
    }

    private void ClearSelection()
    {
        ResetPotentialAbilitySlots();
        selectedActiveAbility?.OnUnselect();
        selectedActiveAbility = null;
    }
}
