/*
 * Presents one candidate as a covered card that uncovers itself after a delay. Init resets the
 * card, fills it, and starts the light and the delayed fade together; when the fader reports that
 * it has faded, the listener from OnCreated makes the button tappable.
 */
using Questfall.Engine.Particles;
using Questfall.Foundation.Tweening;
using Questfall.Units.Abilities;

namespace Questfall.HomeBase.Customization.Actives;

/// <summary>The place of one candidate: a covered card, which can be tapped once a ball of light has burned its cover away.</summary>
public sealed class HBUnitCustomizePotentialActiveAbilitySlot : CustomizeSlot
{
    private const float CoverDelayFactor = 1.25f;

    private Routine? delayedBlockerFadeRoutine;

    public ParticleSystem FXParticle => field ??= Object.Part<ParticleSystem>("lightball");

    public ActiveAbility? Ability { get; private set; }

    private TweenAlpha BlockerImageFader => field ??= Object.Part<TweenAlpha>("blocker image");

    private List<TweenBase> Tweeners => field ??= Object.Query<TweenBase>().IncludingHidden().ToList();

    public void Init(ActiveAbility ability)
    {
        Reset();
        Ability = ability;
        Object.Part<SlotView>("frame").Show(ability);
        Object.Part<Label>("name tag").Text = ability.Name;

        // The fade starts at 1.25 times the difference of the two durations: a ball of 2 seconds
        // and a fade of 0.4 give 1.6 × 1.25 = 2 seconds.
        delayedBlockerFadeRoutine = StartRoutine(DelayedBlockerFade((FXParticle.Duration - BlockerImageFader.Duration) * CoverDelayFactor));
        FXParticle.Play();
        Tweeners.ForEach(tween => tween.Tween(true));
    }

    public void Reset()
    {
        // Stopped first, or a fade still waiting would later uncover the emptied card and open its
        // button.
        delayedBlockerFadeRoutine?.Stop();
        Tweeners.ForEach(tween => tween.Reset());
        BlockerImageFader.Reset();
        FXParticle.Stop();
        FXParticle.Clear();
        OnUnselect();
        Button.Interactable = false;
    }

    public void OnSelect() => IsHighlighted = true;

    public void OnUnselect() => IsHighlighted = false;

    public IEnumerable<Wait> DelayedBlockerFade(float delay)
    {
        yield return Wait.Seconds(delay);
        BlockerImageFader.StartLerp(reverse: false);
    }

    protected override void OnCreated() =>
        Lifetime.Listen(h => BlockerImageFader.Faded += h, h => BlockerImageFader.Faded -= h, (_, _) => Button.Interactable = true);
}
