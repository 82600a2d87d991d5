/*
 * Plays each shipped ability and item in a battle of three against three and measures what its
 * instructions change. Actives are cast by the hero directly, while passives and items go through
 * Trigger, which puts them on outside the battle and then performs the action they count. On both
 * ways Watch attaches an EffectWatch to each instruction before it runs, and AssertTookEffect
 * compares the sums with the ability's numbers afterwards. The battle belongs to one test case and
 * is disposed with it.
 */
using Questfall.Arena.Controllers;
using Questfall.Playtest.Driving;
using Questfall.Tests.Arena;
using Questfall.Tests.Units;
using Questfall.Units;
using Questfall.Units.Abilities;
using Questfall.Units.Instructions;
using static Questfall.Arena.Formation.BattleLine.LineType;
using static Questfall.Units.Abilities.PassiveAbilityProcInformation;
using static Questfall.Units.Instructions.UnitInstruction;

namespace Questfall.Tests.Data;

/// <summary>Every shipped ability and item in a real battle: each of its instructions must do what its numbers say.</summary>
public sealed class ShippedAbilityTests : IDisposable
{
    /// <summary>
    /// Must equal the number of places for each side in the Skirmish below, as the expected damage
    /// is worked out from it.
    /// </summary>
    private const int TeamSize = 3;

    private readonly Skirmish battle = new([Mid, Mid, Mid], [Mid, Mid, Mid]);

    public static TheoryData<string> Actives => IDsIn(UnitContent.ActiveFolder);

    public static TheoryData<string> Passives => IDsIn(UnitContent.PassiveFolder);

    public static TheoryData<string> Items => IDsIn(UnitContent.ItemFolder);

    private GameController Game => battle.Player.Game;

    public void Dispose() => battle.Dispose();

    [Theory]
    [MemberData(nameof(Actives))]
    public void AnActiveTakesEffect(string id)
    {
        var ability = battle.Teach(battle.Hero, Game.AbilityDatabase.NewInstance<ActiveAbility>(id));
        MakeRoomForEffects();
        // Has to follow MakeRoomForEffects, which empties the mana of all heroes; without it the
        // cast couldn't be paid for.
        battle.Hero.Unit.Mana = ability.ManaCost;
        var first = ability.InstructionQueue[0];
        // A revival needs somebody to revive, so all heroes but the first are killed.
        if (first is StatusEffectInstruction { Status: StatusEffect.Type.Reviving })
        {
            battle.Heroes.Skip(1).ToList().ForEach(TestArena.Kill);
        }

        if (ability.Targetable)
        {
            // Takes the place of the player's aim: the second hero for an ability on the own team,
            // the enemy for others.
            first.SetTargets([first.TargetType == InstructionTargetType.OwnTeam ? battle.Heroes[1] : battle.Enemy]);
        }

        // An over-time ability is cast by a copy.
        List<EffectWatch> watches = [];
        // The watches are attached to the action that really starts. If no cast starts, the list
        // stays empty and AssertTookEffect fails.
        battle.Hero.ActionQueueProcessor.ActionStarting += (_, started) =>
            watches.AddRange(started.Action is ADAbility cast ? Watch(cast) : []);
        battle.Cast(ability);
        // Waits for the whole duration and 2 seconds more, so that the last ticks are counted.
        battle.Player.Wait(ability is AbilityOverTime overTime ? overTime.AbilityOverDuration + 2 : 0);

        AssertTookEffect(watches);
    }

    [Theory]
    [MemberData(nameof(Passives))]
    public void APassiveTakesEffect(string id)
    {
        var passive = Game.AbilityDatabase.NewInstance<PassiveAbility>(id);
        Trigger(passive, hero => hero.ReplacePassiveAbilityAtIndex(passive, 0));
    }

    [Theory]
    [MemberData(nameof(Items))]
    public void AnItemTakesEffect(string id)
    {
        var item = Game.ItemDatabase.GetNewWearableItemInstance(id);
        // An item works through its passive ability, so that is what gets watched.
        Trigger(item.AppliedPassiveAbility, hero => hero.AddReplaceWearableItem(item));
    }

    /// <summary>
    /// Leaves out the two abilities that ContentCheck allows to have no instructions.
    /// </summary>
    private static TheoryData<string> IDsIn(string folder) =>
        [.. Content.List(folder).Select(path => Path.GetFileName(path)).Except([AbilityBase.BasicAttackID, "IdleModeHeroes"])];

    /// <summary>Takes the price and the luck out of it, which would blur what is measured.</summary>
    private static List<EffectWatch> Watch(AbilityBase ability)
    {
        ability.ManaCost = 0;
        foreach (var status in ability.InstructionQueue.OfType<StatusEffectInstruction>())
        {
            // Makes the status certain, so that a missing effect is a failure and not bad luck.
            status.ProcChance = 100;
        }

        return ability.InstructionQueue.ConvertAll(step => new EffectWatch(step));
    }

    private static void AssertTookEffect(List<EffectWatch> watches)
    {
        Assert.NotEmpty(watches);
        Assert.All(watches, watch =>
        {
            var step = watch.Step;
            // For buffs and status effects this is the whole test: somebody's measure must have
            // changed. Attacks and heals are also compared with their numbers.
            Assert.NotEmpty(watch.Affected);
            if (step is AttackInstruction attack)
            {
                // A step that excludes the previous targets has one enemy fewer to choose from.
                var within = step.TargetType == InstructionTargetType.ExcludePreviousInstruction ? TeamSize - 1 : TeamSize;
                // No more targets can be hit than there are: a target count of 5 with 1 repeat
                // gives 3 * 2 = 6 blows, or 2 * 2 = 4 when the previous target is excluded.
                var blows = Math.Min(step.TargetCount.Value, within) * (step.RepeatAmount + 1);
                var described = attack.Damages.Sum(damage => damage.Value) * blows;
                // Damage may differ a little from the described sum. The upper limit doubles if
                // the step can strike critically, as one or all blows may do so.
                Assert.InRange(watch.Total / described, 0.9, step.CritChance.Value > 0 ? 2.3 : 1.15);
                Assert.All(watch.Affected, unit => Assert.IsType<ADEnemyController>(unit));
            }
            else if (step is HealInstruction heal)
            {
                // Expects the full heal for each hero affected: a heal of 20 on 2 heroes should
                // give 40, and 36 to 40.4 passes.
                Assert.InRange(watch.Total / (heal.Heals.Sum(amount => amount.Value) * watch.Affected.Count), 0.9, 1.01);
                Assert.All(watch.Affected, unit => Assert.IsType<ADHeroController>(unit));
            }
        });
    }

    private void Trigger(PassiveAbility passive, Action<UnitBase> putOn)
    {
        var hero = battle.Hero.Unit;
        battle.Leave();
        putOn(hero);
        // Attached before the battle is entered, so that effects from its very start are counted
        // too.
        var watches = Watch(passive);
        battle.Enter();
        battle.Player.Wait(0.5);
        MakeRoomForEffects();

        // Performs the counted action as often as the passive needs it. With an amount of 0
        // nothing is done, and the effect must have come from entering the battle.
        for (var count = 0; count < passive.ProcAction.ActionAmountNeeded; count++)
        {
            var counted = passive.ProcAction.ProcAction;
            if (counted == ProcType.GettingHit)
            {
                // A hit is dealt to the hero directly, with 1 damage; the other actions are ones
                // the battle can be told to make.
                ArenaDriver.Hit(battle.Hero, 1);
            }
            else
            {
                battle.Make(counted switch { ProcType.Attack => "swing", ProcType.ReceivingHeal => "heal", _ => "cheer" });
            }
        }

        battle.Player.Wait(0.5);
        AssertTookEffect(watches);
    }

    /// <summary>Heroes that any heal fits into, and enemies that outlive any blow and have armour to lose.</summary>
    private void MakeRoomForEffects()
    {
        // At 30 percent of the maximum, a hero with 200 hit points stands at 60 and has room for a
        // heal of 140. Mana starts from 0 for the same reason.
        foreach (var hero in battle.Heroes.Select(controller => controller.Unit))
        {
            (hero.HP, hero.Mana) = (hero.MaxHP * 0.3, 0);
        }

        // The values are assigned from left to right, so the maximum is raised before the hit
        // points are.
        foreach (var enemy in battle.Enemies.Select(controller => controller.Unit))
        {
            (enemy.MaxHP, enemy.HP, enemy.Armor) = (1e6, 1e6, 1);
        }
    }
}
