/*
 * Drives an enemy from its first choice of ability to its removal. QueueOwnChoice waits for a
 * usable ability and tries to queue it; when that action ends or fails, the base class starts the
 * next choice. Death pays loot, money and experience into the area's progress, frees the spot, and
 * returns the figure to the pool after the death effect.
 */
using Questfall.Arena.Actions;
using Questfall.Arena.Effects;
using Questfall.Arena.Views;
using Questfall.Units;
using Questfall.Units.Abilities;
using Questfall.Units.Entities;

namespace Questfall.Arena.Controllers;

/// <summary>An enemy in battle. It chooses its own abilities, and leaves its loot and its spot the moment it falls.</summary>
public sealed class ADEnemyController : ADUnitController
{
    private const int QueueTries = 11;
    private const float ChooseAgainDelay = 0.25f;

    /// <summary>From this share of its mana on, an enemy favours its dearest abilities.</summary>
    private const float PlentyOfMana = 0.7f;

    /// <summary>Raised when the chosen ability was refused again and again. The enemy then chooses anew.</summary>
    public event EventHandler<CustomEvents.ActionProcessedEventArgs>? QueueAbilityFailed;

    public Enemy Enemy => (Enemy)Unit;

    /// <summary>Lets loot jump out of the enemy. It is only for show.</summary>
    public void ShowDrops(IReadOnlyList<IGameItem> loot)
    {
        var arena = Area.SceneController;
        foreach (var item in loot)
        {
            var model = item is PassiveAbility ? arena.ADDefaultResources.AbilityDropModel : arena.ADDefaultResources.ItemDropModel;
            var parent = arena.GetRuntimeParent(SceneControllerBase.RuntimeParentType.Other);
            var drop = Pool.Instantiate(model, parent, position: Object.Position, setActive: true).Get<ADDroppedGameItem>();
            drop.SetGameItem(item);
            drop.SetSortingLayers(
                UnitFXHandler.SortingLayer.Foreground, ADUnitFXHandler.CurrentLastSortingOrderIndex, incrementChildren: true);
            drop.StartTweens();
        }
    }

    protected override void SetupAutoAttackGenerator()
    {
        // Subscribed before the base call starts the first choice, so that a failure of that
        // choice is heard too.
        QueueAbilityFailed += (_, _) => ChooseAgain();
        base.SetupAutoAttackGenerator();
    }

    /// <summary>
    /// Matching by LookupID also recognises an ability over time, which is queued as a copy and not
    /// as the slot's own object.
    /// </summary>
    protected override bool IsOwnChoice(ICommand action) => Unit.ActiveAbilities.Any(ability => ability.LookupID == action.LookupID);

    protected override IEnumerable<Wait> QueueOwnChoice()
    {
        ActiveAbility? ability;
        while ((ability = ChooseAbility()) is null)
        {
            yield return Wait.Seconds(ChooseAgainDelay);
        }

        yield return Wait.For(TryQueueAbilityContinously(ability));
    }

    protected override IEnumerable<Wait> TryQueueAbilityContinously(ActiveAbility ability)
    {
        // Tries once a frame. The eleventh refusal, after ten waits, raises the event, whose
        // handler stops this routine and starts a new choice.
        for (var tries = 1; !EnqueueAbility(ability); tries++)
        {
            if (tries == QueueTries)
            {
                QueueAbilityFailed?.Invoke(this, new() { Action = ability });
                yield break;
            }

            yield return Wait.NextFrame;
        }
    }

    /// <summary>
    /// This method has no yield of its own, so loot, progress and spot are settled as soon as
    /// TakeDamage calls it. The steps in base.Die run only when the returned sequence is stepped
    /// through.
    /// </summary>
    protected override IEnumerable<Wait> Die()
    {
        var drops = Enemy.GetDrops(1, 1, 1);
        List<IGameItem> loot = [.. drops.Items, .. drops.Abilities];
        ShowDrops(loot);

        var progress = Area.AreaProgressInfo;
        progress.AddAccumulatedLoot(loot);
        progress.AddAccumulatedMoney(drops.Money);
        progress.AddAccumulatedExp(drops.Exp);

        OwnTeam.OnUnitDied(this, freeSpawnpoint: true);
        return base.Die();
    }

    /// <summary>
    /// The base method is not called, so the state stays Dying and UnitDied is not raised. Leaving
    /// the battle first ends the listeners before the pool can reuse the figure.
    /// </summary>
    protected override void OnDeathEffectEnded()
    {
        LeaveBattle();
        Pool.Despawn(Object);
    }

    private ActiveAbility? ChooseAbility()
    {
        var usable = Unit.ActiveAbilities.Where(slot => !slot.IsBlank && slot.Cooldown <= 0 && Unit.Mana >= slot.ManaCost).ToList();
        // With 100 maximum mana, costs are ignored below 70. From 70 on, abilities costing 30 and
        // 10 get the weights 30 and 10.
        return Unit.Mana < PlentyOfMana * Unit.MaxMana ? usable.PickRandom() : usable.PickWeightedRandom(ability => (int)ability.ManaCost);
    }
}
