/*
 * Draws one line-up slot from two pieces of state, its status and the hero in it. Init gives the
 * slot its line and index; the status methods and AssignHero then go through Show, which redraws
 * icons, face, level and frame together. Selection is kept apart from this, in OnSelect and
 * OnUnSelect, and the squeeze follows the pointer triggers wired up in OnCreated. Init clears the
 * hero without redrawing, so a status call has to follow it.
 */
using Questfall.Arena.Formation;
using Questfall.ArenaUI.Cards;
using Questfall.Engine.Particles;
using Questfall.Foundation.Tweening;
using Questfall.Units;

namespace Questfall.ArenaUI.Setup.LineUp;

/// <summary>One place in a battle line: out of use, for sale, empty, or taken by a hero.</summary>
public sealed class ADTeamSetupSlot : Component
{
    /// <summary>Whether the player owns the slot, or can buy it.</summary>
    public enum Status
    {
        Locked,
        Unlocked,
        Purchasable,
    }

    public Button Button { get; private set; } = null!;

    /// <summary>Plays while the slot is selected.</summary>
    public ParticleSystem ParticleOutliner => field ??= Object.Query<ParticleSystem>().IncludingHidden().Single();

    public BattleLine.LineType BattleLineType { get; private set; }

    /// <summary>Its place in the line, from 1.</summary>
    public int Index { get; private set; }

    public Hero? Unit { get; private set; }

    public Status SlotStatus { get; private set; }

    private SceneObject LockIcon => field ??= Object.Part("lock");

    private SceneObject GoldIcon => field ??= Object.Part("gold");

    private SceneObject PlusIcon => field ??= Object.Part("plus");

    private Image FaceIcon => field ??= Object.Part<Image>("icon face");

    public void Init(BattleLine.LineType battleLineType, int index)
    {
        (BattleLineType, Index, Unit) = (battleLineType, index, null);
        Button.Interactable = true;
    }

    public void LockSlot() => Show(Status.Locked);

    public void UnlockSlot() => Show(Status.Unlocked);

    public void SlotPurchasable() => Show(Status.Purchasable);

    /// <summary>The hero list's Remove entry empties the slot.</summary>
    public void AssignHero(Hero hero)
    {
        // The Remove entry arrives as a Hero and is told apart only by its LookupID. Unit has to
        // be settled before UnlockSlot, because Show reads it.
        Unit = hero.LookupID == GenericHeroSlot.RemoveID ? null : hero;
        UnlockSlot();
        OnUnSelect();
    }

    public void OnSelect()
    {
        Object.Part("selection").SetActive(true);
        ParticleOutliner.Play();
    }

    public void OnUnSelect()
    {
        Object.Part("selection").SetActive(false);
        ParticleOutliner.Stop();
        ParticleOutliner.Clear();
    }

    /// <summary>Squeezes the slot while it is pressed.</summary>
    public void OnInteract(bool value) => Object.Get<TweenScale>().Scale(value);

    protected override void OnCreated()
    {
        // Init and outside callers rely on Button, so a slot without one fails here at creation
        // rather than at its first use.
        Button = Object.Query<Button>().FirstOrDefault() ?? throw new InvalidOperationException("No button?");
        var trigger = Object.Get<PointerTrigger>();
        trigger.PointerDown.Add(() => OnInteract(true));
        trigger.PointerUp.Add(() => OnInteract(false));
    }

    /// <summary>
    /// A slot that was hidden while selected comes back unselected.
    /// </summary>
    protected override void OnActivated() => OnUnSelect();

    private void Show(Status status)
    {
        SlotStatus = status;
        LockIcon.SetActive(status == Status.Locked);
        GoldIcon.SetActive(status == Status.Purchasable);
        PlusIcon.SetActive(status == Status.Unlocked && Unit is null);
        FaceIcon.Object.SetActive(Unit is not null);
        FaceIcon.Sprite = Unit?.FaceIllustrationSprite;
        Object.Part<Label>("level tag").Text = $"Lv {Unit?.Level}";
        // A hero's rarity decides the frame before the status is considered. Without a hero,
        // Unlocked gives the Leaf frame, while Locked and Purchasable both give EmptySlot.
        Object.Get<Image>().Sprite = Unit is not null ? Art.SlotFor(Unit.Rarity)
            : status == Status.Unlocked ? Art.Slot(SlotTier.Leaf)
            : Art.EmptySlot;
    }
}
