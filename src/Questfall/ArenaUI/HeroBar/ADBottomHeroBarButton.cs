using Questfall.Arena.Controllers;
using Questfall.Foundation.Tweening;
using Questfall.Units.Abilities;

namespace Questfall.ArenaUI.HeroBar;

/// <summary>One active slot of the hero on the bar. A tap queues its ability, or first lets the player pick a target for it.</summary>
public sealed partial class ADBottomHeroBarButton : Component
{
    private ADBottomHeroBar bottomBar = null!;
    private int index;

    /// <summary>Lasts for as long as the button shows its ability.</summary>
    private Lifetime showing = new();
    private Lifetime? queued;

    /// <summary>Raised after every tap on an ability, whether or not it could be used.</summary>
    public event EventHandler? AbilityClicked;

    /// <summary>What happened last. Entering a state does not undo what the one before it shows.</summary>
    public enum State
    {
        CD,
        Queued,
        NoMana,
        Idle,
        TargetMode,
    }

    /// <summary>Null for an empty slot, and while the bar is empty.</summary>
    public ADAbility? Ability { get; private set; }

    public State CurrentState { get; private set; }

    public Button Button => field ??= Object.Get<Button>();

    private ADUnitController Caster => bottomBar.ADUnitController!;

    private bool HasMana => Ability is not null && Caster.Unit.Mana >= Ability.ManaCost;

    private bool IsReady => HasMana && Ability!.Cooldown <= 0;

    private State StateByMana => HasMana ? State.Idle : State.NoMana;

    /// <param name="bottomBar">The bar whose hero it serves.</param>
    /// <param name="index">The hero's active slot that it shows.</param>
    /// <param name="targetModeText">The notice that the bar's buttons share.</param>
    public void Init(ADBottomHeroBar bottomBar, int index, SceneObject targetModeText) =>
        (this.bottomBar, this.index, this.targetModeText) = (bottomBar, index, targetModeText);

    public void AssignAbility(ADAbility ability)
    {
        Wipe();
        if (ability.IsBlank)
        {
            SetButtonUnavailable();
            return;
        }

        Ability = ability;
        ShowAbility(ability);

        var hero = Caster.Unit;
        showing = Lifetime.Nested().EndWith(Caster.Lifetime);
        showing.Listen(Button.OnClick, OnAbilityClicked);
        showing.Listen<CustomEvents.DoubleEventArgs>(
            h => hero.ManaChanged += h, h => hero.ManaChanged -= h, (_, _) => TrySetState(StateByMana));
        showing.Listen<CustomEvents.DoubleEventArgs>(
            h => ability.CooldownSet += h, h => ability.CooldownSet -= h, (_, _) => TrySetState(State.CD, force: true));
        TrySetState(StateByMana, force: true);
        TrySetState(State.CD);

        // The order may have been given before the player looked at another hero.
        if (ability.Cooldown <= 0 && Caster.ActionQueueProcessor.IsQueued(ability.LookupID))
        {
            ShowQueuedUntilStarted(ability);
        }
    }

    /// <summary>Empties the button. Its target mode ends with it.</summary>
    public void Wipe()
    {
        showing.End();
        Ability = null;
        ShowNothing();
    }

    public void OnAbilityClicked()
    {
        if (IsTargeting)
        {
            OnStopTargetingMode();
        }
        else if (IsReady && Ability!.Targetable)
        {
            TrySetState(State.TargetMode);
        }
        else if (IsReady)
        {
            TryQueueAbility();
        }

        // The blackout and the notice are shared, so the bar must take them from another button first.
        AbilityClicked?.Invoke(this, EventArgs.Empty);
        if (CurrentState == State.TargetMode)
        {
            ArmTargets();
        }
    }

    public void TryQueueAbility()
    {
        if (Ability is not null && Caster.EnqueueAbility(Ability))
        {
            TrySetState(State.Queued, force: true);
        }
    }

    public void TrySetState(State state, bool force = false)
    {
        if (Ability is null || (!force && (state == CurrentState || (state == State.Idle && CurrentState == State.TargetMode))))
        {
            return;
        }

        switch (state)
        {
            case State.CD:
                SetAbilityCDVisuals(Ability.Cooldown);
                break;
            case State.Queued:
                ShowQueuedUntilStarted(Ability);
                break;
            case State.NoMana or State.Idle:
                SetManaAvailabilityVisuals(state == State.Idle);
                break;
            case State.TargetMode when !FindTargets(Ability):
                return;
        }

        CurrentState = state;
    }

    protected override void OnCreated()
    {
        var (trigger, squeeze) = (Object.Get<PointerTrigger>(), Object.Get<TweenScale>());
        Lifetime.Listen(trigger.PointerDown, () => squeeze.Scale(true));
        Lifetime.Listen(trigger.PointerUp, () => squeeze.Scale(false));
    }

    protected override void OnDeactivated()
    {
        sweep?.Cancel();
        Object.Get<TweenScale>().Reset();
    }

    private void ShowQueuedUntilStarted(ADAbility ability)
    {
        queued?.End();
        var waiting = queued = showing.Nested();
        var queue = Caster.ActionQueueProcessor;
        waiting.Listen<CustomEvents.ActionProcessedEventArgs>(h => queue.ActionStarting += h, h => queue.ActionStarting -= h, (_, e) =>
        {
            if (e.Action.UID == ability.UID)
            {
                waiting.End();
            }
        });

        QueuedParticles.SetShown(true);
        waiting.OnEnd(() => QueuedParticles.SetShown(false));
    }
}
