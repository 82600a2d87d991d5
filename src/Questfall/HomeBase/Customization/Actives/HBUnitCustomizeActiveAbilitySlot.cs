/*
 * Shows one active slot of a hero and decides what a tap on it does. Init derives the status from
 * the hero's level and ability and dresses the slot to match; OnSelect then acts on that status: a
 * locked slot nudges its caption, an open one offers candidates, a filled one shows its
 * description. Init must come first, and again after the hero or its abilities change, because the
 * status is not worked out anywhere else.
 */
using Questfall.Foundation.Tweening;
using Questfall.Units;
using Questfall.Units.Abilities;

namespace Questfall.HomeBase.Customization.Actives;

/// <summary>One of a hero's four active slots besides the basic attack.</summary>
public sealed class HBUnitCustomizeActiveAbilitySlot : CustomizeSlot
{
    private HBPanelUnitCustomizationSubpanelActiveAbilitySelection subpanelActiveAbilitySelectionCtrl = null!;

    /// <summary>What a tap on the slot leads to.</summary>
    public enum SlotStatus
    {
        /// <summary>Holds an ability, for good.</summary>
        Assigned,

        /// <summary>Empty and open.</summary>
        Unlocked,
        Locked,
    }

    public Hero Hero { get; private set; } = null!;

    /// <summary>From 1 to 4.</summary>
    public int Index { get; private set; }

    /// <summary>A blank while the slot is empty.</summary>
    public ActiveAbility Ability { get; private set; } = null!;

    /// <summary>Read afresh from the save whenever the open slot is tapped.</summary>
    public ActiveAbility[] PotentialAbilities { get; private set; } = [];

    public SlotStatus Status { get; private set; }

    private Image AbilityIcon => field ??= Object.Part<Image>("skill icon");

    private Image LockIcon => field ??= Object.Part<Image>("lock icon");

    private Image PlusIcon => field ??= Object.Part<Image>("plus icon");

    private TweenBase NameTagTweener => field ??= Object.Part<TweenBase>("name tag");

    /// <summary>
    /// Built anew on each use, so it follows the hero and index of the latest Init and reaches that
    /// hero's own save entry.
    /// </summary>
    private CandidateDraw Candidates => new(Hero, Index);

    public void Init(HBPanelUnitCustomizationSubpanelActiveAbilitySelection subpanel, Hero hero, int index)
    {
        (subpanelActiveAbilitySelectionCtrl, Hero, Index, Ability) = (subpanel, hero, index, hero.ActiveAbilities[index]);
        var level = Hero.AbilityUnlockLevels[index];
        // The level is tested first, so a slot below it is Locked whatever it holds. If it opens
        // at level 10, a hero of level 9 gets Locked; one of level 10 gets Unlocked with a blank
        // and Assigned with an ability.
        Status = hero.Level < level ? SlotStatus.Locked : Ability.IsBlank ? SlotStatus.Unlocked : SlotStatus.Assigned;

        var (icon, caption) = Status switch
        {
            SlotStatus.Locked => (LockIcon, $"Level <color=red>{level}</color> required"),
            SlotStatus.Unlocked => (PlusIcon, "<b>ABILITY AVAILABLE!</b>"),
            _ => (AbilityIcon, Ability.Name),
        };
        SetIconGOActive(icon);
        Object.Part<SlotView>("frame").Show(Status == SlotStatus.Assigned ? Ability : null);
        Object.Part<Label>("name tag").Text = caption;
        IsHighlighted = false;
        StopNudge();
    }

    public void SetIconGOActive(Image iconGO)
    {
        foreach (var icon in (Image[])[AbilityIcon, LockIcon, PlusIcon])
        {
            icon.Object.SetActive(icon == iconGO);
        }
    }

    public void OnSelect()
    {
        IsHighlighted = Status != SlotStatus.Locked;
        switch (Status)
        {
            case SlotStatus.Locked:
                // A repeated tap starts the nudge from rest; two running at once would toggle the
                // same tween against each other.
                StopNudge();
                StartRoutine(Nudge());
                break;
            case SlotStatus.Unlocked:
                GetAndShowPotentialActiveAbilitiesToChooseFrom();
                break;
            default:
                // The hero may have grown since the description was written.
                Ability.SetDescription();
                subpanelActiveAbilitySelectionCtrl.HighlightAbility(Ability);
                break;
        }
    }

    public void OnUnselect() => IsHighlighted = false;

    public void GetAndShowPotentialActiveAbilitiesToChooseFrom()
    {
        // Saved candidates win over a new draw, and a new draw is saved before it is shown, so
        // leaving the page and coming back gives the same three. If the draw is empty, nothing is
        // saved, the advice stays up, and the next tap draws again.
        Load();
        if (PotentialAbilities.Length == 0)
        {
            PotentialAbilities = Candidates.Draw();
            if (PotentialAbilities.Length == 0)
            {
                return;
            }

            Save();
        }

        subpanelActiveAbilitySelectionCtrl.ShowPotentialActiveAbilitiesToChooseFrom();
    }

    public void Save() => Candidates.Save(PotentialAbilities);

    public void Load() => PotentialAbilities = Candidates.Load();

    /// <summary>
    /// Toggles the caption's tween one way, waits for it to end, then toggles it back.
    /// </summary>
    private IEnumerable<Wait> Nudge()
    {
        yield return Wait.For(NameTagTweener.Toggled());
        NameTagTweener.ToggleTween();
    }

    private void StopNudge()
    {
        StopAllRoutines();
        NameTagTweener.Reset();
    }
}
