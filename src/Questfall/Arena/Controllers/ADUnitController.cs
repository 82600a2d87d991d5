using Questfall.Arena.Actions;
using Questfall.Arena.Areas;
using Questfall.Arena.Formation;
using Questfall.Arena.Views;
using Questfall.Foundation.Taps;
using Questfall.Units;

namespace Questfall.Arena.Controllers;

/// <summary>
/// The brain of one unit in a battle. Every spawn makes a new one, and its <see cref="Component.Lifetime"/> is the unit's
/// battle: heroes and pooled figures outlive it, so whatever the battle puts on them ends with that lifetime.
/// </summary>
public abstract partial class ADUnitController : UnitController
{
    public event EventHandler? UnitClicked;

    /// <summary>What a unit is doing in its battle.</summary>
    public enum State
    {
        NOSTATE,
        Idling,
        InAction,
        Stunned,

        /// <summary>From the killing blow until the death effect has played.</summary>
        Dying,
        Dead,

        /// <summary>Asking for it revives the unit, which leaves it in no particular state.</summary>
        Reviving,
    }

    public State CurrentState { get; private set; }

    /// <summary>Actions wait while this is false.</summary>
    public bool CanAct => CurrentState is State.NOSTATE or State.Idling or State.InAction;

    /// <summary>Dying or dead. Only a revive ends it.</summary>
    public bool IsDown => CurrentState is State.Dying or State.Dead;

    /// <summary>False while the unit spawns, and while it is down.</summary>
    public bool Targetable { get; set; }

    public bool HasSpawned { get; private set; }

    public ADSpawnpoint Spawnpoint { get; private set; } = null!;

    public ArenaTeam OwnTeam { get; private set; } = null!;

    public ArenaTeam EnemyTeam => OwnTeam.Opponents;

    public ADArea Area => OwnTeam.Area;

    public ADUnitActionQueueProcessor ActionQueueProcessor { get; private set; } = null!;

    public ADUnitFXHandler ADUnitFXHandler => (ADUnitFXHandler)UnitFXHandler;

    /// <summary>Puts the unit into the battle. It starts to fight when its spawn effect has ended.</summary>
    public void Init(UnitBase unit, ADSpawnpoint spawnpoint, ArenaTeam ownTeam)
    {
        Init(unit);
        Spawnpoint = spawnpoint;
        OwnTeam = ownTeam;
        ActionQueueProcessor = new ADUnitActionQueueProcessor(this, autoStart: false);

        var view = Object.Get<ADUnitFXHandler>();
        UnitFXHandler = view;
        view.Init(this);
        SetupUnit();

        foreach (var ability in unit.PassiveAbilities)
        {
            ability.ADInit(this);
        }

        foreach (var ability in unit.ActiveAbilities)
        {
            ability.ADInit(this);
        }

        foreach (var item in unit.WornItems.Values)
        {
            item?.ADInit(this);
        }

        Lifetime.Listen(h => view.UnitSpawned += h, h => view.UnitSpawned -= h, OnUnitSpawned);
        Lifetime.Listen(h => Area.Left += h, h => Area.Left -= h, OnAreaLeft);
        OnPlaced();
    }

    /// <summary>
    /// Changes the state, unless the unit is stunned or down: ticks and procs still run then, and must not wake it.
    /// </summary>
    /// <returns>Whether the change was made.</returns>
    public bool SetState(State state)
    {
        if (state == State.Reviving)
        {
            Revive();
        }
        else if (CanAct)
        {
            CurrentState = state;
        }
        else
        {
            return false;
        }

        return true;
    }

    public virtual void OnHitboxClicked() => UnitClicked?.Invoke(this, EventArgs.Empty);

    protected override void OnCreated()
    {
        base.OnCreated();
        var hitbox = Object.Part<ClickCatcher>("Click Hitbox");
        Lifetime.Listen(hitbox.OnClick, OnHitboxClicked);
    }

    /// <summary>The last step of <see cref="Init(UnitBase, ADSpawnpoint, ArenaTeam)"/>.</summary>
    protected virtual void OnPlaced()
    {
    }

    /// <summary>Readies the unit to fight, at its placement and at every revive.</summary>
    protected virtual void SetupUnit()
    {
        CurrencyUnitTotalDamage = Unit.TotalDamageDone;
        DisableAttacks = true;
    }

    /// <summary>
    /// Takes the unit out of the battle at once. The controller itself lasts until the end of the frame, and by then the
    /// pool may have handed its figure to another unit.
    /// </summary>
    protected virtual void LeaveBattle()
    {
        Targetable = false;
        DisableAttacks = true;
        ClearStatusEffects();
        StopAllRoutines();
        Lifetime.End();
        Destroy();
    }

    private void OnUnitSpawned(object? sender, EventArgs e)
    {
        SetupAutoAttackGenerator();
        HasSpawned = true;
        DisableAttacks = false;
    }

    private void OnAreaLeft(object? sender, EventArgs e)
    {
        LeaveBattle();
        Object.Destroy();
    }
}
